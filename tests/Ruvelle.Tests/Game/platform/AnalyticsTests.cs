/*
 * Checks which milestone and progression events the analytics service writes as runs pass
 * distances and finish chapters. Start gives the game two short chapters and a pending milestone.
 * A test then completes milestones directly or publishes the end of a run, and compares the saved
 * level and the lines of the events file. Reported quits the game to read that file, so it comes
 * last in a test.
 */
using System.Text.Json;
using Ruvelle.Game.Data;
using Ruvelle.Game.Gameplay;
using Ruvelle.Game.Platform;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void A_run_completes_each_hundred_metres_that_it_passed()
    {
        using var game = Start(pendingMilestone: 1);
        var analytics = game.Get<AnalyticsService>();

        Assert.False(analytics.TryCompleteMilestone(AnalyticsMilestone.DistanceReached, 99, ""));
        // One call completes at most one milestone, so the call is repeated until it refuses. At
        // 245 it passes 100 and 200 and leaves milestone 3, at 300, pending.
        while (analytics.TryCompleteMilestone(AnalyticsMilestone.DistanceReached, 245, "")) { }

        Assert.Equal(3, game.Save.ChapterData.AnalyticsMilestoneLevel);
        Assert.Equal(
            [
                "level_complete 1 reach 100m", "level_start 2 reach 200m",
                "level_complete 2 reach 200m", "level_start 3 reach 300m",
            ],
            Reported(game, "level_"));
    }

    [Fact]
    public void A_finish_first_catches_up_on_the_distances_that_it_skipped()
    {
        using var game = Start(pendingMilestone: 2);

        Assert.True(game.Get<AnalyticsService>().TryCompleteMilestone(AnalyticsMilestone.LevelFinished, 1, ""));

        // The finish completes the pending 2 and the skipped 3 before its own milestone 4, which
        // gets no start event. The next start is already that of chapter 2.
        Assert.Equal(
            [
                "level_complete 2 reach 200m", "level_start 3 reach 300m", "level_complete 3 reach 300m",
                "level_complete 4 finish level 1", "level_start 5 reach 100m",
            ],
            Reported(game, "level_"));
    }

    [Fact]
    public void A_milestone_of_another_chapter_is_never_completed()
    {
        // Milestone 5 belongs to chapter 2, so neither a long distance nor the finish of level 1
        // may complete it.
        using var game = Start(pendingMilestone: 5);
        var analytics = game.Get<AnalyticsService>();

        Assert.False(analytics.TryCompleteMilestone(AnalyticsMilestone.DistanceReached, 999, ""));
        Assert.False(analytics.TryCompleteMilestone(AnalyticsMilestone.LevelFinished, 1, ""));
        Assert.Empty(Reported(game, "level_"));
    }

    /// <summary>
    /// chapterAfter is the chapter in the save when the signal arrives, which a finish has already
    /// moved on. A finished run is therefore counted for the chapter before it: 2 gives lvl1, and 1
    /// wraps round to lvl2, the last. An unfinished run stays in its chapter and steps from 2 to 3,
    /// while a finish starts again at 0.
    /// </summary>
    [Theory]
    [InlineData(1, false, "lvl1-2 2 2 0", "lvl1-3 3 3")]
    [InlineData(2, true, "lvl1-2 2 2 0", "lvl2-0 0 0")]
    [InlineData(1, true, "lvl2-2 2 2 0", "lvl1-0 0 0")]
    public void A_run_counts_for_its_own_chapter(int chapterAfter, bool finished, string completed, string started)
    {
        using var game = Start(pendingMilestone: 1);
        game.Save.ChapterData.Chapter = chapterAfter;
        game.Save.ChapterData.ProgressCarMilestoneLevel = 2;

        game.Publish(new LevelFinishedSignal(finished));

        Assert.Equal(
            [$"progression_completed {completed}", $"progression_start {started}"],
            Reported(game, "progression_", withLevel: false));
    }

    [Fact]
    public void A_new_player_starts_at_the_first_milestone()
    {
        // A pending level of 0 is raised to 1 when the game starts, and that start is reported.
        using var game = Start(pendingMilestone: 0);
        Assert.Equal(1, game.Save.ChapterData.AnalyticsMilestoneLevel);
        Assert.Equal(["level_start 1 reach 100m"], Reported(game, "level_"));
    }

    /// <summary>Chapter 1 has the milestones 1 to 4, chapter 2 has 5 to 7.</summary>
    private static TestGame Start(int pendingMilestone)
    {
        // Each full hundred short of a chapter's length is a milestone, and the finish is one
        // more. 350 gives 100, 200, 300 and the finish, so 1 to 4; 300 gives 100, 200 and the
        // finish, so 5 to 7.
        var database = new MemoryDatabase(TestServices.ShippedDatabase).ToDatabaseBuilder()
            .Append([new ChapterConfig(1, 350), new ChapterConfig(2, 300)]);
        return TestGame.Start(new HeadlessOptions
        {
            Content = catalog => catalog.Add(GameConfigService.ResourcePath, database.Build),
            Save = save => save.ChapterData.AnalyticsMilestoneLevel = pendingMilestone,
        });
    }

    /// <summary>Quits, and gives each matching event of the file as its name, its level and the values of its context.</summary>
    private static string[] Reported(TestGame game, string prefix, bool withLevel = true)
    {
        game.Quit();
        // The context is a JSON text held inside the record, so it is parsed a second time. Lines
        // keep the order of the file.
        return
        [
            .. from line in File.ReadLines(Path.Combine(game.DataFolder, "events.jsonl"))
               let sent = JsonElement.Parse(line)
               let name = sent.GetProperty("name").GetString()!
               where name.StartsWith(prefix, StringComparison.Ordinal)
               let record = sent.GetProperty("record")
               let context = JsonElement.Parse(record.GetProperty("context").GetString()!)
               let values = context.EnumerateObject().Select(member => member.Value)
               select $"{name} {string.Join(' ', withLevel ? values.Prepend(record.GetProperty("level")) : values)}",
        ];
    }
}
