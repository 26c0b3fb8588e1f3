using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Platform;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tools.Balance;

/// <summary>What the game allows, free of charge, to a player who looks in now and then from morning to evening.</summary>
/// <param name="Runs">A full energy meter, the daily gift, and what grows back meanwhile.</param>
public sealed record DayOfPlay(int Runs, int Chests, int Triples)
{
    private static readonly TimeSpan Length = TimeSpan.FromHours(12);

    public static DayOfPlay Of(HeadlessGame game)
    {
        var energy = game.Get<EnergyService>();
        var grown = (long)Length.TotalSeconds / energy.GetEnergyProductionInterval();
        return new DayOfPlay(
            Runs: (int)(energy.GetMaxEnergy() + energy.GetEnergyPanelViewData().DailyReward.Amount + grown),
            Chests: (int)Length.TotalMinutes / CoinChestService.CoinChestCooldownMinutes,
            Triples: game.Get<AdService>().GetRewardedAdAmountLeft(PelmoraConfig.AD_REW_LEVEL_TRIPLE));
    }

    /// <summary>How far the task gets on the worst day that could begin anywhere among the runs.</summary>
    public int LeastProgress(DailyTaskType task, IReadOnlyList<RunRecord> runs) =>
        Enumerable.Range(0, Math.Max(0, runs.Count - Runs) + 1).Min(first => Progress(task, [.. runs.Skip(first).Take(Runs)]));

    private static int Bought(UpgradeType line, RunRecord[] day) => day.Sum(run => run.Purchases.Count(bought => bought == line));

    private int Progress(DailyTaskType task, RunRecord[] day) => task switch
    {
        DailyTaskType.UseSlingshot => day.Length,
        DailyTaskType.ReachedSpeed => day.Max(run => run.TopSpeed),
        DailyTaskType.DriveDistance => (int)day.Max(run => run.Metres),
        DailyTaskType.CompleteLevel => day.Count(run => run.FinishedChapter),
        DailyTaskType.UpgradeSlingshot => Bought(UpgradeType.Sling, day),
        DailyTaskType.UpgradeCar => Bought(UpgradeType.Car, day),
        DailyTaskType.UpgradeIncome => Bought(UpgradeType.Income, day),
        DailyTaskType.UpgradeRocketBooster => Bought(UpgradeType.Booster, day),
        DailyTaskType.PerformRampJumps => day.Sum(run => run.RampJumps),
        DailyTaskType.CollectCoins => day.Sum(run => run.Pickups),
        DailyTaskType.UseTripleIt => Math.Min(Triples, day.Length),
        DailyTaskType.OpenChests => Chests,
        _ => 0,
    };
}
