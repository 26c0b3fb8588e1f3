namespace Ruvelle.Game.Platform;

/// <summary>One step of the sequence that the publisher's analytics count as levels.</summary>
/// <param name="Level">Counted from 1 across all chapters.</param>
/// <param name="Target">Metres for a distance, the chapter's number for a finish.</param>
public sealed record AnalyticsMilestoneConfig(
    int Level, string Key, AnalyticsMilestone Milestone, int Target, string SubTarget, int Chapter);
