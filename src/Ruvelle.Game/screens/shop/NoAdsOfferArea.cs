/*
 * Decides which no-ads cards are visible and fills only those. ShopWindow calls UpdateAllVisuals
 * when it is set up and after purchases, so the choice is made afresh from the service and the
 * player's data each time. The cards report a click with their own target, and one shared handler
 * passes it to the shop service.
 */
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using static Ruvelle.Game.Screens.NoAdsOfferWindow;

namespace Ruvelle.Game.Screens;

/// <summary>The shop's no-ads offers: the introductory one alone, or the regular and the premium one side by side.</summary>
public sealed class NoAdsOfferArea : UiComponent
{
    public required NoAdsIntroOfferView introNoAdsOfferView;
    public required NoAdsOfferView noAdsOfferView;
    public required NoAdsOfferView premiumNoAdsOfferView;

    [Inject] private readonly NoAdsService noAdsService = null!;
    [Inject] private readonly PlayerDataStore playerDataStore = null!;
    [Inject] private readonly ShopService shopService = null!;

    public Job UpdateAllVisuals()
    {
        var isAvailable = noAdsService.IsNoAdsBadgeAvailable();
        var isIntro = playerDataStore.PlayerData.AdsData.NoAdsOfferType == NoAdsOfferType.IntroNoAds;
        // Hides the whole area, while the switches below act on the cards inside it. Both are set
        // on each call, so a later call can bring the area back.
        Owner.TrySetActive(isAvailable);
        introNoAdsOfferView.TrySetSceneObjectActive(isIntro);
        noAdsOfferView.TrySetSceneObjectActive(!isIntro);
        premiumNoAdsOfferView.TrySetSceneObjectActive(!isIntro);
        // With nothing on offer, no offer data is asked for and no card is set up.
        if (!isAvailable)
            return Job.Completed;

        // The pair is set up side by side, and the job ends when both cards are done.
        return isIntro
            ? Show(introNoAdsOfferView, NoAdsOfferType.IntroNoAds)
            : Wait.All(Show(noAdsOfferView, NoAdsOfferType.NoAds), Show(premiumNoAdsOfferView, NoAdsOfferType.PremiumNoAds));
    }

    protected override void OnCreated()
    {
        introNoAdsOfferView.AddPurchaseListener(Purchase);
        noAdsOfferView.AddPurchaseListener(Purchase);
        premiumNoAdsOfferView.AddPurchaseListener(Purchase);
    }

    private Job Show(NoAdsCard card, NoAdsOfferType type) => card.Setup(noAdsService.GetOfferViewData(type));

    private void Purchase(CommerceTarget target) => shopService.PurchaseProduct(target);
}
