/*
 * Turns the saved tasks and the reward tiers into the data that the task window shows, and words
 * the task titles that the progress alerts share. It changes no progress: whether something is
 * claimable or claimed comes from the same checks that the claim methods use, so a button and its
 * claim agree.
 */
using System.Globalization;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Screens;

namespace Ruvelle.Game.Economy;

public sealed partial class DailyTaskService
{
    public static string GetTaskTitle(DailyTaskType type, int required)
    {
        // The Login text has no placeholder, so formatting ignores the number. A type without a
        // text gets an empty title.
        var format = type switch
        {
            DailyTaskType.Login => "Visit car game today",
            DailyTaskType.UseSlingshot => "Use slingshot {0} times",
            DailyTaskType.ReachedSpeed => "Reach speed of {0} km/h",
            DailyTaskType.DriveDistance => "Drive a total of {0}m",
            DailyTaskType.UpgradeRocketBooster => "Upgrade rocket booster {0} times",
            DailyTaskType.CompleteLevel => "Complete level {0} time(s)",
            DailyTaskType.UpgradeSlingshot => "Upgrade slingshot {0} times",
            DailyTaskType.UpgradeIncome => "Upgrade income {0} times",
            DailyTaskType.UpgradeCar => "Upgrade car {0} times",
            DailyTaskType.PerformRampJumps => "Perform {0} ramp jumps",
            DailyTaskType.CollectCoins => "Collect {0} coins",
            DailyTaskType.UseTripleIt => "Use 'Triple it' {0} times",
            DailyTaskType.OpenChests => "Open {0} chests",
            _ => "",
        };
        return string.Format(CultureInfo.InvariantCulture, format, required);
    }

    /// <summary>
    /// OfType drops the nulls that stand for tasks without a table row.
    /// </summary>
    public DailyTaskWindow.ViewData GetViewData() => new(
        [.. Progress.Tasks.Select(GetTaskViewData).OfType<TaskEntry.ViewData>().Order(new TaskComparer())],
        GetHeaderView(TaskDayType.Weekly, Progress.WeeklyResetAt),
        GetHeaderView(TaskDayType.Daily, Progress.DailyResetAt));

    /// <summary>None for a saved task that the table no longer has.</summary>
    public TaskEntry.ViewData? GetTaskViewData(TaskData task)
    {
        if (!TryGetConfig(task, out var config))
            return null;

        // Saved progress is not capped and may run past the goal, so 7 of 5 is shown as 5 of 5.
        return new TaskEntry.ViewData(
            task.Type,
            GetTaskTitle(task.Type, config.Required),
            Current: Math.Min(task.Amount, config.Required),
            Max: config.Required,
            IsClaimable(task, config),
            task.Claimed,
            config.Reward);
    }

    private DayTaskHeaderView.ViewData GetHeaderView(TaskDayType dayType, long resetAt)
    {
        var tiers = GetTiers(dayType).Select(GetTierView).ToList();
        // The bar's length is the amount of its last tier, so the table must list each bar's tiers
        // in rising order. A bar without tiers gets 0.
        var max = tiers.LastOrDefault().Amount;
        return new DayTaskHeaderView.ViewData(
            dayType, tiers, resetAt.ToDateTime(), GetPoints(dayType), max, UnclaimedRewardsCount(dayType));
    }

    /// <summary>
    /// The entry shows just the tier's first reward, scaled as a claim would scale it; a claim pays
    /// the whole list. A tier therefore needs at least one reward.
    /// </summary>
    private DailyTaskRewardEntry.ViewData GetTierView(TaskRewardConfig tier) => new(
        PositionX: 0, tier.Amount, IsClaimed(tier), IsClaimable(tier), AdjustRewardBasedOnChapter(tier.Rewards[0], tier.DayType));
}
