namespace Ruvelle.Game.Data;

/// <summary>Reads a table whose cells are separated by ";" and whose first line names the columns. There is no quoting.</summary>
public sealed class TinyCsvReader : IDisposable
{
    private readonly TextReader reader;

    public TinyCsvReader(TextReader reader)
    {
        this.reader = reader;
        var line = reader.ReadLine() ?? throw new InvalidDataException("Header is null.");
        Header = [.. Cells(line).TakeWhile(cell => cell.Length > 0)];
    }

    /// <summary>The cells of the first line, up to the first empty one.</summary>
    public IReadOnlyList<string> Header { get; }

    /// <summary>The next line as one cell per column; none at the end of the text or at a blank line.</summary>
    public string[]? ReadValues()
    {
        var line = reader.ReadLine();
        return string.IsNullOrWhiteSpace(line)
            ? null
            : [.. Cells(line).Concat(Enumerable.Repeat("", Header.Count)).Take(Header.Count)];
    }

    /// <summary>The next line by column name. A value is a text, or a list of texts where the name repeats.</summary>
    public Dictionary<string, object>? ReadValuesWithHeader() => ReadValues()?
        .Zip(Header, (value, name) => (Value: value, Name: name))
        .GroupBy(cell => cell.Name, cell => cell.Value)
        .ToDictionary(column => column.Key, column => column.Count() == 1 ? column.First() : (object)column.ToList());

    public void Dispose() => reader.Dispose();

    private static IEnumerable<string> Cells(string line) => line.Split(';').Select(cell => cell.Trim(' ', '\t'));
}
