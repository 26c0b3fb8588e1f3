namespace Ruvelle.Game.Data;

/// <summary>Writes a config database from rows in any order.</summary>
public sealed class DatabaseBuilder
{
    private readonly Dictionary<TableSchema, object[]> rowsOf = [];
    private readonly Dictionary<TableSchema, byte[]> packed = [];

    /// <summary>Sets the rows of one table. Two rows with the same primary key are an error.</summary>
    public DatabaseBuilder Append<TRow>(IEnumerable<TRow> rows)
        where TRow : class
    {
        var table = TableSchema.Of<TRow>();
        var sorted = rows.OrderBy(table.KeyOf).ToArray();
        if (sorted.GroupBy(table.KeyOf).FirstOrDefault(group => group.Count() > 1) is { } repeated)
            throw new ArgumentException($"The table {table.Name} has the key {repeated.Key} more than once.");

        rowsOf[table] = sorted;
        packed[table] = DatabaseFile.Pack(sorted);
        return this;
    }

    public byte[] Build() =>
        DatabaseFile.Write(TableSchema.All.Where(packed.ContainsKey).Select(table => (table.Name, packed[table])));

    internal IEnumerable<TRow> Rows<TRow>() => rowsOf.GetValueOrDefault(TableSchema.Of<TRow>(), []).Cast<TRow>();
}
