/*
 * Turns chapters into one numbered list of milestones and reports them to the publisher in order.
 * Initialize builds the list from the chapter table, then listens for loaded player data and
 * finished runs. The save holds only the number of the pending milestone; TryCompleteMilestone
 * tests that one, reports it and moves the number on. Once the number has passed the end of the
 * list, nothing is pending and no more levels are reported.
 */
using System.Diagnostics.CodeAnalysis;
using Ruvelle.Game.Data;
using Ruvelle.Game.Gameplay;
using Ruvelle.Game.PublisherSdk;
using static System.FormattableString;

namespace Ruvelle.Game.Platform;

/// <summary>
/// Reports progress to the publisher, who counts in levels: here a level is every 100 m of a chapter and then its finish.
/// Each run is reported as a progression step besides.
/// </summary>
public sealed partial class AnalyticsService : IInitializable
{
    private const int MetresPerMilestone = 100;

    [Inject] private readonly PlayerDataStore store = null!;
    [Inject] private readonly GameConfigService config = null!;
    [Inject] private readonly ISubscriber<PlayerDataLoaded> playerDataLoaded = null!;
    [Inject] private readonly ISubscriber<LevelFinishedSignal> levelFinished = null!;

    private readonly Dictionary<int, AnalyticsMilestoneConfig> milestones = [];

    private ChapterData Progress => store.PlayerData.ChapterData;

    private AnalyticsMilestoneConfig? Pending => milestones.GetValueOrDefault(Progress.AnalyticsMilestoneLevel);

    /// <summary>
    /// A distance is met at or beyond its mark, so 230 m meets 200 m; a finish needs the exact
    /// chapter number.
    /// </summary>
    public static bool IsTarget(int target, AnalyticsMilestoneConfig milestone) =>
        milestone.Milestone == AnalyticsMilestone.DistanceReached ? target >= milestone.Target : target == milestone.Target;

    public void Initialize()
    {
        // Saves refer to milestones by number, so a change to the order of the chapters or to a
        // chapter's distance shifts what a stored number means.
        foreach (var chapter in config.Database.ChapterConfigTable.All)
            AddMilestones(chapter);
        playerDataLoaded.Subscribe(_ => ReportFirstStart());
        levelFinished.Subscribe(ReportRun);
    }

    public bool TryGetMilestone(int level, [NotNullWhen(true)] out AnalyticsMilestoneConfig? milestone) =>
        milestones.TryGetValue(level, out milestone);

    /// <summary>Completes the pending milestone if it is met. To complete several, call until the answer is no.</summary>
    public bool TryCompleteMilestone(AnalyticsMilestone milestone, int target, string subTarget)
    {
        // A finish can only complete a pending finish, so distances of this chapter that are still
        // open have to be closed first.
        if (milestone == AnalyticsMilestone.LevelFinished)
            CompleteSkippedDistances();

        if (Pending is not { } pending || !IsDue(pending, milestone))
            return false;
        if (!IsTarget(target, pending) || subTarget != pending.SubTarget)
            return false;

        Complete(pending);
        if (Pending is { } next)
            Pelmora.LevelStart(next.Level, next.Key);
        return true;
    }

    /// <summary>
    /// The milestone stays pending, so the same level can fail many times before it is completed.
    /// </summary>
    public void TryLevelFail()
    {
        if (Pending is { } pending)
            Pelmora.LevelFail(pending.Level, pending.Key);
    }

    private void AddMilestones(ChapterConfig chapter)
    {
        // The finish stands in for a mark at the full distance: both 250 m and 300 m give 100, 200
        // and then the finish.
        for (var metres = MetresPerMilestone; metres < chapter.Distance; metres += MetresPerMilestone)
            Add(Invariant($"reach {metres}m"), AnalyticsMilestone.DistanceReached, metres);
        Add(Invariant($"finish level {chapter.Chapter}"), AnalyticsMilestone.LevelFinished, chapter.Chapter);

        void Add(string key, AnalyticsMilestone kind, int target)
        {
            // Numbers run from 1 without gaps, which lets Complete find the next milestone by
            // adding 1.
            var level = milestones.Count + 1;
            milestones.Add(level, new AnalyticsMilestoneConfig(level, key, kind, target, SubTarget: "", chapter.Chapter));
        }
    }

    private void ReportFirstStart()
    {
        // Player data that already has a milestone number has had its first start reported.
        if (Progress.AnalyticsMilestoneLevel > 0)
            return;

        // Must be set before Pending is read, because Pending looks up this number and no
        // milestone has the number 0.
        Progress.AnalyticsMilestoneLevel = 1;
        if (Pending is not { } first)
            return;
        Pelmora.LevelStart(first.Level, first.Key);
        SendProgressionStart(chapter: 1, progress: 0);
    }

    /// <summary>
    /// Each pass completes the pending distance, which makes the next one pending; it ends at the
    /// chapter's finish. From the second pass on the start is sent here as well.
    /// </summary>
    private void CompleteSkippedDistances()
    {
        // The start of the first one went out when the milestone before it was completed.
        for (var started = true; Pending is { } skipped && IsDue(skipped, AnalyticsMilestone.DistanceReached); started = false)
        {
            if (!started)
            {
                Log.Error(Invariant($"CompletePrevStart {skipped.Level} {skipped.Key}"));
                Pelmora.LevelStart(skipped.Level, skipped.Key);
            }

            Complete(skipped);
            Log.Error(Invariant($"CompletePrevComplete {skipped.Level} {skipped.Key}"));
        }
    }

    /// <summary>
    /// The save must still be on the milestone's chapter, so progress has to be reported before the
    /// chapter is moved on.
    /// </summary>
    private bool IsDue(AnalyticsMilestoneConfig milestone, AnalyticsMilestone kind) =>
        milestone.Chapter == Progress.Chapter && milestone.Milestone == kind;

    private void Complete(AnalyticsMilestoneConfig milestone)
    {
        Pelmora.LevelComplete(milestone.Level, milestone.Key);
        Progress.AnalyticsMilestoneLevel = milestone.Level + 1;
    }
}
