namespace Ruvelle.Tools.Bench;

/// <summary>Sums up measurements.</summary>
internal static class Statistics
{
    private const int HitchFactor = 3;

    /// <summary>
    /// A new car's frame may cost what its tree, its bodies and its first drawing cost, but not the modelling of its parts. On
    /// the software renderer those came to 1.4 to 2.3 times the frames around it, and the modelling to 2.1 to 2.8.
    /// </summary>
    private const double SwapFactor = 2.5;

    /// <summary>
    /// What a new car's frame may allocate, in MiB: its tree and bodies take under one, the modelling of its parts 9 to 24, and
    /// no busy machine moves either.
    /// </summary>
    private const int SwapMebibytes = 4;

    public static double Median<T>(this IEnumerable<T> items, Func<T, double> value)
    {
        double[] sorted = [.. items.Select(value).Order()];
        return sorted[sorted.Length / 2];
    }

    /// <summary>The longest frame against the median one, both as a player sees them.</summary>
    /// <param name="where">Says where the longest frame fell.</param>
    public static Row Hitches(this IReadOnlyList<Frame> frames, string when, Func<Frame, string> where)
    {
        var (longest, median) = (frames.MaxBy(frame => frame.Seconds), frames.Median(frame => frame.ShownSeconds));
        var hitches = frames.Count(frame => frame.Seconds > HitchFactor * median);
        return new Row(
            $"hitches {when}",
            $"no frame over {HitchFactor} times the median",
            $"{hitches} of {frames.Count} frames; longest {longest.ShownSeconds / median:0.0} times "
                + $"({longest.ShownSeconds * 1000:0} ms, {where(longest)})",
            hitches == 0);
    }

    /// <summary>
    /// The frame in which each swap's new car appeared against the frames around it, to two places, as it lies near the goal;
    /// and what such a frame allocated, which tells a car modelled in the frame from one modelled ahead on any machine.
    /// </summary>
    public static Row Hitches(this IReadOnlyList<CarSwap> swaps, string when)
    {
        var worst = swaps.MaxBy(swap => swap.Ratio)!;
        var hitches = swaps.Count(swap => swap.Ratio > SwapFactor || swap.Mebibytes > SwapMebibytes);
        return new Row(
            $"hitches {when}",
            $"no new car's frame over {SwapFactor} times the frames around it, nor over {SwapMebibytes} MiB allocated in it",
            $"{hitches} of {swaps.Count} {(swaps.Count == 1 ? "swap" : "swaps")}; worst {worst.Ratio:0.00} times "
                + $"({worst.Shown.ShownSeconds * 1000:0} ms against {worst.Around * 1000:0}, {worst.Name}); "
                + $"{swaps.Max(swap => swap.Mebibytes):0.0} MiB allocated in one at most",
            hitches == 0);
    }
}
