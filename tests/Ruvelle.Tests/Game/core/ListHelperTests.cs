/*
 * Exercises the list extension methods with small literal lists. A null list is passed to several
 * reads, which must answer with null, false or the given fallback instead of throwing. Mutating
 * calls go through a local helper that hands each one a fresh three-letter list and returns both
 * the call's result and the list's text. The random picks and shuffles are judged by counts over
 * 2000 draws, so those checks are statistical.
 */
using Ruvelle.Game.Core;

namespace Ruvelle.Tests;

public sealed class ListHelperTests
{
    private static readonly List<string>? Missing = null;

    [Fact]
    public void The_extremes_are_the_true_ones_and_the_first_of_equals()
    {
        List<string?> words = ["three", null, "one", "two", "seven"];

        // The null entry has to be skipped before the selector runs, since word!.Length would
        // throw on it. "one" and "two" tie at length 3, and the earlier one must win, also when
        // the lengths are negated for GetMax.
        Assert.Equal("one", words.GetMin(word => word!.Length, Comparer<int>.Default));
        Assert.Equal("one", words.GetMax(word => -word!.Length, Comparer<int>.Default));
        Assert.Equal("three", words.GetMax(word => word!.Length * 0.5f));
        Assert.Equal(int.MaxValue, new[] { int.MaxValue - 1, int.MaxValue }.GetMax(number => number));
        Assert.Null(Missing.GetMax(word => word.Length));
    }

    [Fact]
    public void Reads_outside_a_list_report_failure()
    {
        List<string> letters = ["a", "b"];

        // Joined with ||, the three reads pass only if each returns false: an index below zero, an
        // index equal to the count, and a null list.
        Assert.False(letters.GetByIndex(-1, out _) || letters.TryGet(2, out _) || Missing.GetLast(out _));
        Assert.True(letters.GetLast(out var last) && last == letters.GetByIndexOrLast(7));
        Assert.Equal(("none", "none"), (Missing.Pop("none"), new List<string>().Dequeue("none")));
        Assert.False(Missing.EqualsSequence(Missing));
    }

    [Fact]
    public void Changes_move_exactly_the_items_they_name()
    {
        Assert.Equal(("c", "ab"), After(list => list.Pop()));
        Assert.Equal(("a", "bc"), After(list => list.Dequeue()));
        // Setting an item that is already present moves it instead of adding a copy, so "abc"
        // becomes "cab". SetLast(0) takes an index and moves that item to the end, while an item
        // that is absent gives false and leaves the order alone.
        Assert.Equal((true, "cab"), After(list => list.SetFirst("c")));
        Assert.Equal((true, "bca"), After(list => list.SetLast(0)));
        Assert.Equal((false, "abc"), After(list => list.SetLast("x")));
        Assert.Equal((true, "b"), After(list => list.Remove(letter => letter != "b")));
        Assert.Equal((true, "a"), After(list => list.SetCount(1)));
        Assert.Equal((false, "abc"), After(list => list.TryAddRange([])));

        List<string> letters = ["a", "b", "c"];
        // Index 9 lies beyond the three items, so the insert becomes an append.
        letters.InsertSafe(9, "d");
        // Written as a static call because List<T> has its own Reverse, which would win over the
        // extension in instance syntax.
        ListExtensions.Reverse(letters);
        Assert.Equal("dcba", string.Concat(letters));

        static (T Result, string List) After<T>(Func<List<string>, T> change)
        {
            List<string> list = ["a", "b", "c"];
            return (change(list), string.Concat(list));
        }
    }

    [Fact]
    public void Shuffles_reach_every_order_and_picks_respect_filter_and_weights()
    {
        using var world = new TestWorld();
        string[] letters = ["a", "b", "c"];
        var draws = Enumerable.Range(0, 2000).ToArray();

        Assert.Equal(6, draws.Select(_ => Shuffled()).Distinct().Count());
        Assert.Equal(["a", "c"], draws.Select(_ => letters.GetRandom(letter => letter != "b")).Distinct().Order());
        Assert.Equal("none", letters.GetRandom(_ => false, "none"));
        // "c" weighs 6 against 1 and 1, so it should come up in 6/8 of the draws, about 1500 of
        // 2000. The standard deviation is near 19, which puts the limits about five deviations
        // away.
        Assert.InRange(
            draws.Count(_ => letters.GetRandom(letter => letter == "c" ? 6.0 : 1, out var pick) && pick == "c"), 1400, 1600);
        Assert.False(letters.GetRandom(_ => 0.0, out _));

        string Shuffled()
        {
            var copy = letters.ToList();
            copy.Shuffle();
            return string.Concat(copy);
        }
    }
}
