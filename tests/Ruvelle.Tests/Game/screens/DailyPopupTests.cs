/*
 * Covers the daily login and daily task popups: what a claim pays, and how the daily and weekly
 * bars follow the points that fly to them. The save takes the points at once, but an open bar
 * counts up only after the flight lands, so most tests compare the two at chosen moments. They
 * record the currency animation signals before claiming and use IsLanding to find the arrival. The
 * helpers at the end set up the finished tasks, claim them and read the bars.
 */
using System.Globalization;
using Ruvelle.Game.Data;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tests;

public sealed class DailyPopupTests
{
    [Fact]
    public void Coming_back_the_next_day_pays_the_login_reward_once_and_brings_new_tasks()
    {
        using var game = TestGame.Start(save =>
        {
            Saves.Played(save, runs: 3);
            // Three days are claimed, so the next login is for day 4.
            save.DailyLogin.DayClaimed = 3;
        });
        game.OpenFromBadge("Tasks", PopupType.DailyTask);
        // This first claim gives 10 points. The next day's claim gives 10 more, which is why the
        // test ends with 10 daily but 20 weekly points.
        game.Tap("Task/Content/Claim");

        game.Restart(after: TimeSpan.FromDays(1));
        game.RunUntilOpen(PopupType.DailyLogin);
        Assert.True(game.Shows("Day 3/Tick") && game.Shows("Day 4/Today"));
        game.DoubleClick("Claim");
        game.RunUntilAtRest();

        Assert.False(game.IsOpen(PopupType.DailyLogin));
        // Table ids count from 0, so id 3 is day 4. Equality with the whole balance also shows
        // that the double click paid once.
        Assert.Equal(game.Tables().DailyLoginConfigTable.FindById(3).Rewards[0].Amount, game.Coins);

        game.OpenFromBadge("Daily", PopupType.DailyLogin);
        Assert.True(game.Shows("Day 4/Tick"));
        Assert.False(game.Shows("Claim"));
        game.CloseByButton(PopupType.DailyLogin);

        game.OpenFromBadge("Tasks", PopupType.DailyTask);
        game.DoubleClick("Task/Content/Claim");
        game.RunUntilAtRest();
        Assert.Equal(("10", "20"), Bars(game));
        Assert.Equal((10, 20), (game.Save.DailyTasks.DailyPoints, game.Save.DailyTasks.WeeklyPoints));
    }

    [Fact]
    public void The_bars_wait_for_the_flying_points_and_stop_at_their_end()
    {
        // Two claims of 10 points lead from 85 to 105. The daily bar ends at 100, while the weekly
        // one has room for all 105.
        using var game = StartWithFinishedTasks(points: 85);

        game.Tap("Task/Content/Claim");
        game.Tap("Task/Content/Claim");
        // Both claims are made, yet nothing has landed, so the bars still show the old points.
        Assert.Equal(("85", "85"), Bars(game));

        game.RunUntilAtRest();
        Assert.Equal(("100", "105"), Bars(game));
    }

    [Fact]
    public void Claim_all_pays_every_reached_tier_once()
    {
        using var game = StartWithFinishedTasks(points: 45);
        var gems = game.AmountOf(CurrencyType.Gems);

        game.DoubleClick("Claim all");
        game.RunUntilAtRest();

        // These are the totals of one payment, so a second one from the double click would show in
        // the coins or the gems.
        Assert.Equal((250, gems + 1), (game.Coins, game.AmountOf(CurrencyType.Gems)));
        Assert.False(game.Shows("Claim rewards"));
    }

    [Fact]
    public void Points_that_land_after_a_reopening_do_not_freeze_the_bars()
    {
        using var game = StartWithFinishedTasks(points: 30);
        ClaimAndReopenBeforeTheLanding(game);
        game.RunUntilAtRest();
        // The claim took the saved points from 30 to 40, and the reopened popup has to end there
        // although the flight began before it was closed.
        Assert.Equal(("40", "40"), Bars(game));

        // Crosses the daily reset but not the weekly one: the daily points fall to 0 and the
        // weekly stay at 40. A countdown of just under 23 hours fits a reset about an hour ago.
        game.MoveClockBy(TimeSpan.FromHours(13));

        Assert.Equal(("0", "40"), Bars(game));
        Assert.True(game.Shows("22h 59m"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_claim_after_a_reopening_waits_for_its_own_flight(bool afterTheOldLanding)
    {
        using var game = StartWithFinishedTasks(points: 30);
        ClaimAndReopenBeforeTheLanding(game);
        if (afterTheOldLanding)
            game.RunUntilAtRest();

        game.Tap("Task/Content/Claim");
        game.Run(seconds: 0.3f);
        // After 0.3 s the second claim's points are still flying, so the bars show the 40 of the
        // first claim, whether or not its own points had landed before. A late landing of the old
        // flight must not release the new points.
        Assert.Equal(("40", "40"), Bars(game));

        game.RunUntilAtRest();
        Assert.Equal(("50", "50"), Bars(game));
    }

    [Fact]
    public void Two_quick_claims_each_count_up_only_once_their_own_flight_has_landed()
    {
        using var game = StartWithFinishedTasks(points: 30);

        // Points fly for about 0.8 s: the second lands some 0.15 s after the first's count-up of 0.45 s has ended, while the
        // bar should rest on the first claim's end.
        var landings = ClaimTwoBeforeTheFirstLands(game, secondsApart: 0.6f);

        // The first reading is taken before any landing, at 30. The second is taken just before
        // the second landing, when the first count-up is over and the bar rests at 40.
        Assert.Equal(("30", "30"), BarsJustBeforeLanding(game, landings, count: 1));
        Assert.Equal(("40", "40"), BarsJustBeforeLanding(game, landings, count: 2));

        game.RunUntilAtRest();
        Assert.Equal(("50", "50"), Bars(game));
    }

    [Fact]
    public void A_claim_that_lands_during_the_count_up_before_it_waits_for_that_one_to_end()
    {
        using var game = StartWithFinishedTasks(points: 30);
        var landings = ClaimTwoBeforeTheFirstLands(game, secondsApart: 0.1f);
        game.RunUntil(() => landings.Any(IsLanding), what: "the first claim's landing");
        var firstLanded = game.Played;

        var beforeSecond = BarsJustBeforeLanding(game, landings, count: 2);
        // The second landing comes about 0.1 s after the first, well within the count-up of 0.45
        // s, so the bar must be somewhere between 30 and 40. This proves that the two really
        // overlap before the timing is checked.
        Assert.InRange(int.Parse(beforeSecond.Daily, CultureInfo.InvariantCulture), 31, 39);

        // Two count-ups of 0.45 s, one after the other, though the rounded points reach the end a few frames early. Were the
        // second to start at its landing, it would cut the first short, and the bars would be full some 0.3 s sooner.
        game.RunUntil(() => Bars(game) == ("50", "50"), what: "the bars' end");
        Assert.InRange((game.Played - firstLanded).TotalSeconds, 0.7, 0.95);
    }

    [Fact]
    public void A_daily_reset_during_the_count_up_leaves_the_bars_on_the_saved_points()
    {
        using var game = StartWithFinishedTasks(points: 30);
        var landings = game.Record<OnCurrencyAnimationStateChanged>();
        game.Tap("Task/Content/Claim");
        game.RunUntil(() => landings.Any(IsLanding), what: "the points' landing");
        // Stops about halfway through the count-up from 30 to 40, which the range below confirms,
        // so that the reset falls in the middle of it.
        game.Run(seconds: 0.2f);
        Assert.InRange(int.Parse(Bars(game).Daily, CultureInfo.InvariantCulture), 31, 39);

        game.MoveClockBy(TimeSpan.FromHours(13));
        game.RunUntilAtRest();

        Assert.Equal((0, 40), (game.Save.DailyTasks.DailyPoints, game.Save.DailyTasks.WeeklyPoints));
        // If the count-up went on to its old goal after the reset, the daily bar would end at 40
        // instead of 0.
        Assert.Equal(("0", "40"), Bars(game));
    }

    /// <summary>Claims a task and closes the popup, and opens it again while the task's points are still in the air.</summary>
    private static void ClaimAndReopenBeforeTheLanding(TestGame game)
    {
        var landings = game.Record<OnCurrencyAnimationStateChanged>();
        game.Tap("Task/Content/Claim");
        game.CloseByButton(PopupType.DailyTask);
        // Guards the premise: if closing took longer than the flight, the points would land before
        // the reopening and the tests would prove nothing.
        Assert.DoesNotContain(landings, IsLanding);
        game.OpenFromBadge("Tasks", PopupType.DailyTask);
    }

    /// <summary>Claims two tasks that many seconds apart, and gives the landings of their points as they come.</summary>
    private static List<OnCurrencyAnimationStateChanged> ClaimTwoBeforeTheFirstLands(TestGame game, float secondsApart)
    {
        // Recording starts before the first claim, so no landing can be missed. The list keeps
        // filling while the game runs on.
        var landings = game.Record<OnCurrencyAnimationStateChanged>();
        game.Tap("Task/Content/Claim");
        game.Run(seconds: secondsApart);
        game.Tap("Task/Content/Claim");
        // Both claims must be under way before the first lands, so secondsApart has to stay below
        // the flight time of about 0.8 s.
        Assert.DoesNotContain(landings, IsLanding);
        return landings;
    }

    /// <summary>Runs until that many claims' points have landed, and gives the bars as they read in the frame before the last.</summary>
    private static (string Daily, string Weekly) BarsJustBeforeLanding(
        TestGame game, List<OnCurrencyAnimationStateChanged> landings, int count)
    {
        // Gives a result even if enough points have landed before the first check.
        var bars = Bars(game);
        game.RunUntil(
            () =>
            {
                // The landings are checked before the bars are read, so the frame of the landing
                // itself does not overwrite the reading. The count runs from the start of the
                // recording: 2 means the second landing overall, not two more.
                if (landings.Count(IsLanding) >= count)
                    return true;
                bars = Bars(game);
                return false;
            },
            what: "the points' landing");
        return bars;
    }

    /// <summary>The arrival that the bars count up at: the first point of the flight that carries the claim's deposit.</summary>
    private static bool IsLanding(OnCurrencyAnimationStateChanged landing) =>
        landing is { TransactionId: not 0, MovementState: CurrencyMovementState.FirstReached };

    private static TestGame StartWithFinishedTasks(long points)
    {
        var game = TestGame.Start(save => Saves.Played(save, runs: 3));
        var progress = game.Save.DailyTasks;
        // Daily and weekly points start equal, so a later difference comes from the cap or the
        // reset.
        progress.DailyPoints = progress.WeeklyPoints = points;
        // Only the easy tasks are finished, and before the popup opens, so it shows them ready to
        // claim.
        progress.Tasks.Where(task => task.Difficulty == TaskDifficultyType.Easy).ToList().ForEach(task => task.Amount = 1000);
        game.OpenFromBadge("Tasks", PopupType.DailyTask);
        return game;
    }

    /// <summary>
    /// Reads the texts on screen, not the save, which can be ahead of them. The window must exist.
    /// </summary>
    private static (string Daily, string Weekly) Bars(TestGame game)
    {
        var window = game.Find<DailyTaskWindow>();
        return (window.dailyEntry.currentAmountText.Text, window.weeklyEntry.currentAmountText.Text);
    }
}
