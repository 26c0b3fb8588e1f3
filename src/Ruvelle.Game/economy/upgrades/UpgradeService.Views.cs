/*
 * Turns the state of the upgrade lines into view data for their buttons. Each line's current level
 * leads to its table row, which supplies tier and picture, while the next price and the player's
 * funds decide what the button offers. The regular buttons ask GetPurchaseType, as TryUpgrade
 * does, so both must keep using the same price. Pictures and multiplier texts are kept in two
 * dictionaries that fill on first use.
 */
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Screens;

namespace Ruvelle.Game.Economy;

public sealed partial class UpgradeService
{
    private const string PictureAtlas = "upgrades";

    // Every coin of a run refreshes the upgrade screen, so its texts are written once for each row.
    private readonly Dictionary<(UpgradeType, int Visual), AssetReferenceAddress> pictures = [];
    /// <summary>
    /// Keyed by the multiplier itself, so levels with an equal multiplier share one text.
    /// </summary>
    private readonly Dictionary<float, string> multipliers = [];

    public static string GetUpgradeTitle(UpgradeType type) => type switch
    {
        UpgradeType.Sling => "Slingshot",
        UpgradeType.Car => "Car",
        UpgradeType.Income => "Income",
        UpgradeType.Booster => "Booster",
        _ => "",
    };

    /// <summary>Appends the buttons of the sling, the car and the income.</summary>
    public void GetUpgradeViewDatas(List<UpgradeButtonView.ViewData> into)
    {
        foreach (var type in activeUpgrades)
        {
            // A line whose current level has no row gets no button, so the list can be shorter
            // than activeUpgrades.
            if (FindRow(GetCurrentLevel(type), type) is { } row)
                into.Add(GetButtonView(row));
        }
    }

    /// <summary>The booster's button; empty when the table lacks the booster's level.</summary>
    public UpgradeBoostView.ViewData GetBoostUpgradeView()
    {
        const UpgradeType type = UpgradeType.Booster;
        if (FindRow(GetCurrentLevel(type), type) is not { } row)
            return default;

        // The price follows the boosters bought since the last reset, whereas Max follows the
        // saved level. At level 5 with two bought since, the price is that of level 3, while Max
        // depends on whether level 6 exists.
        var price = TryGetNextPrice(type, out var next) ? next : PlayerCurrency.Empty();
        var hasNext = HasLevel(row.Level + 1, type);
        var enough = inventoryService.CanWithdraw(price);
        return new UpgradeBoostView.ViewData(
            type, GetUpgradeTitle(type), row.Level, price, Max: !hasNext, enough, Shake: hasNext && enough, GetPicture(row));
    }

    private AssetReferenceAddress GetPicture(UpgradeConfig row)
    {
        // Rows of one type that share a visual get the same address object.
        if (!pictures.TryGetValue((row.Type, row.Visual), out var picture))
        {
            pictures[(row.Type, row.Visual)] = picture = new AssetReferenceAddress(
                PictureAtlas, FormattableString.Invariant($"{AssetAddressRef.ToAddressString(row.Type)}_{row.Visual}"));
        }

        return picture;
    }

    private UpgradeButtonView.ViewData GetButtonView(UpgradeConfig row)
    {
        var hasNext = TryGetNextPrice(row.Type, out var next);
        var price = next ?? PlayerCurrency.Empty();
        var enough = inventoryService.CanWithdraw(price);
        var purchaseType = GetPurchaseType(row.Type, price);
        // Lets the button shake when the coins fall short but the gem price it asks for can be
        // paid.
        var gemWillDo = purchaseType == UpgradeButtonView.PurchaseType.Gems && inventoryService.CanWithdraw(upgradeGemCost);

        // A car's own rows repeat levels that the base rows already count.
        var (tierLevel, tierMax) = (1, 0);
        // Counts the position within the tier: for base levels 5, 6 and 7 with the player at 6,
        // only 5 is lower, so tierLevel goes from 1 to 2 and tierMax ends at 3.
        foreach (var other in gameConfigService.Database.UpgradeConfigTable.FindByTypeAndTier((row.Type, row.Tier)))
        {
            if (other.CarType != UpgradeConfig.BaseCarType)
                continue;
            tierMax++;
            if (other.Level < row.Level)
                tierLevel++;
        }

        // Level carries the tier, not the row's own level; progress inside the tier is in
        // TierLevel and TierMax.
        return new UpgradeButtonView.ViewData(
            row.Type,
            GetUpgradeTitle(row.Type),
            GetDescription(row),
            Level: row.Tier,
            TierLevel: tierLevel,
            TierMax: tierMax,
            CoinCost: price,
            GemCost: upgradeGemCost,
            purchaseType,
            Max: !hasNext,
            enough,
            Shake: hasNext && (enough || gemWillDo),
            GetPicture(row));
    }

    private string GetDescription(UpgradeConfig row)
    {
        if (row.Type != UpgradeType.Income
            || !gameConfigService.Database.IncomeLevelConfigTable.TryFindByLevel(row.Level, out var income))
            return "";
        // The invariant format keeps the decimal point in every locale: 1.5 becomes "x1.50".
        if (!multipliers.TryGetValue(income.Multiplier, out var text))
            multipliers[income.Multiplier] = text = FormattableString.Invariant($"x{income.Multiplier:F2}");
        return text;
    }
}
