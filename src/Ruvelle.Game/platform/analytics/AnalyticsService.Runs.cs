using Ruvelle.Game.Gameplay;
using Ruvelle.Game.PublisherSdk;
using static System.FormattableString;

namespace Ruvelle.Game.Platform;

public sealed partial class AnalyticsService
{
    /// <summary>As a sequence number: the run count serves as one.</summary>
    public const int SameAsProgress = -1;

    /// <summary>After the last chapter the game starts over, so the one before the first is the last.</summary>
    private int PreviousChapter => Progress.Chapter > 1
        ? Progress.Chapter - 1
        : config.Database.ChapterConfigTable.All is [.., var last] ? last.Chapter : 1;

    public static void SendProgressionStart(int chapter, int progress, int seq = SameAsProgress) =>
        Pelmora.ProgressionStart(WorldOf(chapter, progress), StageOf(progress), SequenceOf(progress, seq));

    public static void SendProgressionCompleted(int chapter, int progress, int seq = SameAsProgress) =>
        Pelmora.ProgressionCompleted(WorldOf(chapter, progress), StageOf(progress), SequenceOf(progress, seq), 0);

    public static void SendProgressionFailed(int chapter, int progress, int seq = SameAsProgress) =>
        Pelmora.ProgressionFailed(WorldOf(chapter, progress), StageOf(progress), SequenceOf(progress, seq));

    private static string WorldOf(int chapter, int progress) => Invariant($"lvl{chapter}-{progress}");

    private static string StageOf(int progress) => Invariant($"{progress}");

    private static int SequenceOf(int progress, int seq) => seq == SameAsProgress ? progress : seq;

    private void ReportRun(LevelFinishedSignal run)
    {
        var earlierRuns = Progress.ProgressCarMilestoneLevel;
        Progress.ProgressCarMilestoneLevel = run.ChapterFinished ? 0 : earlierRuns + 1;

        // A finish has already moved the save on to the next chapter.
        SendProgressionCompleted(run.ChapterFinished ? PreviousChapter : Progress.Chapter, earlierRuns);
        SendProgressionStart(Progress.Chapter, Progress.ProgressCarMilestoneLevel);
    }
}
