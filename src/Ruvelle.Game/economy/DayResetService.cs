/*
 * Compares the saved reset time with the clock on each tick and, once it has passed, restores the
 * daily allowances and then publishes the signal, so subscribers find them already reset.
 */
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Platform;

namespace Ruvelle.Game.Economy;

/// <summary>Gives back the allowances that last a day when a UTC midnight has passed, however many did.</summary>
public sealed class DayResetService : ITickable
{
    [Inject] private readonly IPublisher<DayResetSignal> dayReset = null!;
    [Inject] private readonly PlayerDataStore playerDataStore = null!;

    private PlayerData Save => playerDataStore.PlayerData;

    public static DateTime GetNextMidnight(DateTime time) => time.Date.AddDays(1);

    public void Tick()
    {
        if (!playerDataStore.IsLoaded || Save.DayResetAt >= DateTimeExtensions.UnixNow)
            return;

        // Counts from now and not from the stored time, so three missed days still cause one
        // reset.
        Save.DayResetAt = GetNextMidnight(DateTimeExtensions.UtcNow).ToUnixTimestamp();
        ResetValues();
        dayReset.Publish(new DayResetSignal());
    }

    public DateTime GetResetTime() => Save.DayResetAt.ToDateTime();

    public void ResetValues()
    {
        Save.ShopData.EnergyPurchasedToday = 0;
        Save.DailyLogin.Claimed = false;
        Save.Inventory.DailyEnergyClaimed = false;

        var adResets = Save.AdsData.AdResets;
        var energyAds = adResets.FindLastIndex(entry => entry.Placement == PelmoraConfig.AD_REW_MORE_ENERGY);
        // Without an entry, AdService counts no watches for the placement, so the full number is
        // available again.
        if (energyAds >= 0)
            adResets.RemoveAt(energyAds);
    }
}
