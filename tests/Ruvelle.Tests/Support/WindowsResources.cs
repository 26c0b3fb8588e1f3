using System.Buffers.Binary;
using System.Reflection.PortableExecutable;
using System.Text;
using SkiaSharp;

namespace Ruvelle.Tests;

/// <summary>
/// Reads what a Windows program carries beside its code, as Windows would: the resource table of its .rsrc section, three
/// levels of type, id and language, and inside it the icon group and the version details.
/// </summary>
public static class WindowsResources
{
    private const int IconType = 3;
    private const int IconGroupType = 14;
    private const int NameFlag = unchecked((int)0x80000000);

    /// <summary>Each resource by its type and its id; a resource named by text has none, and is left out.</summary>
    public static IReadOnlyDictionary<(int Type, int Id), byte[]> Read(string program)
    {
        using var reader = new PEReader(File.OpenRead(program));
        var table = reader.PEHeaders.PEHeader!.ResourceTableDirectory;
        var section = reader.GetSectionData(table.RelativeVirtualAddress).GetContent(0, table.Size).ToArray();
        var found = new Dictionary<(int, int), byte[]>();
        foreach (var (type, types) in Entries(section, 0))
        {
            foreach (var (id, languages) in Entries(section, types))
            {
                var (_, leaf) = Entries(section, languages).First();
                var (address, size) = (Int(section, leaf), Int(section, leaf + 4));
                found[(type, id)] = reader.GetSectionData(address).GetContent(0, size).ToArray();
            }
        }

        return found;
    }

    /// <summary>The first icon group's images, decoded, in the order that it lists them; none without a group.</summary>
    public static IReadOnlyList<SKBitmap> Icons(IReadOnlyDictionary<(int Type, int Id), byte[]> resources)
    {
        const int HeaderBytes = 6, EntryBytes = 14;
        var groups = resources.Where(resource => resource.Key.Type == IconGroupType).OrderBy(resource => resource.Key.Id);
        if (groups.Select(resource => resource.Value).FirstOrDefault() is not { } group)
            return [];

        return Enumerable.Range(0, Short(group, 4)).Select(index =>
        {
            var entry = group.AsSpan(HeaderBytes + index * EntryBytes, EntryBytes);
            return Decode(resources[(IconType, Short(entry, 12))], width: entry[0], height: entry[1]);
        }).ToList();
    }

    /// <summary>
    /// One image of an icon, through the same reader that opens icon files: an image in a program is what a file holds after
    /// its header and its entry.
    /// </summary>
    public static SKBitmap Decode(byte[] image, int width, int height)
    {
        using var file = new MemoryStream();
        using (var writer = new BinaryWriter(file, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write([0, 0, 1, 0, 1, 0]);
            writer.Write([(byte)width, (byte)height, 0, 0, 1, 0, 32, 0]);
            writer.Write(image.Length);
            writer.Write(6 + 16);
            writer.Write(image);
        }

        file.Position = 0;
        using var codec = SKCodec.Create(file) ?? throw new FormatException("This is no icon image.");
        var info = codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul);
        return SKBitmap.Decode(codec, info);
    }

    /// <summary>The text details of a version resource, by name.</summary>
    public static IReadOnlyDictionary<string, string> Details(byte[] version)
    {
        var found = new Dictionary<string, string>();
        Collect(version, 0, found);
        return found;
    }

    /// <summary>A block and those inside it: its length, its value's, whether that is text, its key, and then both.</summary>
    private static void Collect(byte[] version, int at, Dictionary<string, string> found)
    {
        var (length, valueLength, isText) = (Short(version, at), Short(version, at + 2), Short(version, at + 4) == 1);
        var keyEnd = at + 6;
        while (Short(version, keyEnd) != 0)
            keyEnd += 2;
        var key = Encoding.Unicode.GetString(version, at + 6, keyEnd - at - 6);
        var value = Aligned(keyEnd + 2);
        var valueBytes = isText ? valueLength * 2 : valueLength;
        if (isText && valueLength > 0)
            found[key] = Encoding.Unicode.GetString(version, value, valueBytes).TrimEnd('\0');

        for (var child = Aligned(value + valueBytes); child < at + length; child = Aligned(child + Short(version, child)))
            Collect(version, child, found);
    }

    private static IEnumerable<(int Id, int Offset)> Entries(byte[] section, int directory)
    {
        var count = Short(section, directory + 12) + Short(section, directory + 14);
        return Enumerable.Range(0, count)
            .Select(index => (Id: Int(section, directory + 16 + index * 8), To: Int(section, directory + 20 + index * 8)))
            .Where(entry => (entry.Id & NameFlag) == 0)
            .Select(entry => (entry.Id, entry.To & ~NameFlag));
    }

    private static int Aligned(int offset) => (offset + 3) & ~3;

    private static int Short(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt16LittleEndian(bytes[at..]);

    private static int Int(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadInt32LittleEndian(bytes[at..]);
}
