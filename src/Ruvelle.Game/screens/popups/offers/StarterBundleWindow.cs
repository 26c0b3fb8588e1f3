/*
 * Shows the starter bundle's price, rewards and remaining time, and starts its purchase. It can
 * close in three ways: the close button goes through OnDismiss, while expiry and a completed
 * starter purchase call OnClose directly. Only the first can count as a dismissal.
 */
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Platform;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

/// <summary>The one-time starter bundle. It closes by itself when the offer runs out.</summary>
public sealed partial class StarterBundleWindow() : OfferWindow(ProductType.Starter)
{
    public required CustomButton purchaseButton;
    public required CooldownView cooldown;
    public required CostView costView;
    public required SimpleCurrencyGroup currencyGroup;

    [Inject] private readonly StarterBundleService starterBundleService = null!;
    [Inject] private readonly ShopService shopService = null!;
    [Inject] private readonly AudioService audioService = null!;

    private ViewData currentViewData;

    public override Job Setup(IViewData? viewData)
    {
        if (viewData is not ViewData data)
            return Job.Completed;

        currentViewData = data;
        audioService.PlayStartStrongOffer();
        // Passes OnClose, not OnDismiss, so that an offer that runs out is not reported as turned
        // down.
        cooldown.Setup(data.ExpiresAt, OnClose);
        return Wait.All(costView.Setup(data.CostData), currencyGroup.Setup(data.Rewards));
    }

    /// <summary>
    /// Reports the dismissal only if the popup sequence opened the window. Opened any other way, it
    /// simply closes.
    /// </summary>
    protected override void OnDismiss()
    {
        if (currentViewData.FromFlow)
            starterBundleService.OnDismissed();
        OnClose();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        purchaseButton.onClick += OnPurchase;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        purchaseButton.onClick -= OnPurchase;
    }

    private void OnPurchase() => shopService.PurchaseProduct(currentViewData.Target);
}
