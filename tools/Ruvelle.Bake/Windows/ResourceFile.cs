namespace Ruvelle.Bake.Windows;

/// <summary>
/// Resources of a Windows program, in the file format that the compiler embeds in an assembly: one after another, each a
/// header that gives its type, its id and its language, and then its data, both padded to 4 bytes.
/// </summary>
public sealed class ResourceFile
{
    /// <summary>Of the header: the sizes of both, the type and the id, and five fields that say how to keep it.</summary>
    private const int HeaderSize = 32;

    /// <summary>Marks the type or the id that follows as a number, where a name would be text.</summary>
    private const ushort NumberMark = 0xFFFF;

    /// <summary>Neutral, as the compiler's own are: a neutral resource is found whatever the player's language.</summary>
    private const ushort Language = 0;

    /// <summary>Movable and pure: flags of 16-bit Windows, still written by resource compilers and ignored.</summary>
    private const ushort MemoryFlags = 0x0030;

    private readonly MemoryStream file = new();
    private readonly BinaryWriter writer;

    public ResourceFile()
    {
        writer = new BinaryWriter(file);

        // An empty first entry, which tells this format from the 16-bit one.
        Write(0, 0, 0, []);
    }

    public void Add(ResourceType type, ushort id, ReadOnlySpan<byte> data) => Write((ushort)type, id, MemoryFlags, data);

    public byte[] ToArray()
    {
        writer.Flush();
        return file.ToArray();
    }

    private void Write(ushort type, ushort id, ushort memoryFlags, ReadOnlySpan<byte> data)
    {
        writer.Write(data.Length);
        writer.Write(HeaderSize);
        writer.Write(NumberMark);
        writer.Write(type);
        writer.Write(NumberMark);
        writer.Write(id);
        writer.Write(0); // The version of the data.
        writer.Write(memoryFlags);
        writer.Write(Language);
        writer.Write(0); // A version of the resource's own, for tools.
        writer.Write(0); // Characteristics, for tools.
        writer.Write(data);
        while (file.Length % 4 != 0)
            writer.Write((byte)0);
    }
}
