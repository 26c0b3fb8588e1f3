/*
 * Brings the numbers, times and keys of a loaded save back into ranges that the game can work
 * with. BringIntoRange hands each record to its own Repair overload, and these share the small
 * helpers at the end. Levels, chapters and login days are checked against the config tables, the
 * rest against fixed limits. The records are changed in place, and FillMissing must have run
 * before, since nothing here expects a null record or list.
 */
namespace Ruvelle.Game.Data;

/// <summary>Makes a senseless save playable. A value that the game could have written stays as it is.</summary>
public static partial class SaveRepair
{
    /// <summary>The start of the year 9000, in Unix seconds: the game can add its days and weeks and still have a date.</summary>
    public const long LatestTime = 221_845_392_000;

    // Each is far beyond a lifetime of play, and far enough from its type's end that adding to it cannot wrap round.
    private const long LargestAmount = 1_000_000_000_000_000;
    /// <summary>
    /// An int ends near 2.147 billion, so a count at this limit can still grow by more than 1.1
    /// billion.
    /// </summary>
    private const int LargestCount = 1_000_000_000;
    private const float FarthestMetres = 100_000;
    private const float LargestCoefficient = 1000;

    /// <summary>The save must have been through <see cref="FillMissing(PlayerData)"/>.</summary>
    public static void BringIntoRange(PlayerData save, MemoryDatabase database)
    {
        save.SerializedAt = Moment(save.SerializedAt);
        save.Session = Amount(save.Session);
        save.DayResetAt = Moment(save.DayResetAt);
        Repair(save.Inventory);
        Repair(save.Upgrades, database.UpgradeConfigTable);
        Repair(save.ChapterData, database.ChapterConfigTable);
        Repair(save.DailyTasks);
        Repair(save.ShopData);
        Repair(save.AdsData);

        // The claimed day is an id in the login table; one without a row goes back to 0.
        if (!database.DailyLoginConfigTable.TryFindById(save.DailyLogin.DayClaimed, out _))
            save.DailyLogin.DayClaimed = 0;
        // A number read from the save need not be a named enum value. The manual flag is cleared
        // along with it, since the choice it refers to is gone.
        if (save.Settings.Quality is { } quality && !Enum.IsDefined(quality))
            (save.Settings.Quality, save.Settings.QualityManuallySet) = (null, false);
    }

    private static void Repair(InventoryData inventory)
    {
        inventory.LastEnergyProducedAt = Moment(inventory.LastEnergyProducedAt);
        // Currencies are equal by type and id, whatever their amounts, so the first of each kind
        // stays: Coins 50, Gems 5, Coins 70 becomes Coins 50, Gems 5. The amounts of duplicates
        // are not added up.
        inventory.Currencies = [.. inventory.Currencies.Distinct()];
        inventory.Currencies.ForEach(held => held.Amount = Amount(held.Amount));
    }

    private static void Repair(UpgradeData upgrades, UpgradeConfigTable table)
    {
        // Loops over a copy, because the body writes to the collection.
        foreach (var (type, level) in upgrades.Data.ToArray())
        {
            // Only base rows count, since a car's row holds just its differences. With base levels
            // 1 to 10, a saved 25 becomes 10 and -3 becomes 1. The subtraction is done in long, as
            // an extreme saved level would overflow an int.
            var nearest = table.All
                .Where(row => row.Type == type && row.CarType == UpgradeConfig.BaseCarType)
                .MinBy(row => Math.Abs((long)row.Level - level));
            // A type without base rows gives null here, and its saved level stays as it is.
            if (nearest is not null)
                upgrades.Data[type] = nearest.Level;
        }
    }

    private static void Repair(ChapterData progress, ChapterConfigTable table)
    {
        // The second lookup runs only if the first finds nothing; if both do, as with an empty
        // table, the chapter becomes 1.
        var nearest = table.FindClosestByChapter(progress.Chapter) ?? table.FindClosestByChapter(progress.Chapter, false);
        progress.Chapter = nearest?.Chapter ?? 1;
        // A distance out of range is discarded rather than clamped, so 100,001 becomes 0 and not a
        // record of 100,000. NaN becomes 0 too.
        progress.BestDistance = Within(progress.BestDistance, FarthestMetres) ? progress.BestDistance : 0;
        progress.CoinChestLevel = Count(progress.CoinChestLevel);
        progress.LastCoinChestOpenTime = Moment(progress.LastCoinChestOpenTime);
        progress.FinishedAmount = Count(progress.FinishedAmount);
        progress.AnalyticsMilestoneLevel = Count(progress.AnalyticsMilestoneLevel);
        progress.ProgressCarMilestoneLevel = Count(progress.ProgressCarMilestoneLevel);
        if (progress.BestDistanceFlag is { } flag && !Within(((Vector3)flag).Length(), FarthestMetres))
            progress.BestDistanceFlag = null;
    }

    private static void Repair(DailyTaskData tasks)
    {
        tasks.DailyResetAt = Moment(tasks.DailyResetAt);
        tasks.WeeklyResetAt = Moment(tasks.WeeklyResetAt);
        tasks.DailyPoints = Amount(tasks.DailyPoints);
        tasks.WeeklyPoints = Amount(tasks.WeeklyPoints);
        // A coefficient that is negative, above 1000 or NaN falls back to 1, not to the nearest
        // limit.
        tasks.DailyCoef = Within(tasks.DailyCoef, LargestCoefficient) ? tasks.DailyCoef : 1;
        tasks.WeeklyCoef = Within(tasks.WeeklyCoef, LargestCoefficient) ? tasks.WeeklyCoef : 1;
        tasks.Tasks.ForEach(task => task.Amount = Count(task.Amount));
    }

    private static void Repair(ShopData shop)
    {
        shop.IapCount = Count(shop.IapCount);
        shop.EnergyPurchasedToday = Count(shop.EnergyPurchasedToday);
        shop.StarterBundleDismissedCount = Count(shop.StarterBundleDismissedCount);
        // Forever is tested first, so that the clamp cannot turn it into an ordinary time.
        shop.NoAdsExpireAt = shop.NoAdsExpireAt == ShopData.Forever ? ShopData.Forever : Expiry(shop.NoAdsExpireAt);
        shop.DoubleChestExpireAt = Expiry(shop.DoubleChestExpireAt);
        shop.DoubleCoinExpireAt = Expiry(shop.DoubleCoinExpireAt);
        shop.StarterBundleFirstImpressionTs = Moment(shop.StarterBundleFirstImpressionTs);
        shop.StarterBundleLastImpressionTs = Moment(shop.StarterBundleLastImpressionTs);
        shop.CoinBoostPackLastShown = Moment(shop.CoinBoostPackLastShown);
        shop.OffersBought.ForEach(offer => offer.Amount = Count(offer.Amount));
        // Chapter indexes start at 1, so a bundle with a lower one is removed before the times of
        // the others are repaired.
        shop.ProgressionBundles.RemoveAll(bundle => bundle.ChapterIndex < 1);
        shop.ProgressionBundles.ForEach(bundle => bundle.ChapterClearedAt = Moment(bundle.ChapterClearedAt));
    }

    private static void Repair(AdsData ads)
    {
        ads.InterstitialWatched = Count(ads.InterstitialWatched);
        ads.InterstitialSinceLastSurface = Count(ads.InterstitialSinceLastSurface);
        ads.NoAdsSurfaced = Count(ads.NoAdsSurfaced);
        // Uses Moment and not Expiry: a time beyond the limit becomes 0 here, whereas the paid
        // expiries in the shop data would be held at the limit.
        ads.NoAdsIntroExpireAt = Moment(ads.NoAdsIntroExpireAt);
        foreach (var cooldown in ads.AdResets)
            (cooldown.Watched, cooldown.ResetAt) = (Count(cooldown.Watched), Moment(cooldown.ResetAt));
    }

    /// <summary>An impossible time becomes "never", so that whatever waits for it is due at once.</summary>
    private static long Moment(long time) => time is >= 0 and <= LatestTime ? time : 0;

    /// <summary>The end of something the player has paid for: in doubt, it goes on.</summary>
    private static long Expiry(long time) => Math.Clamp(time, 0, LatestTime);

    /// <summary>
    /// Clamps instead of resetting: -5 becomes 0, and an excessive balance keeps the largest amount
    /// allowed.
    /// </summary>
    private static long Amount(long amount) => Math.Clamp(amount, 0, LargestAmount);

    /// <summary>
    /// The same clamp for int counters, so a negative count starts again from 0.
    /// </summary>
    private static int Count(int count) => Math.Clamp(count, 0, LargestCount);

    /// <summary>False for a value that is not a number.</summary>
    private static bool Within(float value, float max) => value >= 0 && value <= max;
}
