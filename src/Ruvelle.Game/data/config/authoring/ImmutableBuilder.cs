namespace Ruvelle.Game.Data;

/// <summary>Makes a changed copy of a database, and leaves the database itself as it is.</summary>
public sealed class ImmutableBuilder(MemoryDatabase database)
{
    private readonly DatabaseBuilder builder = database.ToDatabaseBuilder();

    public ImmutableBuilder ReplaceAll<TRow>(params IEnumerable<TRow> rows)
        where TRow : class
    {
        builder.Append(rows);
        return this;
    }

    /// <summary>Adds the rows, each in place of the row that had its primary key.</summary>
    public ImmutableBuilder Replace<TRow>(params IEnumerable<TRow> rows)
        where TRow : class => ReplaceAll(rows.UnionBy(builder.Rows<TRow>(), TableSchema.Of<TRow>().KeyOf));

    /// <summary>Removes rows by primary key. A key of several fields, a product's included, is given as a tuple.</summary>
    public ImmutableBuilder Remove<TRow>(params IEnumerable<IComparable> keys)
        where TRow : class => ReplaceAll(builder.Rows<TRow>().ExceptBy(keys, TableSchema.Of<TRow>().KeyOf));

    public MemoryDatabase Build() => new(builder.Build());
}
