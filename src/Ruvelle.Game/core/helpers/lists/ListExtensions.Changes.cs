using System.Diagnostics.CodeAnalysis;

namespace Ruvelle.Game.Core;

public static partial class ListExtensions
{
    /// <summary>Takes the last item out.</summary>
    [return: NotNullIfNotNull(nameof(def))]
    public static T? Pop<T>(this IList<T>? list, T? def = default) => list is { Count: > 0 } ? TakeAt(list, list.Count - 1) : def;

    /// <summary>Takes the first item out.</summary>
    [return: NotNullIfNotNull(nameof(def))]
    public static T? Dequeue<T>(this IList<T>? list, T? def = default) => list is { Count: > 0 } ? TakeAt(list, 0) : def;

    /// <summary>An index past the end appends.</summary>
    public static void InsertSafe<T>(this IList<T> list, int index, T value) => list.Insert(Math.Min(index, list.Count), value);

    public static bool TryAdd<T>(this List<T>? list, T value)
    {
        list?.Add(value);
        return list is not null;
    }

    public static bool TryAddRange<T>(this List<T>? list, List<T>? other)
    {
        if (list is null || other.IsNullOrEmpty())
            return false;
        list.AddRange(other);
        return true;
    }

    public static void AddRange<T>(this IList<T> list, IEnumerable<T> values)
    {
        if (list is List<T> growable)
        {
            growable.AddRange(values);
            return;
        }

        foreach (var value in values)
            list.Add(value);
    }

    /// <summary>True when both exist, whether or not anything was new.</summary>
    public static bool AddRange<T>(this HashSet<T>? hashSet, IEnumerable<T>? other)
    {
        if (hashSet is null || other is null)
            return false;
        hashSet.UnionWith(other);
        return true;
    }

    public static void ClearOrNew<T>([NotNull] ref List<T>? list) => (list ??= []).Clear();

    /// <summary>Removes exactly the accepted items, even where others are equal to them.</summary>
    public static bool Remove<T>(this IList<T> list, Func<T, bool> predicate)
    {
        var accepted = Enumerable.Range(0, list.Count).Where(index => predicate(list[index])).ToList();
        for (var i = accepted.Count - 1; i >= 0; i--)
            list.RemoveAt(accepted[i]);
        return accepted.Count > 0;
    }

    public static void RemoveNull<T>(this List<T> list) => list.RemoveAll(static item => item is null);

    /// <summary>In place. Not an extension, or it would hide the query operator of the same name.</summary>
    public static void Reverse<T>(IList<T>? list)
    {
        for (var (low, high) = (0, (list?.Count ?? 0) - 1); low < high; low++, high--)
            (list![low], list[high]) = (list[high], list[low]);
    }

    /// <summary>Shortens the list, and never lengthens it; true when anything was removed.</summary>
    public static bool SetCount<T>(this IList<T> list, int newCount)
    {
        var before = list.Count;
        while (list.Count > Math.Max(0, newCount))
            list.RemoveAt(list.Count - 1);
        return list.Count < before;
    }

    /// <summary>Moves an item; false when there is no such item, or nothing to move it past.</summary>
    public static bool SetIndex<T>(this IList<T>? list, int currentIndex, int desiredIndex)
    {
        if (list is not { Count: > 1 } || currentIndex < 0 || currentIndex >= list.Count)
            return false;
        list.Insert(desiredIndex, TakeAt(list, currentIndex));
        return true;
    }

    public static bool SetFirst<T>(this IList<T>? list, int currentIndex) => list.SetIndex(currentIndex, 0);

    public static bool SetFirst<T>(this IList<T> list, T item) => list.SetFirst(currentIndex: list.IndexOf(item));

    public static bool SetLast<T>(this IList<T>? list, int currentIndex) =>
        list is not null && list.SetIndex(currentIndex, list.Count - 1);

    public static bool SetLast<T>(this IList<T> list, T item) => list.SetLast(currentIndex: list.IndexOf(item));

    /// <summary>A new map with the same keys and each value cast.</summary>
    public static Dictionary<TKey, TNew> Convert<TKey, TOld, TNew>(this IReadOnlyDictionary<TKey, TOld> self)
        where TKey : notnull => self.ToDictionary(entry => entry.Key, entry => (TNew)(object)entry.Value!);

    private static T TakeAt<T>(IList<T> list, int index)
    {
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }
}
