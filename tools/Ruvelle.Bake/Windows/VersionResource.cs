using System.Text;

namespace Ruvelle.Bake.Windows;

/// <summary>
/// The version numbers and details of a Windows program, such as the description by which the task manager lists it. They
/// are a tree of blocks, each its length, its value's length, whether that value is text, a key, and then the value and the
/// blocks inside it, each on a 4-byte boundary.
/// </summary>
public static class VersionResource
{
    private const uint Signature = 0xFEEF04BD;
    private const uint LayoutVersion = 0x00010000;

    /// <summary>Of the flags, those that are given: all that there are, and none set.</summary>
    private const uint KnownFlags = 0x3F;

    private const uint For32BitWindows = 0x4;
    private const uint Application = 0x1;

    /// <summary>The details' language, neutral, and their character set, Unicode; the key of their table says both.</summary>
    private const ushort Language = 0x0000;
    private const ushort Unicode = 1200;
    private const string TableKey = "000004b0";

    /// <param name="details">By the names that Windows knows, such as "FileDescription", and in the order to be listed.</param>
    public static byte[] Encode(Version fileVersion, Version productVersion, IReadOnlyList<(string Name, string Value)> details)
    {
        var strings = details.Select(detail =>
            Block(detail.Name, Text(detail.Value), isText: true, valueLength: detail.Value.Length + 1));
        return Block("VS_VERSION_INFO", FixedPart(fileVersion, productVersion), isText: false, children:
        [
            Block("StringFileInfo", [], isText: true, children: [Block(TableKey, [], isText: true, children: [.. strings])]),
            Block("VarFileInfo", [], isText: true, children:
                [Block("Translation", [.. BitConverter.GetBytes(Language), .. BitConverter.GetBytes(Unicode)], isText: false)]),
        ]);
    }

    /// <summary>The numbers, as Windows compares them, and what kind of file this is.</summary>
    private static byte[] FixedPart(Version file, Version product) =>
    [
        .. BitConverter.GetBytes(Signature),
        .. BitConverter.GetBytes(LayoutVersion),
        .. Numbers(file),
        .. Numbers(product),
        .. BitConverter.GetBytes(KnownFlags),
        .. BitConverter.GetBytes(0u),
        .. BitConverter.GetBytes(For32BitWindows),
        .. BitConverter.GetBytes(Application),
        .. BitConverter.GetBytes(0u), // No subtype, as an application has none.
        .. BitConverter.GetBytes(0ul), // No date.
    ];

    /// <summary>Major and minor in the first double word, build and revision in the second, 16 bits each; none given is 0.</summary>
    private static byte[] Numbers(Version version) =>
    [
        .. BitConverter.GetBytes((ushort)version.Minor),
        .. BitConverter.GetBytes((ushort)version.Major),
        .. BitConverter.GetBytes((ushort)Math.Max(0, version.Revision)),
        .. BitConverter.GetBytes((ushort)Math.Max(0, version.Build)),
    ];

    private static byte[] Text(string value) => Encoding.Unicode.GetBytes(value + '\0');

    /// <param name="valueLength">In characters for text, with its terminator; in bytes for anything else.</param>
    private static byte[] Block(string key, byte[] value, bool isText, int? valueLength = null, byte[][]? children = null)
    {
        using var block = new MemoryStream();
        using var writer = new BinaryWriter(block);
        writer.Write((ushort)0); // The length, known at the end.
        writer.Write((ushort)(valueLength ?? value.Length));
        writer.Write((ushort)(isText ? 1 : 0));
        writer.Write(Text(key));
        Align(writer);
        writer.Write(value);
        foreach (var child in children ?? [])
        {
            Align(writer);
            writer.Write(child);
        }

        // The length leaves out the padding after the block, which belongs to whatever follows it.
        writer.Flush();
        var bytes = block.ToArray();
        BitConverter.TryWriteBytes(bytes, (ushort)bytes.Length);
        return bytes;
    }

    private static void Align(BinaryWriter writer)
    {
        while (writer.BaseStream.Position % 4 != 0)
            writer.Write((byte)0);
    }
}
