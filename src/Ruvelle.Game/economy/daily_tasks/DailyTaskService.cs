/*
 * Counts the player's progress on the day's tasks and starts new days and weeks. Game signals and
 * direct calls raise a task's amount, which may trigger a halfway or completion alert; claiming
 * then turns completed tasks into points, and points into tier rewards. Each tick compares the
 * clock with the saved reset times and, when one has passed, clears that bar and draws new tasks.
 * All progress lives in the player data, so nothing here may run before that is loaded.
 */
using System.Diagnostics.CodeAnalysis;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Gameplay;
using Ruvelle.Game.Platform;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Economy;

/// <summary>The day's tasks, the points they pay, and the daily and weekly rewards that the points unlock.</summary>
public sealed partial class DailyTaskService : IStartable, ITickable, IDisposable
{
    [Inject] private readonly PlayerDataStore playerDataStore = null!;
    [Inject] private readonly GameConfigService gameConfigService = null!;
    [Inject] private readonly InventoryService inventoryService = null!;
    [Inject] private readonly HeaderCurrencyService headerCurrencyService = null!;
    [Inject] private readonly AudioService audioService = null!;
    [Inject] private readonly IPublisher<DailyTasksResetSignal> tasksReset = null!;
    [Inject] private readonly IPublisher<DailyTaskClaimedSignal> taskClaimed = null!;
    [Inject] private readonly IPublisher<ShowCustomAlertSignal> showAlert = null!;
    [Inject] private readonly IAsyncPublisher<OnAnimateCurrencySignal> animateCurrency = null!;
    [Inject] private readonly ISubscriber<PlayerDataLoaded> playerDataLoaded = null!;
    [Inject] private readonly ISubscriber<SpeedBoostActivatedSignal> speedBoostActivated = null!;
    [Inject] private readonly ISubscriber<RewardedAdWatchedSignal> rewardedAdWatched = null!;
    [Inject] private readonly ISubscriber<CoinChestOpeningSignal> chestOpening = null!;
    [Inject] private readonly ISubscriber<OnCurrencyCollectedSignal> currencyCollected = null!;

    private readonly DisposableBag bag = new();

    /// <summary>
    /// Looked up on each use rather than kept in a field, so it follows the store's current player
    /// data.
    /// </summary>
    private DailyTaskData Progress => playerDataStore.PlayerData.DailyTasks;

    /// <summary>Midnight of the first Monday after the day of <paramref name="time"/>: a week on, from a Monday.</summary>
    public static DateTime GetNextMonday(DateTime time)
    {
        const int daysPerWeek = 7;
        // Adding 7 keeps the remainder from going negative on a Sunday: (0 - 1 + 7) % 7 is 6, so
        // Monday is 1 day on. A Wednesday gives 2, so 5 days on.
        var daysSinceMonday = (time.DayOfWeek - DayOfWeek.Monday + daysPerWeek) % daysPerWeek;
        return time.Date.AddDays(daysPerWeek - daysSinceMonday);
    }

    /// <summary>What the daily coin rewards are scaled by. So far every chapter pays the same.</summary>
    public static float GetDailyMultiplier(int chapter) => 1;

    /// <summary>What the weekly coin rewards are scaled by. So far every chapter pays the same.</summary>
    public static float GetWeeklyMultiplier(int chapter) => 1;

    public void Start()
    {
        // This credits the saved task list. If the day has ended since, the next tick replaces
        // that list and CheckTaskReset credits the login again.
        playerDataLoaded.Subscribe(_ => IncreaseTaskProgress(DailyTaskType.Login, 1)).AddTo(bag);
        speedBoostActivated.Subscribe(OnSpeedBoostActivated).AddTo(bag);
        rewardedAdWatched.Subscribe(OnRewardedAdWatched).AddTo(bag);
        chestOpening.Subscribe(_ => IncreaseTaskProgress(DailyTaskType.OpenChests, 1)).AddTo(bag);
        currencyCollected.Subscribe(_ => IncreaseTaskProgress(DailyTaskType.CollectCoins, 1)).AddTo(bag);
    }

    public void Tick()
    {
        // The reset check reads and writes the player data, so it waits for the load.
        if (playerDataStore.IsLoaded)
            CheckTaskReset();
    }

    public void Dispose() => bag.Dispose();

    /// <summary>Today's task of that type, if the draw has given the player one.</summary>
    public TaskData? GetTaskDataByType(DailyTaskType type)
    {
        // The first match wins, so progress relies on a list holding at most one task of a type.
        foreach (var task in Progress.Tasks)
        {
            if (task.Type == type)
                return task;
        }

        return null;
    }

    public void IncreaseTaskProgress(DailyTaskType type, int amount)
    {
        if (GetTaskDataByType(type) is not { } task)
            return;

        // The amount keeps growing past the goal and after the claim; the views cap what they
        // show.
        task.Amount += amount;
        TryShowTaskProgressAlert(task);
    }

    public void SetTaskProgress(DailyTaskType type, int amount, bool onlyHigher)
    {
        // With onlyHigher the task keeps its best value: after 80, a report of 60 or of another 80
        // changes nothing and checks no alert. Without it the amount can also fall, but alerts
        // already shown are not repeated.
        if (GetTaskDataByType(type) is not { } task || (onlyHigher && task.Amount >= amount))
            return;

        task.Amount = amount;
        TryShowTaskProgressAlert(task);
    }

    private void OnSpeedBoostActivated(SpeedBoostActivatedSignal signal)
    {
        if (signal.Boost == BoostType.Ramp)
            IncreaseTaskProgress(DailyTaskType.PerformRampJumps, 1);
    }

    private void OnRewardedAdWatched(RewardedAdWatchedSignal signal)
    {
        if (signal.TripledCoins)
            IncreaseTaskProgress(DailyTaskType.UseTripleIt, 1);
    }

    private void CheckTaskReset()
    {
        // One reading of the clock serves both checks and both new reset times, so they cannot
        // disagree around midnight.
        var now = DateTimeExtensions.UnixNow;
        var dayIsOver = Progress.DailyResetAt < now;
        var weekIsOver = Progress.WeeklyResetAt < now;
        if (!dayIsOver && !weekIsOver)
            return;

        if (dayIsOver)
            StartDay(now.ToDateTime());
        if (weekIsOver)
            StartWeek(now.ToDateTime());
        // Either reset replaces the whole task list, so completed tasks that were not claimed lose
        // their points.
        GenerateNewTasks();
        // Has to follow the draw, since the credit goes to a task in the new list. It covers a
        // player who is still in the game when the day turns, when no load signal comes.
        IncreaseTaskProgress(DailyTaskType.Login, 1);
        tasksReset.Publish(new DailyTasksResetSignal());
    }

    private void StartDay(DateTime now)
    {
        // Points and claimed tiers must be cleared together. Old points would unlock the new day's
        // tiers at once, and old claims would keep them shut.
        Progress.DailyPoints = 0;
        Progress.ClaimedDailyRewards.Clear();
        Progress.DailyResetAt = DayResetService.GetNextMidnight(now).ToUnixTimestamp();
        // Saved at the start of the day, so that a chapter finished later does not change the
        // rewards until the next reset.
        Progress.DailyCoef = GetDailyMultiplier(playerDataStore.PlayerData.ChapterData.Chapter);
    }

    private void StartWeek(DateTime now)
    {
        Progress.WeeklyPoints = 0;
        Progress.ClaimedWeeklyRewards.Clear();
        Progress.WeeklyResetAt = GetNextMonday(now).ToUnixTimestamp();
        Progress.WeeklyCoef = GetWeeklyMultiplier(playerDataStore.PlayerData.ChapterData.Chapter);
    }

    private void GenerateNewTasks()
    {
        var drawn = TaskDraw.From(gameConfigService.Database.TaskConfigTable.All);
        Progress.Tasks.Clear();
        // Only the type and difficulty are saved. Together they are the key by which the goal and
        // the points are read from the table each time.
        Progress.Tasks.AddRange(drawn.Select(row => new TaskData { Type = row.Type, Difficulty = row.Difficulty }));
    }

    private void TryShowTaskProgressAlert(TaskData task)
    {
        // The login task gets no alert, and neither does a saved task whose row has left the
        // table.
        if (task.Type == DailyTaskType.Login || !TryGetConfig(task, out var config))
            return;

        if (task.Amount >= config.Required && !task.CompleteNotif)
        {
            // Both flags are set because a task can jump straight to its goal. Otherwise the next
            // progress would fail the first test, pass the second, and announce halfway after
            // completion.
            task.HalfNotif = task.CompleteNotif = true;
            audioService.PlayDailyCompleted();
            ShowAlert(task, config, completed: true);
        }
        else if (task.Amount >= Math.Ceiling(config.Required / 2.0) && !task.HalfNotif)
        {
            // Half is rounded up: a goal of 5 gives its halfway alert at 3. A goal of 1 is already
            // complete at its half, so only the completion alert appears.
            task.HalfNotif = true;
            audioService.PlayDailyHalfCompleted();
            ShowAlert(task, config, completed: false);
        }
    }

    private void ShowAlert(TaskData task, TaskConfig config, bool completed)
    {
        var title = GetTaskTitle(task.Type, config.Required);
        var alert = new DailyTaskAlert.AlertData(title, task.Amount, config.Required, completed);
        showAlert.Publish(new ShowCustomAlertSignal(InfoAlertType.DailyTask, alert));
    }

    private bool TryGetConfig(TaskData task, [NotNullWhen(true)] out TaskConfig? config) =>
        gameConfigService.Database.TaskConfigTable.TryFindByTypeAndDifficulty((task.Type, task.Difficulty), out config);
}
