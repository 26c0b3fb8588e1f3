namespace Ruvelle.Game.Data;

/// <summary>Read-only rows, which arrive in the order of their primary key.</summary>
public abstract class ConfigTable<TRow, TKey>(TRow[] rows, Func<TRow, TKey> keyOf)
    where TRow : class
{
    public IReadOnlyList<TRow> All => Index.Rows;

    public int Count => All.Count;

    internal SortedIndex<TRow, TKey> Index { get; } = new(rows, keyOf);
}
