/*
 * Builds and reads the config file as one run of bytes. Write puts the header first and the packed
 * tables right behind it; the constructor parses the header, learns from its length where the
 * tables begin, and keeps the rest as a slice. Read then finds a table by its row type's schema
 * name and unpacks it on every call, so a damaged table shows only when it is read.
 */
using MessagePack;
using MessagePack.Formatters;
using MessagePack.Resolvers;

namespace Ruvelle.Game.Data;

/// <summary>
/// The layout of the config database: a map from table name to offset and length, and behind it the tables, each a
/// compressed array of rows.
/// </summary>
internal sealed class DatabaseFile
{
    /// <summary>
    /// The interning formatter stands ahead of the usual resolver, so it handles the strings, and
    /// equal texts in different rows share one object.
    /// </summary>
    private static readonly MessagePackSerializerOptions ReadOptions = MessagePackStartup.Compressed.WithResolver(
        CompositeResolver.Create([new StringInterningFormatter()], [MessagePackStartup.Options.Resolver]));

    private readonly Dictionary<string, (int Offset, int Length)> header;
    private readonly ReadOnlyMemory<byte> data;

    public DatabaseFile(byte[] bytes)
    {
        header = Parse<Dictionary<string, (int, int)>>(bytes, .., MessagePackStartup.Options, out var headerLength);
        data = bytes.AsMemory(headerLength);
    }

    public static byte[] Pack<TRow>(TRow[] rows) => MessagePackSerializer.Serialize(rows, MessagePackStartup.Compressed);

    /// <summary>Joins tables that <see cref="Pack"/> made into one file.</summary>
    public static byte[] Write(IEnumerable<(string Name, byte[] Bytes)> tables)
    {
        var header = new Dictionary<string, (int Offset, int Length)>();
        var data = new List<byte>();
        foreach (var (name, bytes) in tables)
        {
            // Offsets count from the end of the header, not from the start of the file: tables of
            // 10 and 20 bytes get (0, 10) and (10, 20).
            header.Add(name, (data.Count, bytes.Length));
            data.AddRange(bytes);
        }

        return [.. MessagePackSerializer.Serialize(header, MessagePackStartup.Options), .. data];
    }

    public TRow[] Read<TRow>() => header.TryGetValue(TableSchema.Of<TRow>().Name, out var range)
        ? Parse<TRow[]>(data, range.Offset..(range.Offset + range.Length), ReadOptions, out _)
        : [];

    private static T Parse<T>(ReadOnlyMemory<byte> bytes, Range range, MessagePackSerializerOptions options, out int length)
    {
        try
        {
            // A range past the end throws ArgumentOutOfRangeException, which becomes the same
            // FormatException as bytes that do not parse.
            return MessagePackSerializer.Deserialize<T>(bytes[range], options, out length) ?? throw Damaged(cause: null);
        }
        catch (Exception exception) when (exception is MessagePackSerializationException or ArgumentOutOfRangeException)
        {
            throw Damaged(exception);
        }

        static FormatException Damaged(Exception? cause) => new("It is damaged or cut short.", cause);
    }
}
