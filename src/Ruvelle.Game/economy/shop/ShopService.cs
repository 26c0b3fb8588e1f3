/*
 * Builds the shop's entries and runs a purchase along one of two paths. PurchaseProduct sets a
 * busy flag, then either publishes the signals that start a store purchase, or withdraws the
 * price, deposits the rewards and announces the sale within the same call. On the store path the
 * flag stays set until SetPurchaseStarted is called with false, and further purchases are refused
 * until then. Titles, prices and rewards come from ShopHelperService.
 */
using Ruvelle.Game.Data;
using Ruvelle.Game.Screens;

namespace Ruvelle.Game.Economy;

/// <summary>Lists the shop's packs and sells them, one at a time. <see cref="ShopHandler"/> grants store products.</summary>
public sealed class ShopService
{
    public const int FirstTimePurchaseMultiplier = 2;

    [Inject] private readonly GameConfigService gameConfigService = null!;
    [Inject] private readonly ShopHelperService shopHelperService = null!;
    [Inject] private readonly InventoryService inventoryService = null!;
    [Inject] private readonly HeaderCurrencyService headerCurrencyService = null!;
    [Inject] private readonly IPublisher<StartProductPurchaseSignal> startProductPurchase = null!;
    [Inject] private readonly IPublisher<ShowPurchaseLoaderSignal> showPurchaseLoader = null!;
    [Inject] private readonly IPublisher<NonIapPurchaseCompletedSignal> nonIapPurchaseCompleted = null!;
    [Inject] private readonly IAsyncPublisher<OnAnimateCurrencySignal> animateCurrency = null!;

    private bool purchaseStarted;

    public void SetPurchaseStarted(bool started) => purchaseStarted = started;

    /// <summary>Appends the packs of one family.</summary>
    public void FillShopViews(List<ShopEntryViewData> into, ProductType type)
    {
        var targets = new List<CommerceTarget>();
        shopHelperService.GetTargetsByType(type, targets);
        // GetRewards has already multiplied the amounts; this number only goes to the view beside
        // them, with 0 rather than 1 for no bonus.
        var multiplier = shopHelperService.HasFirstPurchaseBonus(type) ? FirstTimePurchaseMultiplier : 0;
        into.AddRange(targets.Select(target => new ShopEntryViewData(
            shopHelperService.GetTitle(target),
            target,
            shopHelperService.GetRewards(target).FirstOrDefault(),
            multiplier,
            shopHelperService.GetCostViewData(target))));
    }

    /// <summary>False when the product is unknown, the player cannot pay, or another purchase is under way.</summary>
    public bool PurchaseProduct(CommerceTarget target)
    {
        if (purchaseStarted)
            return false;

        purchaseStarted = true;
        if (shopHelperService.IsIapType(target, out var productId))
        {
            // True here means that the request went out; this method itself withdraws and grants
            // nothing for a store product.
            showPurchaseLoader.Publish(new ShowPurchaseLoaderSignal(Active: true));
            startProductPurchase.Publish(new StartProductPurchaseSignal(productId));
            return true;
        }

        var paid = shopHelperService.GetCost(target, out var price) && inventoryService.TryWithdraw(price);
        if (paid)
            TryGiveAndSpawnHudMaterials(shopHelperService.GetRewards(target));
        // Cleared before the signal below, so that a listener may start another purchase from its
        // handler.
        purchaseStarted = false;
        if (paid)
            nonIapPurchaseCompleted.Publish(new NonIapPurchaseCompletedSignal(target, AdUsed: false));
        return paid;
    }

    /// <summary>Finds the product that the store knows as <paramref name="productId"/>.</summary>
    public bool GetIapCommerceTarget(string? productId, out CommerceTarget target)
    {
        var table = gameConfigService.Database.ShopCommerceConfigTable;
        // An empty id skips the lookup, and of several products with one SKU the first wins.
        var products = string.IsNullOrEmpty(productId) ? [] : table.FindBySku(productId);
        target = products.Count > 0 ? products[0].Target : CommerceTarget.None();
        return products.Count > 0;
    }

    private void TryGiveAndSpawnHudMaterials(List<PlayerCurrency> rewards)
    {
        var flying = headerCurrencyService.SelectVisible(rewards);
        var transaction = inventoryService.TryDeposit(rewards, animate: flying.Count > 0);
        // Only the first flight carries the transaction: with id 7 and three rewards the signals
        // carry 7, 0 and 0, so the held deposit is tied to one flight.
        foreach (var reward in flying)
        {
            animateCurrency.Publish(OnAnimateCurrencySignal.CenterToHud([reward], transaction));
            transaction = 0;
        }
    }
}
