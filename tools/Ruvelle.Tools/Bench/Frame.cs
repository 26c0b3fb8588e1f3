namespace Ruvelle.Tools.Bench;

/// <summary>What one frame cost, from the game's update until its picture was shown.</summary>
/// <param name="Seconds">Without the wait that holds the game to its frame rate.</param>
/// <param name="Bytes">Allocated by the main thread.</param>
/// <param name="Metres">How far down the track the camera was.</param>
internal readonly record struct Frame(double Seconds, long Bytes, float Metres)
{
    /// <summary>The game shows no more than 60 frames a second.</summary>
    public const double ShortestSeconds = 1 / 60d;

    /// <summary>How long a player would have seen it.</summary>
    public double ShownSeconds => Math.Max(Seconds, ShortestSeconds);
}
