using System.Diagnostics.CodeAnalysis;

namespace Ruvelle.Game.Data;

/// <summary>Binary searches over rows that lie in the order of one key. Several rows may share a key.</summary>
internal sealed class SortedIndex<TRow, TKey>(TRow[] rows, Func<TRow, TKey> keyOf, IComparer<TKey>? comparer = null)
    where TRow : class
{
    private readonly IComparer<TKey> comparer = comparer ?? Comparer<TKey>.Default;

    public IReadOnlyList<TRow> Rows => rows;

    public Func<TRow, TKey> KeyOf => keyOf;

    /// <summary>An index over a sorted copy of rows that lie in some other order.</summary>
    public static SortedIndex<TRow, TKey> Sort(TRow[] rows, Func<TRow, TKey> keyOf, IComparer<TKey>? comparer = null) =>
        new([.. rows.OrderBy(keyOf, comparer)], keyOf, comparer);

    public TRow Find(TKey key) =>
        TryFind(key, out var row) ? row : throw new KeyNotFoundException($"No {typeof(TRow).Name} has the key {key}.");

    public bool TryFind(TKey key, [NotNullWhen(true)] out TRow? row)
    {
        row = FindClosest(key, selectLower: false);
        if (row is not null && comparer.Compare(keyOf(row), key) != 0)
            row = null;
        return row is not null;
    }

    /// <summary>The row with the key, or else its neighbour on the chosen side; none when that side is empty.</summary>
    public TRow? FindClosest(TKey key, bool selectLower)
    {
        var position = selectLower ? CountBelow(key, orEqual: true) - 1 : CountBelow(key, orEqual: false);
        return position >= 0 && position < rows.Length ? rows[position] : null;
    }

    /// <summary>As a segment, whose loop needs no enumerator on the heap: screens look rows up at every coin.</summary>
    public ArraySegment<TRow> FindAll(TKey key)
    {
        var first = CountBelow(key, orEqual: false);
        return new ArraySegment<TRow>(rows, first, Math.Max(CountBelow(key, orEqual: true) - first, 0));
    }

    public IReadOnlyList<TRow> FindAllClosest(TKey key, bool selectLower) =>
        FindClosest(key, selectLower) is { } row ? FindAll(keyOf(row)) : Array.Empty<TRow>();

    /// <summary>Both ends belong to the range.</summary>
    public IReadOnlyList<TRow> FindRange(TKey min, TKey max, bool ascending)
    {
        var first = CountBelow(min, orEqual: false);
        var range = new ArraySegment<TRow>(rows, first, Math.Max(CountBelow(max, orEqual: true) - first, 0));
        return ascending ? range : Enumerable.Reverse(range).ToArray();
    }

    private int CountBelow(TKey key, bool orEqual)
    {
        var (low, high) = (0, rows.Length);
        while (low < high)
        {
            var middle = (low + high) / 2;
            var order = comparer.Compare(keyOf(rows[middle]), key);
            if (order < 0 || (orEqual && order == 0))
                low = middle + 1;
            else
                high = middle;
        }

        return low;
    }
}
