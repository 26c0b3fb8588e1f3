using MessagePack;
using MessagePack.Resolvers;

namespace Ruvelle.Game.Data;

/// <summary>The serializer options that the save file and the config database share.</summary>
public static class MessagePackStartup
{
    public static MessagePackSerializerOptions Options { get; } = MessagePackSerializerOptions.Standard.WithResolver(
        CompositeResolver.Create(DatabaseFormatterResolver.Instance, StandardResolver.Instance));

    /// <summary>A payload of 64 bytes or more becomes one LZ4 block inside an extension of type 99.</summary>
    public static MessagePackSerializerOptions Compressed { get; } = Options.WithCompression(MessagePackCompression.Lz4Block);

    /// <summary>Makes <see cref="Options"/> the serializer's defaults. A second call changes nothing.</summary>
    public static void Initialize() => MessagePackSerializer.DefaultOptions = Options;
}
