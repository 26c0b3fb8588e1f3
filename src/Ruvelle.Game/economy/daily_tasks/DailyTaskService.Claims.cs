using Ruvelle.Game.Data;
using Ruvelle.Game.Screens;

namespace Ruvelle.Game.Economy;

public sealed partial class DailyTaskService
{
    /// <summary>Scaled coin rewards are rounded to a multiple of this.</summary>
    private const int CoinRewardStep = 50;

    /// <summary>A coefficient below this has never been set, and leaves rewards as they are.</summary>
    private const float MinCoefficient = 0.01f;

    public bool IsAnyUnclaimed() => HasUnclaimedRewards(TaskDayType.None) || HasUnclaimedTasks();

    public bool HasUnclaimedTasks() =>
        Progress.Tasks.Any(task => TryGetConfig(task, out var config) && IsClaimable(task, config));

    /// <inheritdoc cref="UnclaimedRewardsCount"/>
    public bool HasUnclaimedRewards(TaskDayType dayType) => UnclaimedRewardsCount(dayType) > 0;

    /// <summary>Looks for tiers that are reached and not claimed; on both bars for <see cref="TaskDayType.None"/>.</summary>
    public int UnclaimedRewardsCount(TaskDayType dayType) => gameConfigService.Database.TaskRewardConfigTable.All
        .Count(tier => (dayType == TaskDayType.None || tier.DayType == dayType) && IsClaimable(tier));

    public void GetRewardConfigsByDayType(TaskDayType dayType, List<TaskRewardConfig> into) => into.AddRange(GetTiers(dayType));

    /// <summary>Pays a completed task's points, and flies them to each of <paramref name="targets"/>.</summary>
    /// <param name="points">The points that are on their way; 0 when there is nowhere to fly to.</param>
    public bool TryClaimTask(DailyTaskType type, IReadOnlyList<SceneObject>? targets, out int points)
    {
        points = 0;
        if (GetTaskDataByType(type) is not { } task || !TryGetConfig(task, out var config) || !IsClaimable(task, config))
            return false;

        task.Claimed = true;
        var reward = PlayerCurrency.DailyPoints(config.Reward);
        var transaction = inventoryService.TryDeposit(reward, animate: true);
        taskClaimed.Publish(new DailyTaskClaimedSignal());
        if (targets is not { Count: > 0 })
            return true;

        points = config.Reward;
        foreach (var target in targets)
        {
            animateCurrency.Publish(new OnAnimateCurrencySignal(
                CurrencyMovementType.BurstCenterToScreenPosition, [reward], target.Position, TransactionId: transaction));
            transaction = 0;
        }

        return true;
    }

    /// <summary>Pays every tier of one bar that is reached and not yet claimed, as a single reward.</summary>
    public bool TryClaimAllRewards(TaskDayType dayType)
    {
        var rewards = new List<PlayerCurrency>();
        foreach (var tier in GetTiers(dayType).Where(IsClaimable))
        {
            GetClaimedTiers(dayType).Add(tier.Id);
            foreach (var reward in tier.Rewards)
                InventoryService.SquashAddCurrency(rewards, AdjustRewardBasedOnChapter(reward, dayType));
        }

        if (rewards.Count == 0)
            return false;

        var transaction = inventoryService.TryDeposit(rewards, animate: headerCurrencyService.SelectVisible(rewards).Count > 0);
        animateCurrency.Publish(OnAnimateCurrencySignal.CenterToHud(rewards, transaction));
        taskClaimed.Publish(new DailyTaskClaimedSignal());
        return true;
    }

    private static bool IsClaimable(TaskData task, TaskConfig config) => !task.Claimed && task.Amount >= config.Required;

    private bool IsClaimable(TaskRewardConfig tier) => !IsClaimed(tier) && GetPoints(tier.DayType) >= tier.Amount;

    private bool IsClaimed(TaskRewardConfig tier) => GetClaimedTiers(tier.DayType).Contains(tier.Id);

    private IEnumerable<TaskRewardConfig> GetTiers(TaskDayType dayType) =>
        gameConfigService.Database.TaskRewardConfigTable.All.Where(tier => tier.DayType == dayType);

    private long GetPoints(TaskDayType dayType) => dayType == TaskDayType.Daily ? Progress.DailyPoints : Progress.WeeklyPoints;

    private List<int> GetClaimedTiers(TaskDayType dayType) =>
        dayType == TaskDayType.Daily ? Progress.ClaimedDailyRewards : Progress.ClaimedWeeklyRewards;

    private PlayerCurrency AdjustRewardBasedOnChapter(PlayerCurrency reward, TaskDayType dayType)
    {
        var adjusted = PlayerCurrency.Copy(reward);
        var coefficient = dayType == TaskDayType.Daily ? Progress.DailyCoef : Progress.WeeklyCoef;
        if (reward.Type == CurrencyType.Coins && coefficient >= MinCoefficient)
            adjusted.Amount = Scalar.RoundToLong(MathF.Round(coefficient * reward.Amount) / CoinRewardStep) * CoinRewardStep;
        return adjusted;
    }
}
