namespace Ruvelle.Tools.Bench;

/// <summary>
/// The frames of one car swap, from the upgrade until its presentation has ended, and the frame in which the new car
/// appeared. That frame is measured against its neighbours rather than against a whole run, whose median another stretch of
/// the run or a busy machine would move.
/// </summary>
internal sealed record CarSwap(string Name, List<Frame> Frames, int Appeared)
{
    /// <summary>Frames on each side: half a second or more, without reaching into the swap before or after.</summary>
    private const int Neighbours = 30;

    /// <summary>The frame in which the new car appeared, with its part of the swap's cost.</summary>
    public Frame Shown => Frames[Appeared];

    /// <summary>The median of the frames just before and after the new car's, as a player sees them.</summary>
    public double Around
    {
        get
        {
            var after = Appeared + 1;
            return Frames[Math.Max(0, Appeared - Neighbours)..Appeared]
                .Concat(Frames[after..Math.Min(Frames.Count, after + Neighbours)])
                .Median(frame => frame.ShownSeconds);
        }
    }

    /// <summary>How many times as long as its neighbours the new car's frame was shown.</summary>
    public double Ratio => Shown.ShownSeconds / Around;

    /// <summary>What the new car's frame allocated, in MiB.</summary>
    public double Mebibytes => Shown.Bytes / Row.Mebibyte;
}
