using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Gameplay;

// What a run leaves behind: its flag and its coins.
public sealed partial class VehicleFinishHandler
{
    private const int BonusPercentPerChapter = 10;

    // Metres from the car to where its coins spring up.
    private const float BurstHeight = 0.2f;
    private const float BurstSetback = 3;

    /// <summary>Marks the end of a run that was not the best.</summary>
    public SceneObject? flag;

    public required SceneObject bestFlag;
    public required CoinSpawner coinSpawner;

    [Inject] private readonly InventoryService inventoryService = null!;
    [Inject] private readonly UpgradeService upgradeService = null!;
    [Inject] private readonly GameConfigService gameConfigService = null!;
    [Inject] private readonly PlayerDataStore playerDataStore = null!;
    [Inject] private readonly TerrainGlowLine glowLine = null!;
    [Inject] private readonly IAsyncPublisher<TogglePopupUiSignal> popupPublisher = null!;

    private ChapterData Progress => playerDataStore.PlayerData.ChapterData;

    /// <summary>The chapter's income bonus, in percent.</summary>
    public int GetLevelIncomeMultiplier() => (Progress.Chapter - 1) * BonusPercentPerChapter;

    /// <param name="expireTime">In Unix seconds, whether it has passed or not.</param>
    public bool IsDoubleCoins(out long expireTime) =>
        DateTimeExtensions.UnixNow < (expireTime = playerDataStore.PlayerData.ShopData.DoubleCoinExpireAt);

    /// <summary>Puts the flag and the glowing line of the best run where the save has them.</summary>
    public void SetBestFlag()
    {
        bestFlag.Active = false;
        if (Progress.BestDistanceFlag is not { } place)
            return;
        bestFlag.Position = place;
        bestFlag.Active = true;
        glowLine.DrawAt(place);
    }

    /// <summary>The line is laid by rays, and the level's terrain wakes some frames after this scope is built.</summary>
    private async Job SetBestFlagOnceTheGroundIsThere()
    {
        await Wait.NextFrame(DestroyToken);
        while (!Owner.IsActiveInWorld)
            await Wait.NextFrame(DestroyToken);
        SetBestFlag();
    }

    /// <summary>Tells whether the run was the chapter's best.</summary>
    private bool PlantFlag()
    {
        var place = vehicleController.GetFlagPosition().Position;
        if (levelDataStore.State.Distance <= Progress.BestDistance)
        {
            flag?.Position = place;
            flag.TrySetActive(true);
            return false;
        }

        Progress.BestDistance = levelDataStore.State.Distance;
        Progress.BestDistanceFlag = place;
        SetBestFlag();
        return true;
    }

    private void PayOut(bool isBest)
    {
        var run = levelDataStore.State;
        var bonus = GetLevelIncomeMultiplier();
        var earned = Income.Multiplier(gameConfigService, upgradeService) * (run.Distance + run.AirTimeCoins);
        var coins = Scalar.RoundToInt((1 + Math.Max(bonus, 0) / 100f) * earned);
        run.AirTimeCoins = 0;

        var isDouble = IsDoubleCoins(out var doubleUntil);
        if (isDouble)
            coins *= 2;

        var transaction = inventoryService.TryDeposit(PlayerCurrency.Coins(coins), animate: true);
        var result = new LevelPostGameWindow.Data(coins, transaction, isBest, isDouble, doubleUntil, bonus);
        popupPublisher.Publish(TogglePopupUiSignal.Open(PopupType.LevelPostGame, result));
        BurstCoins(coins);
    }

    private void BurstCoins(long coins)
    {
        var car = vehicleController.Owner;
        coinSpawner.Owner.Position = car.Position + Vectors.Up * BurstHeight - car.Forward * BurstSetback;
        coinSpawner.RewardCoins(coins).Forget();
    }
}
