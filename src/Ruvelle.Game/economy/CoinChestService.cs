using Ruvelle.Game.Core;
using Ruvelle.Game.Data;

namespace Ruvelle.Game.Economy;

/// <summary>The chest between runs, which fills every quarter of an hour with a third of what the next upgrades cost.</summary>
public sealed class CoinChestService
{
    public const int CoinChestCooldownMinutes = 15;

    private const int PriceDivisor = 3;

    [Inject] private readonly InventoryService inventoryService = null!;
    [Inject] private readonly UpgradeService upgradeService = null!;
    [Inject] private readonly PlayerDataStore playerDataStore = null!;
    [Inject] private readonly IPublisher<CoinChestOpeningSignal> chestOpening = null!;

    private ChapterData ChapterData => playerDataStore.PlayerData.ChapterData;

    /// <summary>A share of one upgrade's price, which depends on how far along its line the upgrade is.</summary>
    public static long GetSingleUpgrade((int Level, long Price) upgrade) => upgrade.Level switch
    {
        <= 10 => upgrade.Price / 4,
        <= 100 => upgrade.Price / 10,
        _ => Scalar.RoundToLong(upgrade.Price / 7f),
    };

    public bool IsOpenable() => GetCooldownTime() <= DateTimeExtensions.UnixNow;

    /// <summary>Unix seconds at which the chest opens again.</summary>
    public long GetCooldownTime() => ChapterData.LastCoinChestOpenTime + CoinChestCooldownMinutes * TimeSpan.SecondsPerMinute;

    /// <summary>Unix seconds at which the chest stops paying double.</summary>
    public long GetDoubleChestCooldown() => playerDataStore.PlayerData.ShopData.DoubleChestExpireAt;

    public bool IsDoubleChest(out long expireAt)
    {
        expireAt = GetDoubleChestCooldown();
        return DateTimeExtensions.UnixNow < expireAt;
    }

    public long CalculateCoins() => upgradeService.GetCosts().Sum(cost => cost.Price) / PriceDivisor;

    public void TryOpenCoinChest()
    {
        if (IsOpenable())
            OpenCoinChest();
    }

    /// <summary>Pays out and restarts the cooldown, whether or not it had run out.</summary>
    public void OpenCoinChest()
    {
        ChapterData.LastCoinChestOpenTime = DateTimeExtensions.UnixNow;
        ChapterData.CoinChestLevel++;

        var doubled = IsDoubleChest(out var doubledUntil);
        var coins = CalculateCoins() * (doubled ? 2 : 1);
        var transaction = inventoryService.TryDeposit(PlayerCurrency.Coins(coins), animate: true);
        chestOpening.Publish(new CoinChestOpeningSignal(coins, transaction, doubled, doubledUntil));
    }
}
