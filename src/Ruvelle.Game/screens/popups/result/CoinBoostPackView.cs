/*
 * Keeps the offer last given to Setup and buys exactly that one when the button is clicked, so
 * Setup has to run before a click means anything. A later Setup replaces both the display and the
 * product.
 */
using Ruvelle.Engine.UI;
using Ruvelle.Game.Economy;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

/// <summary>The card that sells the coin boost pack, under a run's result and in the shop.</summary>
public sealed partial class CoinBoostPackView : UiComponent
{
    public required CustomButton purchaseButton;
    public required CostView costView;
    public required SimpleCurrencyGroup currencyGroup;

    [Inject] private readonly ShopService shopService = null!;

    private ViewData currentViewData;

    public Job Setup(ViewData viewData)
    {
        currentViewData = viewData;
        // The job ends when both the price and the reward icons are ready.
        return Wait.All(costView.Setup(viewData.CostData), currencyGroup.Setup(viewData.Rewards));
    }

    protected override void OnCreated() => purchaseButton.onClick += OnPurchase;

    protected override void OnDestroyed() => purchaseButton.onClick -= OnPurchase;

    private void OnPurchase() => shopService.PurchaseProduct(currentViewData.Target);
}
