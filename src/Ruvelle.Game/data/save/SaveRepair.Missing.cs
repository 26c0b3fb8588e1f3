/*
 * Replaces the parts of a loaded save that are null, so that the range checks can go through its
 * records and lists without testing for null. PlayerDataService therefore runs this step before
 * BringIntoRange. Values that are present are kept, apart from null items and cooldowns without a
 * placement.
 */
namespace Ruvelle.Game.Data;

public static partial class SaveRepair
{
    /// <summary>Gives every nil record and collection its default, and drops nil items.</summary>
    public static void FillMissing(PlayerData save)
    {
        save.UnlockedFeatures ??= [];
        save.ChapterData ??= new ChapterData();
        save.DailyLogin ??= new DailyLoginCache();
        save.Settings ??= new SettingsData();
        save.NotificationData ??= new NotificationData();
        (save.Upgrades ??= new UpgradeData()).Data ??= [];
        (save.CoinData ??= new CoinData()).CollectedCoins ??= [];
        (save.PropData ??= new PropData()).DestroyedProps ??= [];

        var inventory = save.Inventory ??= new InventoryData();
        // A null list becomes an empty one, and [a, null, b] becomes [a, b] in a new list.
        inventory.Currencies = [.. Present(inventory.Currencies)];

        var tutorials = save.TutorialData ??= new TutorialData();
        tutorials.Tutorials = [.. Present(tutorials.Tutorials)];

        var ads = save.AdsData ??= new AdsData();
        // A cooldown with no placement is dropped as well, even though the entry itself is
        // present.
        ads.AdResets = [.. Present(ads.AdResets).Where(cooldown => cooldown.Placement is not null)];

        // The overloads below do the same one level down, for the lists inside these two records.
        FillMissing(save.DailyTasks ??= new DailyTaskData());
        FillMissing(save.ShopData ??= new ShopData());
    }

    private static void FillMissing(DailyTaskData tasks)
    {
        tasks.ClaimedDailyRewards ??= [];
        tasks.ClaimedWeeklyRewards ??= [];
        tasks.Tasks = [.. Present(tasks.Tasks)];
    }

    private static void FillMissing(ShopData shop)
    {
        shop.FreeShopItemCooldown ??= [];
        shop.NonConsumablePurchases = [.. Present(shop.NonConsumablePurchases)];
        shop.OffersBought = [.. Present(shop.OffersBought)];
        shop.ProgressionBundles = [.. Present(shop.ProgressionBundles)];
    }

    /// <summary>
    /// OfType passes over null items, which also makes the result's items non-nullable.
    /// </summary>
    private static IEnumerable<T> Present<T>(IEnumerable<T?>? items)
        where T : class => items?.OfType<T>() ?? [];
}
