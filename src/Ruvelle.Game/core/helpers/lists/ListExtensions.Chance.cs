/*
 * Picks random items from lists and shuffles them. The unweighted picks all end in the overload
 * with an out value, which draws an index and leaves the range check to GetByIndex. They share one
 * generator with Shuffle, held as state of the current world, while the weighted pick draws from
 * Rng directly.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ruvelle.Game.Core;

public static partial class ListExtensions
{
    private static Random Generator => World.Current.State<Chance>().randomGenerator;

    public static T? GetRandom<T>(this IReadOnlyList<T>? buffer) => buffer.GetRandom(out var picked) ? picked : default;

    public static T GetRandom<T>(this IReadOnlyList<T>? buffer, T defaultValue) =>
        buffer.GetRandom(out var picked) ? picked : defaultValue;

    /// <summary>
    /// An empty or missing list asks for index 0, which GetByIndex turns down, so nothing is drawn
    /// from the generator.
    /// </summary>
    public static bool GetRandom<T>(this IReadOnlyList<T>? buffer, [MaybeNullWhen(false)] out T retVal) =>
        buffer.GetByIndex(buffer.IsNullOrEmpty() ? 0 : Generator.Next(buffer.Count), out retVal);

    public static T? GetRandom<T>(this IReadOnlyList<T>? buffer, Func<T, bool> selector) =>
        GetRandom(buffer?.Where(selector).ToList());

    public static T GetRandom<T>(this IReadOnlyList<T>? buffer, Func<T, bool> selector, T defaultValue) =>
        GetRandom(buffer?.Where(selector).ToList(), defaultValue);

    /// <summary>Picks by weight; false when the weights add up to nothing.</summary>
    public static bool GetRandom<T>(
        this IReadOnlyList<T> collection, Func<T, double> weightGetter, [MaybeNullWhen(false)] out T value)
    {
        value = default;
        var sum = collection.Sum(weightGetter);
        if (sum == 0)
            return false;

        // Weights 1 and 3 with a draw of 0.5 give a target of 2, which falls to 1, then to -2, so
        // the second item is picked.
        var target = sum * Rng.Value;
        for (var i = 0; i < collection.Count; i++)
        {
            target -= weightGetter(collection[i]);
            if (target <= 0)
                return collection.GetByIndex(i, out value);
        }

        return false;
    }

    public static void Shuffle<T>(this IList<T> list)
    {
        // Swaps each place with one at or before it, itself included, so places already passed
        // stay settled.
        for (var last = list.Count - 1; last > 0; last--)
        {
            var picked = Generator.Next(last + 1);
            (list[picked], list[last]) = (list[last], list[picked]);
        }
    }

    private sealed class Chance
    {
        public readonly Random randomGenerator = Rng.Fork();
    }
}
