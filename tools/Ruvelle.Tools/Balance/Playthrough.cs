using Ruvelle.Game.Data;

namespace Ruvelle.Tools.Balance;

/// <summary>Everything that the <see cref="ModelPlayer"/> did, and the tables that they did it under.</summary>
public sealed record Playthrough(IReadOnlyList<RunRecord> Runs, MemoryDatabase Tables, DayOfPlay Day)
{
    /// <summary>The run that went through the chapter's gate, if any did.</summary>
    public RunRecord? FinishOf(int chapter) => Runs.FirstOrDefault(run => run.Chapter == chapter && run.FinishedChapter);
}
