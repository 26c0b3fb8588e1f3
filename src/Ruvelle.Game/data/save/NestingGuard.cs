/*
 * Walks the whole save with a separate reader to enforce the depth limit, and only then lets the
 * regular formatter build the data. SaveFormat lists it ahead of the ordinary resolver, so it is
 * the one chosen for the root.
 */
using MessagePack;
using MessagePack.Formatters;

namespace Ruvelle.Game.Data;

/// <summary>Refuses a save that is nested absurdly deep, also under a key that the reader would only skip.</summary>
[ExcludeFormatterFromSourceGeneratedResolver]
internal sealed class NestingGuard : IMessagePackFormatter<PlayerData?>
{
    /// <summary>
    /// Taken from the startup options, because the options passed to Deserialize would resolve to
    /// this guard again and recurse without end.
    /// </summary>
    private readonly IMessagePackFormatter<PlayerData?> inner =
        MessagePackStartup.Options.Resolver.GetFormatterWithVerify<PlayerData?>();

    public void Serialize(ref MessagePackWriter writer, PlayerData? value, MessagePackSerializerOptions options) =>
        inner.Serialize(ref writer, value, options);

    public PlayerData? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        // The peek reader moves on its own, so the real read still starts at the root.
        var scout = reader.CreatePeekReader();
        Walk(ref scout, options.Security);
        return inner.Deserialize(ref reader, options);
    }

    private static void Walk(ref MessagePackReader reader, MessagePackSecurity security)
    {
        if (reader.NextMessagePackType is not (MessagePackType.Array or MessagePackType.Map))
        {
            reader.Skip();
            return;
        }

        // Throws once the limit is passed, which also bounds the recursion of this method.
        security.DepthStep(ref reader);
        // A map entry is a key and a value, so 3 entries make 6 items; the long keeps the doubling
        // from overflowing.
        var items = reader.NextMessagePackType == MessagePackType.Map ? 2L * reader.ReadMapHeader() : reader.ReadArrayHeader();
        for (; items > 0; items--)
            Walk(ref reader, security);
        // Undoes the step, so that siblings count as equally deep and only nesting adds up.
        reader.Depth--;
    }
}
