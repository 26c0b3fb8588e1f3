namespace Ruvelle.Game.Platform;

/// <summary>The kinds of step by which progress is reported.</summary>
public enum AnalyticsMilestone
{
    DistanceReached = 0,
    LevelFinished = 1,
}
