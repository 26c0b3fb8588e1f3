/*
 * Fills a bundle's texts, price, rewards and optional countdown, and sends a tap on the purchase
 * button to ShopService. Setup keeps the data, so a tap buys the bundle shown last.
 */
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Economy;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

/// <summary>The root of a bundle's visual: it shows and sells the bundle, in the popup and in the shop.</summary>
public sealed partial class ProgressionBundleView : UiComponent
{
    public required CustomButton purchaseButton;
    public required CostView costView;
    public required SimpleCurrencyGroup currencyGroup;
    public CooldownView? cooldownView;
    public required Label titleText;
    public required Label valueText;

    [Inject] private readonly ShopService shopService = null!;

    private ViewData currentViewData;

    public Job Setup(ViewData data)
    {
        currentViewData = data;
        titleText.TrySetText(data.Title);
        valueText.TrySetText(data.Value);
        // A visual may come without a countdown. No callback is passed, so this view does nothing
        // itself when the time runs out.
        cooldownView?.Setup(data.EndsAt);
        return Wait.All(costView.Setup(data.CostData), currencyGroup.Setup(data.Rewards));
    }

    protected override void OnCreated() => purchaseButton.onClick += OnPurchase;

    protected override void OnDestroyed() => purchaseButton.onClick -= OnPurchase;

    private void OnPurchase() => shopService.PurchaseProduct(currentViewData.Target);
}
