using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Screens;

namespace Ruvelle.Game.Economy;

public sealed partial class UpgradeService
{
    private const string PictureAtlas = "upgrades";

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

        var price = TryGetNextPrice(type, out var next) ? next : PlayerCurrency.Empty();
        var hasNext = HasLevel(row.Level + 1, type);
        var enough = inventoryService.CanWithdraw(price);
        return new UpgradeBoostView.ViewData(
            type, GetUpgradeTitle(type), row.Level, price, Max: !hasNext, enough, Shake: hasNext && enough, GetPicture(row));
    }

    private static AssetReferenceAddress GetPicture(UpgradeConfig row) =>
        new(PictureAtlas, FormattableString.Invariant($"{AssetAddressRef.ToAddressString(row.Type)}_{row.Visual}"));

    private UpgradeButtonView.ViewData GetButtonView(UpgradeConfig row)
    {
        var hasNext = TryGetNextPrice(row.Type, out var next);
        var price = next ?? PlayerCurrency.Empty();
        var enough = inventoryService.CanWithdraw(price);
        var purchaseType = GetPurchaseType(row.Type, price);
        var gemWillDo = purchaseType == UpgradeButtonView.PurchaseType.Gems && inventoryService.CanWithdraw(upgradeGemCost);

        // A car's own rows repeat levels that the base rows already count.
        var tier = gameConfigService.Database.UpgradeConfigTable.FindByTypeAndTier((row.Type, row.Tier))
            .Where(other => other.CarType == UpgradeConfig.BaseCarType)
            .ToList();

        return new UpgradeButtonView.ViewData(
            row.Type,
            GetUpgradeTitle(row.Type),
            GetDescription(row),
            Level: row.Tier,
            TierLevel: 1 + tier.Count(other => other.Level < row.Level),
            TierMax: tier.Count,
            CoinCost: price,
            GemCost: upgradeGemCost,
            purchaseType,
            Max: !hasNext,
            enough,
            Shake: hasNext && (enough || gemWillDo),
            GetPicture(row));
    }

    private string GetDescription(UpgradeConfig row) =>
        row.Type == UpgradeType.Income
        && gameConfigService.Database.IncomeLevelConfigTable.TryFindByLevel(row.Level, out var income)
            ? FormattableString.Invariant($"x{income.Multiplier:F2}")
            : "";
}
