using Ruvelle.Game.Data;
using Ruvelle.Game.Platform;

namespace Ruvelle.Tools.Headless;

/// <summary>Edits that turn a new save into that of a player who is under way.</summary>
public static class Saves
{
    private static readonly DateTimeOffset Now = HeadlessOptions.UsualStart;

    /// <summary>Some runs into the chapter, with today's login reward claimed so that no popup greets them.</summary>
    /// <param name="level">Of the sling, the car and the income.</param>
    public static void Played(PlayerData save, int runs, int level = 1, long coins = 0)
    {
        save.ChapterData.FinishedAmount = runs;
        var levels = save.Upgrades.Data;
        levels[UpgradeType.Sling] = levels[UpgradeType.Car] = levels[UpgradeType.Income] = level;
        Hold(save, PlayerCurrency.Coins(coins));
        save.DailyLogin.Seen = save.DailyLogin.Claimed = true;
        save.DayResetAt = Now.AddHours(12).ToUnixTimeSeconds();
    }

    /// <summary>The starter and no-ads offers have just been seen, so their badges show but their popups stay shut.</summary>
    public static void WithOffers(PlayerData save)
    {
        save.ChapterData.BestDistance = MathF.Max(save.ChapterData.BestDistance, 250);
        save.ShopData.StarterBundleFirstImpressionTs = save.ShopData.StarterBundleLastImpressionTs = Now.ToUnixTimeSeconds();
        save.AdsData.InterstitialWatched = 2;
        save.AdsData.NoAdsSurfaced = 1;
    }

    /// <summary>Launches cost energy, and the wait for the next unit has just begun.</summary>
    public static void WithEnergy(PlayerData save, long energy)
    {
        save.Inventory.EnergySystemUnlocked = true;
        save.Inventory.LastEnergyProducedAt = Now.ToUnixTimeSeconds();
        Hold(save, PlayerCurrency.Energy(energy));
    }

    /// <summary>A quality chosen by hand in the settings, which the game then keeps whatever its frame rate.</summary>
    public static void WithQuality(PlayerData save, Quality quality) =>
        (save.Settings.Quality, save.Settings.QualityManuallySet) = (quality, true);

    private static void Hold(PlayerData save, PlayerCurrency balance)
    {
        save.Inventory.Currencies.RemoveAll(held => held.Type == balance.Type);
        save.Inventory.Currencies.Add(balance);
    }
}
