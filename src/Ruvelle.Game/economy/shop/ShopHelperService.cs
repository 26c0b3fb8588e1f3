using System.Diagnostics.CodeAnalysis;
using Ruvelle.Game.Data;
using Ruvelle.Game.Screens;

namespace Ruvelle.Game.Economy;

/// <summary>What a product gives, what it costs, and how often it has been bought.</summary>
public sealed class ShopHelperService
{
    private const string NoPriceText = "-";

    [Inject] private readonly GameConfigService gameConfigService = null!;
    [Inject] private readonly InventoryService inventoryService = null!;
    [Inject] private readonly PlayerDataStore playerDataStore = null!;
    [Inject] private readonly IStorePrices storePrices = null!;

    private ShopCommerceConfigTable Products => gameConfigService.Database.ShopCommerceConfigTable;

    private List<OfferAmountData> OffersBought => playerDataStore.PlayerData.ShopData.OffersBought;

    public string GetTitle(CommerceTarget target) => FindProduct(target)?.Title ?? "";

    /// <summary>Appends copies of the product's rewards, the first-purchase bonus included.</summary>
    public void FillRewards(CommerceTarget target, List<PlayerCurrency> rewards)
    {
        var factor = HasFirstPurchaseBonus(target.Type) ? ShopService.FirstTimePurchaseMultiplier : 1;
        foreach (var reward in FindProduct(target)?.Rewards ?? [])
            rewards.Add(new PlayerCurrency(reward.Type, reward.Amount * factor, reward.Id));
    }

    /// <summary>What <see cref="FillRewards"/> gives, in a list of its own.</summary>
    public List<PlayerCurrency> GetRewards(CommerceTarget target)
    {
        var rewards = new List<PlayerCurrency>();
        FillRewards(target, rewards);
        return rewards;
    }

    /// <summary>Gem packs hold more until the player has bought one.</summary>
    public bool HasFirstPurchaseBonus(ProductType type) => type == ProductType.Gems && !HaveAnyProductBought(type);

    /// <summary>
    /// The price in the game's currencies: the usual one, unless only the alternative can be paid. It is the table's own
    /// record, not to be changed. False for a store product, whose price is empty, and for an unknown one.
    /// </summary>
    public bool GetCost(CommerceTarget target, [NotNullWhen(true)] out PlayerCurrency? price)
    {
        if (IsIapType(target, out _))
        {
            price = PlayerCurrency.Empty();
            return false;
        }

        price = FindProduct(target) is { } product ? ChoosePrice(product) : null;
        return price is not null;
    }

    /// <summary>Whether the store sells the product.</summary>
    public bool IsIapType(CommerceTarget target, out string productId)
    {
        productId = FindProduct(target)?.Sku ?? "";
        return productId.Length > 0;
    }

    public int GetOfferBoughtAmount(CommerceTarget target) => OffersBought.Find(offer => offer.Commerce == target)?.Amount ?? 0;

    public bool HaveAnyProductBought(ProductType type) =>
        OffersBought.Any(offer => offer.Commerce.Type == type && offer.Amount > 0);

    /// <summary>Appends the products of a family in the table's order, and tells whether it has any.</summary>
    public bool GetTargetsByType(ProductType type, IList<CommerceTarget> buffer)
    {
        var countBefore = buffer.Count;
        foreach (var product in Products.All.Where(product => product.Target.Type == type))
            buffer.Add(product.Target);
        return buffer.Count > countBefore;
    }

    /// <summary>An unknown product looks like a store product without a price.</summary>
    public CostView.ViewData GetCostViewData(CommerceTarget target)
    {
        if (GetCost(target, out var price))
        {
            return new CostView.ViewData(
                NoPriceText, IsLoading: false, price, inventoryService.GetAmount(price), !inventoryService.CanWithdraw(price));
        }

        var priceText = IsIapType(target, out var productId) ? storePrices.GetPriceText(productId) : null;
        return new CostView.ViewData(
            priceText ?? NoPriceText, IsLoading: false, PlayerCurrency.Empty(), Current: 0, CannotAfford: false);
    }

    private PlayerCurrency ChoosePrice(ShopCommerceConfig product) =>
        !inventoryService.CanWithdraw(product.Cost)
        && !product.AlternativeCost.IsEmpty()
        && inventoryService.CanWithdraw(product.AlternativeCost)
            ? product.AlternativeCost
            : product.Cost;

    private ShopCommerceConfig? FindProduct(CommerceTarget target) => Products.TryFindByTarget(target, out var row) ? row : null;
}
