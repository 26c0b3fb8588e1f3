namespace Ruvelle.Tools.Bench;

/// <summary>Sums up measurements.</summary>
internal static class Statistics
{
    private const int HitchFactor = 3;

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
}
