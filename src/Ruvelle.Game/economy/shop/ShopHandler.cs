/*
 * Answers StartProductPurchaseSignal by looking up the commerce target for the product id and, if
 * there is one, granting it. Grant settles the rewards, deposits them, counts the purchase, tells
 * listeners, opens the success popup and saves last, so that the save holds all of these changes.
 * The deposit's id ties the popup to the balances that the header holds back until the animation
 * ends.
 */
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Economy;

/// <summary>Grants a store product the moment it is bought, and writes the save so that it cannot be lost.</summary>
public sealed class ShopHandler : IStartable
{
    [Inject] private readonly ShopService shopService = null!;
    [Inject] private readonly ShopHelperService shopHelperService = null!;
    [Inject] private readonly StarterBundleService starterBundleService = null!;
    [Inject] private readonly InventoryService inventoryService = null!;
    [Inject] private readonly HeaderCurrencyService headerCurrencyService = null!;
    [Inject] private readonly PlayerDataStore playerDataStore = null!;
    [Inject] private readonly PlayerDataService playerDataService = null!;
    [Inject] private readonly ISubscriber<StartProductPurchaseSignal> startProductPurchase = null!;
    [Inject] private readonly IPublisher<ShowPurchaseLoaderSignal> showPurchaseLoader = null!;
    [Inject] private readonly IPublisher<PurchaseCompletedSignal> purchaseCompleted = null!;
    [Inject] private readonly IAsyncPublisher<TogglePopupUiSignal> togglePopup = null!;

    private ShopData Shop => playerDataStore.PlayerData.ShopData;

    public void Start() => startProductPurchase.Subscribe(HandleInAppPurchase);

    private void HandleInAppPurchase(StartProductPurchaseSignal signal)
    {
        shopService.SetPurchaseStarted(false);
        if (shopService.GetIapCommerceTarget(signal.ProductId, out var target))
            Grant(target, signal.ProductId);
        // Reached for an unknown product too, so the loader is hidden even when nothing was
        // granted.
        showPurchaseLoader.Publish(new ShowPurchaseLoaderSignal(Active: false));
    }

    private void Grant(CommerceTarget target, string productId)
    {
        var rewards = shopHelperService.GetRewards(target);
        AdjustRewards(target, rewards);
        var shown = headerCurrencyService.SelectVisible(rewards);
        // Animated only if some reward has a place in the header, as an animated deposit is held
        // until its id comes back. No-ads time alone leaves shown empty, so the deposit is
        // announced at once and the id is 0.
        var transaction = inventoryService.TryDeposit(rewards, animate: shown.Count > 0);
        TryAddOfferToBought(target);
        // The starter bundle is offered only while this count is 0, so any product granted here
        // ends that offer.
        Shop.IapCount++;

        purchaseCompleted.Publish(new PurchaseCompletedSignal(target, productId));
        var view = new PurchaseSuccessWindow.ViewData(transaction, shown);
        togglePopup.Publish(TogglePopupUiSignal.Open(PopupType.PurchaseSuccess, view));
        playerDataService.SaveLocal();
    }

    private void AdjustRewards(CommerceTarget target, List<PlayerCurrency> rewards)
    {
        if (target.Type == ProductType.Starter)
            starterBundleService.OverrideCoinReward(rewards);
    }

    private void TryAddOfferToBought(CommerceTarget target)
    {
        // One entry for each target: a second purchase raises its Amount from 1 to 2.
        if (Shop.OffersBought.Find(offer => offer.Commerce == target) is { } bought)
            bought.Amount++;
        else
            Shop.OffersBought.Add(new OfferAmountData { Commerce = target, Amount = 1 });
    }
}
