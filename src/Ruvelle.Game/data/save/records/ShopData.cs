using MessagePack;

namespace Ruvelle.Game.Data;

/// <summary>Purchases, the state of the offers, and the entitlements that run out.</summary>
[MessagePackObject]
public sealed class ShopData
{
    /// <summary>The end of something that never ends.</summary>
    public const long Forever = -1;

    /// <summary>Store ids of the one-time products that were bought.</summary>
    [Key(0)]
    public HashSet<string> NonConsumablePurchases { get; set; } = [];

    [Key(1)]
    public bool NoAds { get; set; }

    [Key(2)]
    public List<OfferAmountData> OffersBought { get; set; } = [];

    /// <summary>Products with a store id that were granted.</summary>
    [Key(3)]
    public int IapCount { get; set; }

    [Key(4)]
    public Dictionary<CommerceTarget, long> FreeShopItemCooldown { get; set; } = [];

    /// <summary>0 without the entitlement, -1 when it never ends.</summary>
    [Key(5)]
    public long NoAdsExpireAt { get; set; }

    [Key(6)]
    public int EnergyPurchasedToday { get; set; }

    [Key(7)]
    public long DoubleChestExpireAt { get; set; }

    [Key(8)]
    public int StarterBundleDismissedCount { get; set; }

    [Key(9)]
    public long StarterBundleFirstImpressionTs { get; set; }

    [Key(10)]
    public long StarterBundleLastImpressionTs { get; set; }

    [Key(11)]
    public long DoubleCoinExpireAt { get; set; }

    [Key(12)]
    public long CoinBoostPackLastShown { get; set; }

    [Key(13)]
    public List<ProgressionBundleEntry> ProgressionBundles { get; set; } = [];
}
