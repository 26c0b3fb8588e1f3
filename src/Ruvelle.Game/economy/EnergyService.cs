using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Platform;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Economy;

/// <summary>What a launch costs, and how the energy for it comes back: with time, daily, for an ad or for gems.</summary>
public sealed class EnergyService : ITickable
{
    /// <summary>Launches are free until the car has once reached this level.</summary>
    public const int EnergySystemUnlockCarLevel = 30;

    [Inject] private readonly InventoryService inventoryService = null!;
    [Inject] private readonly PlayerDataStore playerDataStore = null!;
    [Inject] private readonly DayResetService dayResetService = null!;
    [Inject] private readonly AdService adService = null!;
    [Inject] private readonly AudioService audioService = null!;
    [Inject] private readonly IAsyncPublisher<TogglePopupUiSignal> togglePopup = null!;
    [Inject] private readonly IAsyncPublisher<OnAnimateCurrencySignal> animateCurrency = null!;
    [Inject] private readonly IPublisher<DailyEnergyClaimedSignal> dailyEnergyClaimed = null!;

    private readonly long maxEnergyAmount = 20;
    private readonly long startEnergyAmount = 40;

    /// <summary>Seconds in which one unit regenerates.</summary>
    private readonly int baseEnergyProductionInterval = 1200;

    private readonly PlayerCurrency gameStartCost = PlayerCurrency.Energy(1);
    private readonly PlayerCurrency dailyEnergyReward = PlayerCurrency.Energy(5);
    private readonly PlayerCurrency adEnergyReward = PlayerCurrency.Energy(1);
    private readonly PlayerCurrency purchaseEnergyReward = PlayerCurrency.Energy(3);

    /// <summary>Gems, for each refill of a day in turn.</summary>
    private readonly int[] purchaseEnergyCosts = [1, 2, 3, 4];

    private readonly int maxEnergyPurchaseAmount = 4;

    private PlayerData Save => playerDataStore.PlayerData;

    private int AdsLeft => adService.GetRewardedAdAmountLeft(PelmoraConfig.AD_REW_MORE_ENERGY);

    private int PurchasesLeft => maxEnergyPurchaseAmount - Save.ShopData.EnergyPurchasedToday;

    public void Tick()
    {
        if (playerDataStore.IsLoaded)
            TickEnergyProduction();
    }

    public long GetCurrentEnergy() => inventoryService.GetAmount(CurrencyType.Energy);

    /// <summary>Where regeneration stops. Refills can go beyond it.</summary>
    public long GetMaxEnergy() => maxEnergyAmount;

    public int GetEnergyProductionInterval() => baseEnergyProductionInterval;

    public long GetNextEnergyProducedAt() => Save.Inventory.LastEnergyProducedAt + baseEnergyProductionInterval;

    /// <summary>Once on, it stays on, even when a new chapter takes the car's level away.</summary>
    public bool IsEnergySystemEnabled() =>
        Save.Inventory.EnergySystemUnlocked |= Save.Upgrades.GetLevel(UpgradeType.Car) >= EnergySystemUnlockCarLevel;

    /// <summary>Pays for a launch. When the player cannot, offers the refills instead and refuses.</summary>
    public bool TryStartGame()
    {
        var isFree = !IsEnergySystemEnabled() || Save.ChapterData.FinishedAmount == 0;
        if (isFree || inventoryService.TryWithdraw(gameStartCost))
            return true;

        audioService.PlayMoreEnergy();
        togglePopup.Publish(TogglePopupUiSignal.Open(PopupType.EnergyPanel));
        return false;
    }

    public bool CanClaimDaily() => !Save.Inventory.DailyEnergyClaimed;

    public bool TryClaimDaily()
    {
        if (!CanClaimDaily())
            return false;

        Save.Inventory.DailyEnergyClaimed = true;
        GiveEnergyAndRewardWindow(dailyEnergyReward);
        dailyEnergyClaimed.Publish(new DailyEnergyClaimedSignal());
        return true;
    }

    /// <summary>Pays for an ad that has been watched. Limiting those is the business of <see cref="AdService"/>.</summary>
    public bool ClaimAdEnergy()
    {
        GiveEnergyAndRewardWindow(adEnergyReward);
        return true;
    }

    /// <summary>The price of today's next refill; once all are used up, that of tomorrow's first.</summary>
    public PlayerCurrency GetPurchaseEnergyCost()
    {
        var bought = Save.ShopData.EnergyPurchasedToday;
        return PlayerCurrency.Gems(purchaseEnergyCosts[bought >= 0 && bought < purchaseEnergyCosts.Length ? bought : 0]);
    }

    public bool TryPurchaseWithGems()
    {
        if (PurchasesLeft <= 0 || !inventoryService.TryWithdraw(GetPurchaseEnergyCost()))
            return false;

        GiveEnergyAndRewardWindow(purchaseEnergyReward);
        Save.ShopData.EnergyPurchasedToday++;
        return true;
    }

    public EnergyView.ViewData GetEnergyViewData() => new(
        GetCurrentEnergy(),
        PlayerCurrency.Energy(0),
        DailyClaimIndicatorActive: CanClaimDaily(),
        Increase: true,
        maxEnergyAmount,
        GetNextEnergyProducedAt());

    public EnergyPanelView.ViewData GetEnergyPanelViewData() => new(
        [
            GetRefillView(TargetActionType.Ad, adEnergyReward, AdsLeft),
            GetRefillView(TargetActionType.Purchase, purchaseEnergyReward, PurchasesLeft),
        ],
        dailyEnergyReward,
        dayResetService.GetResetTime(),
        Save.Inventory.DailyEnergyClaimed);

    private EnergyEntryView.ViewData GetRefillView(TargetActionType action, PlayerCurrency reward, int left)
    {
        var cost = GetPurchaseEnergyCost();
        var title = FormattableString.Invariant($"Chances Left Today:{left}");
        return new EnergyEntryView.ViewData(title, left, reward, action, cost, inventoryService.CanWithdraw(cost));
    }

    private void TickEnergyProduction()
    {
        var inventory = Save.Inventory;
        var now = DateTimeExtensions.UnixNow;
        var energy = GetCurrentEnergy();
        if (energy >= maxEnergyAmount)
        {
            // Time spent full earns nothing: the wait for the next unit starts when one is missing.
            inventory.LastEnergyProducedAt = now;
            return;
        }

        if (now < GetNextEnergyProducedAt())
            return;

        var cap = inventory.LastEnergyProducedAt == 0 && IsEnergySystemEnabled() ? startEnergyAmount : maxEnergyAmount;
        var units = Math.Min((now - inventory.LastEnergyProducedAt) / baseEnergyProductionInterval, cap - energy);
        inventory.LastEnergyProducedAt = now;
        inventoryService.TryDeposit(PlayerCurrency.Energy(units));
    }

    private void GiveEnergyAndRewardWindow(PlayerCurrency energy)
    {
        var transaction = inventoryService.TryDeposit(energy, animate: true);
        animateCurrency.Publish(OnAnimateCurrencySignal.CenterToHud([energy], transaction));
    }
}
