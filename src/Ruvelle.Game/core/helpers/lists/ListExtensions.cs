using System.Diagnostics.CodeAnalysis;

namespace Ruvelle.Game.Core;

/// <summary>List helpers that report failure through their result, and then leave the list as it was.</summary>
public static partial class ListExtensions
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? self) => self is null or { Count: 0 };

    public static bool GetByIndex<T>(this IReadOnlyList<T>? list, int index, [MaybeNullWhen(false)] out T value)
    {
        var inRange = index >= 0 && index < list?.Count;
        value = inRange ? list![index] : default;
        return inRange;
    }

    public static bool TryGet<T>(this IReadOnlyList<T>? list, int index, [MaybeNullWhen(false)] out T retVal) =>
        list.GetByIndex(index, out retVal);

    public static bool GetLast<T>(this IReadOnlyList<T>? list, [MaybeNullWhen(false)] out T value) =>
        list.GetByIndex((list?.Count ?? 0) - 1, out value);

    public static T? GetByIndexOrLast<T>(this IReadOnlyList<T>? list, int index) =>
        list.IsNullOrEmpty() ? default : list[Math.Min(index, list.Count - 1)];

    /// <summary>A missing list equals nothing, not even another missing one.</summary>
    public static bool EqualsSequence<T>(this IReadOnlyList<T>? first, IReadOnlyList<T>? other) =>
        first is not null && other is not null && first.SequenceEqual(other);

    /// <summary>The first item with the greatest value; empty items are skipped.</summary>
    public static T? GetMax<T, TValue>(
        this IReadOnlyList<T>? list, Func<T, TValue> selector, IComparer<TValue>? comparer = null) =>
        GetExtreme(list, selector, comparer, sign: 1);

    /// <summary>The first item with the smallest value; empty items are skipped.</summary>
    public static T? GetMin<T, TValue>(
        this IReadOnlyList<T>? list, Func<T, TValue> selector, IComparer<TValue>? comparer = null) =>
        GetExtreme(list, selector, comparer, sign: -1);

    private static T? GetExtreme<T, TValue>(
        IReadOnlyList<T>? list, Func<T, TValue> selector, IComparer<TValue>? comparer, int sign)
    {
        comparer ??= Comparer<TValue>.Default;
        (T Item, TValue Value)? best = null;
        for (var i = 0; i < list?.Count; i++)
        {
            if (list[i] is not { } item)
                continue;
            var value = selector(item);
            if (value is not float.NaN && (best is null || Math.Sign(comparer.Compare(value, best.Value.Value)) == sign))
                best = (item, value);
        }

        return best is null ? default : best.Value.Item;
    }
}
