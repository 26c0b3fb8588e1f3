using Ruvelle.Game.Data;

namespace Ruvelle.Game.Core;

/// <summary>The one place that turns game values into icon addresses. A value without an icon gets an empty name.</summary>
public static class AssetAddressRef
{
    public static AssetReferenceAddress ToAddress(this CurrencyType type, int id = 0) =>
        new("currencies", ToAddressString(type, id));

    public static AssetReferenceAddress ToAddress(this FeatureUnlockType type) => new("features", type switch
    {
        FeatureUnlockType.Shop => "feature_shop",
        FeatureUnlockType.LoadOut => "feature_squad",
        FeatureUnlockType.Talent => "feature_talent",
        FeatureUnlockType.Summon => "feature_summon",
        _ => "",
    });

    public static AssetReferenceAddress ToAddress(this CommerceTarget commerce)
    {
        var goods = commerce.Type switch
        {
            ProductType.Gems => "gem",
            ProductType.Coins => "coin",
            _ => "",
        };
        return new AssetReferenceAddress("shop_currencies", FormattableString.Invariant($"shop_{goods}_{commerce.Target}"));
    }

    /// <summary>Every <paramref name="id"/> of a currency shares one icon.</summary>
    public static string ToAddressString(this CurrencyType type, int id = 0) => type switch
    {
        CurrencyType.Gems => "gem",
        CurrencyType.Coins => "coin",
        CurrencyType.Crystals => "crystal",
        CurrencyType.DailyPoints => "daily_points",
        CurrencyType.Energy => "energy",
        CurrencyType.DoubleChest => "chest_double",
        CurrencyType.DoubleCoins => "coin_double",
        _ => "",
    };

    /// <summary>The first half of a sprite name in the atlas "upgrades"; the visual's number follows it.</summary>
    public static string ToAddressString(this UpgradeType upgradeType) => upgradeType switch
    {
        UpgradeType.Sling => "upgrade_sling",
        UpgradeType.Car => "upgrade_car",
        UpgradeType.Income => "upgrade_income",
        UpgradeType.Booster => "upgrade_booster",
        _ => "",
    };
}
