/*
 * Covers the daily tasks from the draw to the payout. DailyTaskService advances tasks from game
 * signals or direct calls, a claimed task pays points, and the points fill a daily and a weekly
 * bar whose reached tiers pay currencies. The tests write tasks or reward tables of their own
 * where the drawn ones would leave the numbers open, and move the clock to trigger the resets.
 */
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Gameplay;
using Ruvelle.Game.Platform;
using Ruvelle.Game.UI;

namespace Ruvelle.Tests;

public sealed class DailyTaskTests
{
    [Fact]
    public void Every_day_has_the_two_fixed_tasks_and_two_of_each_difficulty_with_no_type_twice()
    {
        using var game = TestGame.Start();
        var lists = new HashSet<string>();

        for (var day = 0; day < 10; day++)
        {
            var tasks = game.Save.DailyTasks.Tasks;
            // Login is already at 1, because starting the game or entering a new day fulfils it.
            Assert.True(tasks is [{ Type: DailyTaskType.Login, Amount: 1 }, { Type: DailyTaskType.CompleteLevel }, ..]);
            Assert.Equal([1, 1, 2, 2, 3, 3], tasks[2..].Select(task => (int)task.Difficulty));
            Assert.Distinct(tasks.Select(task => task.Type));
            lists.Add(string.Join(' ', tasks.Select(task => task.Type)));
            game.MoveClockBy(TimeSpan.FromDays(1));
        }

        // Ten identical lists would satisfy the checks above, so this one makes sure that the draw
        // varies from day to day.
        Assert.True(lists.Count > 1);
    }

    /// <summary>
    /// A difficulty supplies two tasks or none. Login is a fixed task and no candidate, which
    /// leaves OpenChests alone among the easy ones, so the draw returns just the Login row.
    /// </summary>
    [Fact]
    public void A_difficulty_with_a_single_candidate_is_left_out()
    {
        using var world = new TestWorld();
        TaskConfig[] rows =
        [
            new(DailyTaskType.Login, TaskDifficultyType.Easy, 1, 1),
            new(DailyTaskType.OpenChests, TaskDifficultyType.Easy, 1, 1),
        ];

        Assert.Equal(rows[..1], TaskDraw.From(rows));
    }

    [Fact]
    public void Daily_points_end_at_midnight_and_weekly_points_on_Monday()
    {
        using var game = TestGame.Start();
        var resets = game.Record<DailyTasksResetSignal>();
        game.Give(PlayerCurrency.DailyPoints(10));
        var (thursday, monday) = (Midnight(march: 5), Midnight(march: 9));

        // A reset needs the clock to be past midnight: on Thursday's midnight itself nothing
        // happens, nor when the clock goes back to 1 March. From Thursday to the last second of
        // Sunday three midnights pass but one reset is signalled. The weekly points survive until
        // Monday.
        foreach (var (now, points, count) in new[]
        {
            (thursday, (10L, 10L), 0), (Midnight(march: 1), (10, 10), 0), (thursday + 1, (0, 10), 1), (monday - 1, (0, 10), 2),
            (monday + 1, (0, 0), 3),
        })
        {
            game.MoveClockTo(now);
            Assert.Equal((points, count), ((game.Save.DailyTasks.DailyPoints, game.Save.DailyTasks.WeeklyPoints), resets.Count));
        }

        game.Give(PlayerCurrency.DailyPoints(10));
        // Six days after Monday 9 March is Sunday the 15th, so the daily points are gone, the
        // weekly ones remain, and both bars next reset on Monday the 16th.
        game.Restart(after: TimeSpan.FromDays(6));
        var view = game.Get<DailyTaskService>().GetViewData();
        Assert.Equal((0, 10), (view.DailyView.Current, view.WeeklyView.Current));
        Assert.Equal((new DateTime(2026, 3, 16), new DateTime(2026, 3, 16)), (view.DailyView.ResetAt, view.WeeklyView.ResetAt));

        static long Midnight(int march) => new DateTimeOffset(2026, 3, march, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();
    }

    [Fact]
    public void A_task_alerts_half_way_and_when_done_and_pays_its_points_once()
    {
        using var game = TestGame.Start();
        var tasks = game.Get<DailyTaskService>();
        // With a requirement of 1 the half-way alert and the final one would fall on the same
        // step; more than two steps keep them apart.
        var row = game.Tables().TaskConfigTable.All.First(row => row.Type == DailyTaskType.UseSlingshot && row.Required > 2);
        game.Save.DailyTasks.Tasks.RemoveAll(task => task.Type != DailyTaskType.Login);
        game.Save.DailyTasks.Tasks.Add(new TaskData { Type = row.Type, Difficulty = row.Difficulty });
        // Login is claimed first so that its points are already in pointsBefore and it no longer
        // competes for the top of the list.
        Assert.True(tasks.TryClaimTask(DailyTaskType.Login, targets: null, out _));
        var pointsBefore = game.Save.DailyTasks.DailyPoints;
        var alerts = game.Record<ShowCustomAlertSignal>();

        for (var i = 0; i < row.Required; i++)
        {
            Assert.False(tasks.TryClaimTask(row.Type, targets: null, out _));
            tasks.IncreaseTaskProgress(row.Type, 1);
        }

        // One step too many must neither raise the progress above Required nor send a third alert.
        tasks.IncreaseTaskProgress(row.Type, 1);
        var title = $"Use slingshot {row.Required} times";
        // Half way is rounded up: a task that needs 5 alerts at (5 + 1) / 2 = 3 and again at 5.
        Assert.Equal(
            [new(title, (row.Required + 1) / 2, row.Required, false), new(title, row.Required, row.Required, true)],
            alerts.Select(alert => (DailyTaskAlert.AlertData)alert.Data));
        // Login comes first in the save, yet the view starts with the task that can still be
        // claimed.
        Assert.Equal((row.Type, row.Required), (tasks.GetViewData().Tasks[0].Type, tasks.GetViewData().Tasks[0].Current));

        var flights = game.Record<OnAnimateCurrencySignal>();
        Assert.True(tasks.TryClaimTask(row.Type, [new SceneObject("Daily"), new SceneObject("Weekly")], out var points));
        Assert.False(tasks.TryClaimTask(row.Type, targets: null, out _));
        Assert.Equal((row.Reward, pointsBefore + row.Reward), (points, game.Save.DailyTasks.DailyPoints));
        // The points fly to two targets, but just the first flight carries the transaction id, so
        // the deposit is released by one arrival and not by both.
        Assert.Equal([true, false], flights.Select(flight => flight.TransactionId != 0));
    }

    [Fact]
    public void What_happens_in_the_game_counts_for_its_task()
    {
        using var game = TestGame.Start();
        DailyTaskType[] types =
        [
            DailyTaskType.PerformRampJumps, DailyTaskType.CollectCoins, DailyTaskType.UseTripleIt, DailyTaskType.OpenChests,
            DailyTaskType.DriveDistance,
        ];
        // The drawn list may lack some of these types, so it is replaced as a whole. Progress is
        // kept in the same order as types, which the final assertion relies on.
        game.Save.DailyTasks.Tasks = [.. types.Select(type => new TaskData { Type = type })];

        game.Publish(new SpeedBoostActivatedSignal(BoostType.Ramp));
        game.Publish(new SpeedBoostActivatedSignal(BoostType.SpeedBoost));
        // A pickup counts as one step whatever its amount: 50 collected here adds 1.
        game.Publish(new OnCurrencyCollectedSignal(CurrencyType.Gems, 50));
        game.Publish(new RewardedAdWatchedSignal(PelmoraConfig.AD_REW_CHEST_TRIPLE));
        game.Publish(new RewardedAdWatchedSignal(PelmoraConfig.AD_REW_UPGRADE));
        game.Get<CoinChestService>().OpenCoinChest();
        game.Get<DailyTaskService>().SetTaskProgress(DailyTaskType.DriveDistance, 300, onlyHigher: true);
        // With onlyHigher a shorter drive leaves the best one in place, so 200 does not replace
        // 300.
        game.Get<DailyTaskService>().SetTaskProgress(DailyTaskType.DriveDistance, 200, onlyHigher: true);

        Assert.Equal([1, 1, 1, 1, 300], game.Save.DailyTasks.Tasks.Select(task => task.Amount));
    }

    /// <summary>
    /// Halves round to the even multiple of fifty: 1025 / 50 = 20.5 becomes 20, or 1000 coins, and
    /// 1075 / 50 = 21.5 becomes 22, or 1100. Gems are paid as they stand.
    /// </summary>
    [Fact]
    public void Reached_tiers_are_paid_together_once_with_their_coins_rounded_to_fifty()
    {
        using var game = EconomyPlay.StartWithTable<TaskRewardConfig>(
            new(TaskDayType.Daily, 1, 10, [PlayerCurrency.Coins(1025)]),
            new(TaskDayType.Daily, 2, 20, [PlayerCurrency.Coins(1075), PlayerCurrency.Gems(3)]),
            new(TaskDayType.Daily, 3, 21, [PlayerCurrency.Coins(9000)]),
            new(TaskDayType.Weekly, 1, 20, [PlayerCurrency.Coins(7000)]));
        var tasks = game.Get<DailyTaskService>();
        game.Give(PlayerCurrency.DailyPoints(20));
        var bar = tasks.GetViewData().DailyView;
        // 20 points reach the tiers at 10 and 20 and miss the one at 21, which still sets the
        // length of the bar.
        Assert.Equal((21, 2), (bar.Max, bar.Claimable));
        Assert.Equal([1000, 1100, 9000], bar.RewardViews.Select(tier => tier.Reward.Amount));

        Assert.True(tasks.TryClaimAllRewards(TaskDayType.Daily));
        Assert.False(tasks.TryClaimAllRewards(TaskDayType.Daily));

        Assert.Equal((2100, 3), (game.Coins, game.AmountOf(CurrencyType.Gems)));
        // None counts both bars. The daily tiers within reach are paid, so the one left is the
        // weekly tier at 20, which the same points had filled.
        Assert.Equal(1, tasks.UnclaimedRewardsCount(TaskDayType.None));
    }
}
