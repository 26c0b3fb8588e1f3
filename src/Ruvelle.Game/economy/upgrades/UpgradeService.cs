using System.Diagnostics.CodeAnalysis;
using Ruvelle.Game.Data;
using Ruvelle.Game.Platform;
using Ruvelle.Game.Screens;

namespace Ruvelle.Game.Economy;

/// <summary>The four upgrade lines: their levels, and the ways to raise them.</summary>
public sealed partial class UpgradeService : IInitializable, IDisposable
{
    /// <summary>The booster line opens once more runs than this have been finished.</summary>
    public const int BoostUnlockAfterFinishes = 3;

    /// <summary>The lines that have a button from the start.</summary>
    internal static readonly UpgradeType[] activeUpgrades = [UpgradeType.Sling, UpgradeType.Car, UpgradeType.Income];

    [Inject] private readonly GameConfigService gameConfigService = null!;
    [Inject] private readonly InventoryService inventoryService = null!;
    [Inject] private readonly DailyTaskService dailyTaskService = null!;
    [Inject] private readonly ConfigService configService = null!;
    [Inject] private readonly PlayerDataStore playerDataStore = null!;
    [Inject] private readonly AudioService audioService = null!;
    [Inject] private readonly AdService adService = null!;
    [Inject] private readonly IPublisher<OnUpgradedSignal> upgraded = null!;
    [Inject] private readonly ISubscriber<GameResetSignal> gameReset = null!;

    private readonly PlayerCurrency upgradeGemCost = PlayerCurrency.Gems(1);
    private readonly DisposableBag bag = new();

    /// <summary>Boosters bought since the last run. Their price follows this count, not the booster's level.</summary>
    private int boostUpgradeCostId;

    private UpgradeData Upgrades => playerDataStore.PlayerData.Upgrades;

    public void Initialize() => gameReset.Subscribe(OnGameReset).AddTo(bag);

    public void Dispose() => bag.Dispose();

    public int GetCurrentLevel(UpgradeType type) => Upgrades.GetLevel(type);

    /// <summary>Whether the booster can be bought.</summary>
    public bool IsBoostUpgradeUnlocked() => playerDataStore.PlayerData.ChapterData.FinishedAmount > BoostUnlockAfterFinishes;

    /// <summary>Whether the booster can be used in a run.</summary>
    public bool IsBoostUnlocked() => IsBoostUpgradeUnlocked() && GetCurrentLevel(UpgradeType.Booster) > 0;

    /// <summary>Buys the next level for its price, or for a gem where the button asks for one instead.</summary>
    public bool TryUpgrade(UpgradeType type)
    {
        if (!HasLevel(GetCurrentLevel(type) + 1, type) || !TryGetNextPrice(type, out var price))
            return false;

        var paysWithGem = GetPurchaseType(type, price) == UpgradeButtonView.PurchaseType.Gems;
        if (!inventoryService.TryWithdraw(paysWithGem ? upgradeGemCost : price))
            return false;

        UpgradeLevel(type);
        OnUpgradeEarned(type);
        return true;
    }

    /// <summary>The reward of an ad: a jump to the next tier, or a single level within the last one.</summary>
    public bool TryAdUpgrade(UpgradeType type)
    {
        if (!TryGetAdUpgradeTargetLevel(type, GetCurrentLevel(type), out var target))
            return false;

        Upgrades.Data[type] = target;
        OnUpgradeEarned(type);
        return true;
    }

    /// <summary>Sets any level that the line has, for nothing and without counting it for a task.</summary>
    public bool SetUpgradeLevel(UpgradeType type, int level)
    {
        if (!HasLevel(level, type))
            return false;

        Upgrades.Data[type] = level;
        upgraded.Publish(new OnUpgradedSignal(type));
        return true;
    }

    /// <summary>Writes the next level into the save, and tells nobody.</summary>
    public void UpgradeLevel(UpgradeType type) => Upgrades.Data[type] = GetCurrentLevel(type) + 1;

    /// <summary>Each button's level, with the price of the next one or, at the end of the line, its own.</summary>
    public List<(int Level, long Price)> GetCosts()
    {
        var costs = new List<(int, long)>();
        foreach (var type in activeUpgrades)
        {
            var level = GetCurrentLevel(type);
            if (configService.GetUpgradeCost(level, type, out var current))
                costs.Add((level, TryGetNextPrice(type, out var next) ? next.Amount : current.Amount));
        }

        return costs;
    }

    public void IncreaseBoostUpgradeCostId()
    {
        if (HasLevel(boostUpgradeCostId + 2, UpgradeType.Booster))
            boostUpgradeCostId++;
    }

    public void ResetBoostUpgradeCostId() => boostUpgradeCostId = 0;

    private static DailyTaskType TaskOf(UpgradeType type) => type switch
    {
        UpgradeType.Sling => DailyTaskType.UpgradeSlingshot,
        UpgradeType.Car => DailyTaskType.UpgradeCar,
        UpgradeType.Income => DailyTaskType.UpgradeIncome,
        UpgradeType.Booster => DailyTaskType.UpgradeRocketBooster,
        _ => DailyTaskType.None,
    };

    private void OnGameReset(GameResetSignal signal) => ResetBoostUpgradeCostId();

    private void OnUpgradeEarned(UpgradeType type)
    {
        if (type == UpgradeType.Booster)
            IncreaseBoostUpgradeCostId();
        dailyTaskService.IncreaseTaskProgress(TaskOf(type), 1);
        upgraded.Publish(new OnUpgradedSignal(type));
        audioService.PlayUpgrade(type);
    }

    /// <summary>
    /// The button and the purchase both ask here, so the player pays what the button shows. The booster's button shows
    /// nothing but its price.
    /// </summary>
    private UpgradeButtonView.PurchaseType GetPurchaseType(UpgradeType type, PlayerCurrency price)
    {
        if (type == UpgradeType.Booster || inventoryService.CanWithdraw(price))
            return UpgradeButtonView.PurchaseType.Coins;

        var remote = PelmoraConfig.remoteConfig;
        return remote.UpgradeFlowType switch
        {
            UpgradeFlowType.Ads => UpgradeButtonView.PurchaseType.Ad,
            UpgradeFlowType.Gems => UpgradeButtonView.PurchaseType.Gems,
            UpgradeFlowType.LimitAdsWithGems when FindRow(GetCurrentLevel(type), type)?.Tier >= remote.UpgradeLimitAdLevel =>
                adService.GetRewardedAdAmountLeft(PelmoraConfig.AD_REW_UPGRADE) > 0
                    ? UpgradeButtonView.PurchaseType.Ad
                    : UpgradeButtonView.PurchaseType.Gems,
            _ => UpgradeButtonView.PurchaseType.Coins,
        };
    }

    private bool TryGetAdUpgradeTargetLevel(UpgradeType type, int level, out int target)
    {
        target = level + 1;
        if (FindRow(level, type) is not { } current || !HasLevel(target, type))
            return false;

        var pastTier = target;
        while (FindRow(pastTier, type)?.Tier <= current.Tier)
            pastTier++;
        if (HasLevel(pastTier, type))
            target = pastTier;
        return true;
    }

    private bool TryGetNextPrice(UpgradeType type, [NotNullWhen(true)] out PlayerCurrency? price)
    {
        var paidLevels = type == UpgradeType.Booster ? boostUpgradeCostId : GetCurrentLevel(type);
        return configService.GetUpgradeCost(paidLevels + 1, type, out price);
    }

    private bool HasLevel(int level, UpgradeType type) => FindRow(level, type) is not null;

    private UpgradeConfig? FindRow(int level, UpgradeType type) =>
        gameConfigService.TryGetUpgradeConfig(level, type, UpgradeConfig.BaseCarType, out var row) ? row : null;
}
