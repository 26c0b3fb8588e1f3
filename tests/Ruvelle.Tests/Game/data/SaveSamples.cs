/*
 * Supplies the save tests with a new save and a played one as MessagePack bytes, and the played
 * one also as an object. PlayedBytes and Played describe the same save, so a changed field or key
 * order has to be carried into both. Mutate damages such bytes at random, and Hex turns the spaced
 * notation into an array. The byte samples are properties that build a new array at each access,
 * so a caller may change its copy freely.
 */
using Ruvelle.Game.Data;
using Ruvelle.Game.Platform;
using Ruvelle.Game.Screens;

namespace Ruvelle.Tests;

/// <summary>Saves, and their bytes as worked out by hand from the format.</summary>
internal static class SaveSamples
{
    /// <summary>
    /// The header announces 17 entries: three numbers, then one record, list or number per line in
    /// key order. In MessagePack 9x opens an array of x items, 8x a map, ca a float, c0 is nil, and
    /// c2 and c3 are false and true. A default that is not zero shows up here, such as chapter 1 or
    /// the settings that start as true.
    /// </summary>
    public static byte[] NewBytes => Hex(
        "dc0011 00 00 00",
        "94 90 00 c2 c2",
        "90",
        "91 80",
        "98 01 ca00000000 00 00 00 c0 00 00",
        "99 00 00 00 00 90 90 90 ca00000000 ca00000000",
        "9e 90 c2 90 00 80 00 00 00 00 00 00 00 00 90",
        "91 90",
        "95 c3 c3 c3 c0 c2",
        "91 00",
        "96 90 00 00 00 00 00",
        "91 90",
        "00",
        "91 90",
        "94 00 c0 c2 c2");

    /// <summary>
    /// Integers take their shortest form, which decides the prefix: 15 is 0f, 200 is cc c8, 1000 is
    /// cd 03e8, and 1L &lt;&lt; 32 needs cf with eight bytes. The -1 in the shop is the single byte
    /// ff. Floats keep five bytes whatever their value, so 0.5 is ca 3f000000.
    /// </summary>
    public static byte[] PlayedBytes => Hex(
        "dc0011 ce69a81ec0 07 03",
        "94 92 93 01 0f 00 93 02 cf0000000100000000 00 cd03e8 c3 c2",
        "92 01 04",
        "91 82 01 0c 02 1f",
        "98 02 ca43160000 05 cd07d0 2a 93 ca3f800000 cac0000000 ca43160000 16 04",
        "99 cd0bb8 cd0fa0 14 ccc8 91 01 92 01 02 91 96 04 02 cd012c c2 c3 c2 ca3f800000 ca3f000000",
        "9e 91 a26e61 c3 91 92 92 04 01 02 03 81 92 02 01 64 ff 04 05 06 07 08 09 0a 91 93 01 c3 0b",
        "91 91 a3747574",
        "95 c2 c3 c2 01 c3",
        "91 02",
        "96 91 93 a3726577 02 ce00015f90 09 03 04 02 0c",
        "91 92 05 cd012c",
        "0d",
        "91 91 11",
        "94 02 c0 c3 c2");

    /// <summary>Neighbouring keys differ, so that two that change places change the bytes.</summary>
    public static PlayerData Played() => new()
    {
        SerializedAt = 0x69a81ec0,
        Session = 7,
        Version = 3,
        Inventory = new InventoryData
        {
            Currencies = [PlayerCurrency.Gems(15), PlayerCurrency.Coins(1L << 32)],
            LastEnergyProducedAt = 1000,
            DailyEnergyClaimed = true,
        },
        UnlockedFeatures = [FeatureUnlockType.Shop, FeatureUnlockType.Summon],
        Upgrades = { Data = { [UpgradeType.Sling] = 12, [UpgradeType.Car] = 31 } },
        ChapterData = new ChapterData
        {
            Chapter = 2,
            BestDistance = 150,
            CoinChestLevel = 5,
            LastCoinChestOpenTime = 2000,
            FinishedAmount = 42,
            BestDistanceFlag = new Vector3(1, -2, 150),
            AnalyticsMilestoneLevel = 22,
            ProgressCarMilestoneLevel = 4,
        },
        DailyTasks = PlayedTasks(),
        ShopData = PlayedShop(),
        TutorialData = { Tutorials = ["tut"] },
        Settings = { MusicEnabled = false, HapticsEnabled = false, Quality = Quality.Medium, QualityManuallySet = true },
        NotificationData = { RateUsState = 2 },
        AdsData = new AdsData
        {
            AdResets = [new AdCooldownData { Placement = "rew", Watched = 2, ResetAt = 90000 }],
            InterstitialWatched = 9,
            InterstitialSinceLastSurface = 3,
            NoAdsSurfaced = 4,
            NoAdsOfferType = NoAdsOfferWindow.NoAdsOfferType.PremiumNoAds,
            NoAdsIntroExpireAt = 12,
        },
        CoinData = { CollectedCoins = [5, 300] },
        DayResetAt = 13,
        PropData = { DestroyedProps = [17] },
        DailyLogin = { DayClaimed = 2, Claimed = true },
    };

    /// <summary>A few bytes are dropped, doubled or replaced.</summary>
    public static byte[] Mutate(byte[] original, Random random)
    {
        var bytes = original.ToList();
        // One to three changes. Each may delete a byte, so the original needs at least three bytes
        // for the last change to find one.
        for (var changes = random.Next(1, 4); changes > 0; changes--)
        {
            var at = random.Next(bytes.Count);
            // Case 0 deletes the byte, 1 puts nil there, 2 a nine-byte int64 that is mostly far
            // out of range, and 3 keeps the byte and adds a random one behind it. The remaining
            // two outcomes swap it for a random byte, which makes that twice as likely as each of
            // the others.
            byte[] replacement = random.Next(6) switch
            {
                0 => [],
                1 => [0xc0],
                2 => [0xd3, .. BitConverter.GetBytes(random.NextInt64(long.MinValue, long.MaxValue))],
                3 => [bytes[at], (byte)random.Next(256)],
                _ => [(byte)random.Next(256)],
            };
            bytes.RemoveAt(at);
            // Inserting nothing completes the deletion; longer replacements push the rest of the
            // bytes back.
            bytes.InsertRange(at, replacement);
        }

        return [.. bytes];
    }

    /// <summary>
    /// Spaces are for layout only and may fall anywhere, even between lines. An odd number of
    /// digits throws.
    /// </summary>
    public static byte[] Hex(params string[] lines) => Convert.FromHexString(string.Concat(lines).Replace(" ", ""));

    /// <summary>
    /// Of the task's three flags only HalfNotif is set, which gives c2 c3 c2 in the bytes and shows
    /// which place it holds.
    /// </summary>
    private static DailyTaskData PlayedTasks() => new()
    {
        DailyResetAt = 3000,
        WeeklyResetAt = 4000,
        DailyPoints = 20,
        WeeklyPoints = 200,
        ClaimedDailyRewards = [1],
        ClaimedWeeklyRewards = [1, 2],
        Tasks =
        [
            new() { Type = DailyTaskType.DriveDistance, Difficulty = TaskDifficultyType.Medium, Amount = 300, HalfNotif = true },
        ],
        DailyCoef = 1,
        WeeklyCoef = 0.5f,
    };

    /// <summary>
    /// A commerce target is written as an array of two, even as the key of a map: the cooldown
    /// becomes 81 92 02 01 64, one pair whose value is 100.
    /// </summary>
    private static ShopData PlayedShop() => new()
    {
        NonConsumablePurchases = ["na"],
        NoAds = true,
        OffersBought = [new OfferAmountData { Commerce = new CommerceTarget(ProductType.Starter, 1), Amount = 2 }],
        IapCount = 3,
        FreeShopItemCooldown = { [new CommerceTarget(ProductType.Coins, 1)] = 100 },
        NoAdsExpireAt = -1,
        EnergyPurchasedToday = 4,
        DoubleChestExpireAt = 5,
        StarterBundleDismissedCount = 6,
        StarterBundleFirstImpressionTs = 7,
        StarterBundleLastImpressionTs = 8,
        DoubleCoinExpireAt = 9,
        CoinBoostPackLastShown = 10,
        ProgressionBundles = [new ProgressionBundleEntry { ChapterIndex = 1, Dismissed = true, ChapterClearedAt = 11 }],
    };
}
