/*
 * Shows the card that matches the offer's type, hides the other two, and sells the offer's
 * product. The price and the purchase button belong to the window and serve whichever card is up.
 * OnPurchase only starts the purchase; the base class closes the window when a no-ads purchase is
 * reported as completed.
 */
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

/// <summary>Offers to end the interstitials, on one of three cards.</summary>
public sealed partial class NoAdsOfferWindow() : OfferWindow(ProductType.NoAds)
{
    public required CustomButton purchaseButton;
    public required CostView costView;
    public required NoAdsIntroOfferView noAdsIntroOfferView;
    public required NoAdsOfferView noAdsOfferView;
    public required NoAdsOfferView premiumNoAdsOfferView;

    [Inject] private readonly NoAdsService noAdsService = null!;
    [Inject] private readonly ShopService shopService = null!;

    private ViewData currentViewData;

    public override async Job Setup(IViewData? viewData)
    {
        if (viewData is not ViewData data)
            return;

        // Stored before the cards are set up, because ShowFor reads the field.
        currentViewData = data;
        await Wait.All(
            ShowFor(NoAdsOfferType.IntroNoAds, noAdsIntroOfferView),
            ShowFor(NoAdsOfferType.NoAds, noAdsOfferView),
            ShowFor(NoAdsOfferType.PremiumNoAds, premiumNoAdsOfferView));
        await costView.Setup(data.CostData);
    }

    /// <summary>
    /// The close button leads here through the base class's OnDismiss. The service is told before
    /// the popup starts to close.
    /// </summary>
    public override void OnClose()
    {
        noAdsService.DeclineOffer();
        base.OnClose();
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

    /// <summary>
    /// For PremiumNoAds only the premium card is shown and set up; the other two are hidden and
    /// count as done at once.
    /// </summary>
    private Job ShowFor(NoAdsOfferType type, NoAdsCard card)
    {
        var isOffered = currentViewData.OfferType == type;
        card.TrySetSceneObjectActive(isOffered);
        return isOffered ? card.Setup(currentViewData) : Job.Completed;
    }

    private void OnPurchase() => shopService.PurchaseProduct(currentViewData.Target);
}
