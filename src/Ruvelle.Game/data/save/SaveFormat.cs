using MessagePack;
using MessagePack.Resolvers;

namespace Ruvelle.Game.Data;

/// <summary>A save as bytes. What is read may be anything at all, so every size in it is checked before it is believed.</summary>
public static class SaveFormat
{
    /// <summary>The most bytes that a save may have, packed or unpacked. A real one has a few thousand.</summary>
    public const int MaxLength = 4 << 20;

    private const sbyte CompressedExtension = 99;

    private static readonly MessagePackSerializerOptions Plain = MessagePackStartup.Options
        .WithResolver(CompositeResolver.Create([new NestingGuard()], [MessagePackStartup.Options.Resolver]))
        .WithSecurity(new SaveSecurity());

    private static readonly MessagePackSerializerOptions Compressed = Plain.WithCompression(MessagePackCompression.Lz4Block);

    public static byte[] Write(PlayerData save) => MessagePackSerializer.Serialize(save, Compressed);

    /// <summary>None when the root is nil. Any part of the result may be null where the bytes hold nil.</summary>
    /// <exception cref="MessagePackSerializationException">The bytes are no save.</exception>
    public static PlayerData? Read(ReadOnlyMemory<byte> bytes)
    {
        try
        {
            return MessagePackSerializer.Deserialize<PlayerData?>(bytes, IsCompressed(bytes) ? Compressed : Plain);
        }
        catch (Exception exception) when (exception is EndOfStreamException or OverflowException)
        {
            throw new MessagePackSerializationException("The save's framing is broken.", exception);
        }
    }

    private static bool IsCompressed(ReadOnlyMemory<byte> bytes)
    {
        var reader = new MessagePackReader(bytes);
        if (reader.NextMessagePackType != MessagePackType.Extension
            || reader.ReadExtensionFormatHeader().TypeCode != CompressedExtension)
            return false;

        if (reader.ReadInt32() is < 0 or > MaxLength)
            throw new MessagePackSerializationException("The save declares an impossible length.");
        return true;
    }

    /// <summary>The serializer's mode for untrusted data, which has to be told that a product is safe to hash.</summary>
    private sealed class SaveSecurity() : MessagePackSecurity(UntrustedData)
    {
        protected override IEqualityComparer<T> GetHashCollisionResistantEqualityComparer<T>() =>
            typeof(T) == typeof(CommerceTarget)
                ? EqualityComparer<T>.Default
                : base.GetHashCollisionResistantEqualityComparer<T>();

        protected override MessagePackSecurity Clone() => new SaveSecurity();
    }
}
