using Ruvelle.Content.Popups;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Screens;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tools.TestScenes;

/// <summary>Offers for the banner carousel, which the shop has none of.</summary>
public static class CarouselScene
{
    /// <summary>The first gem packs of the shop, in two looks by turns, titled "Offer 1" and so on.</summary>
    public static List<BannerOfferView.Data> Offers(HeadlessGame game, int count) =>
    [
        .. Enumerable.Range(1, count).Select(number =>
        {
            var target = new CommerceTarget(ProductType.Gems, number);
            var look = number % 2 == 0 ? OfferBanners.GiftAddress : OfferBanners.GemsAddress;
            var price = game.Get<ShopHelperService>().GetCostViewData(target);
            var title = FormattableString.Invariant($"Offer {number}");
            return new BannerOfferView.Data(look, target, price, title, number > 1 ? "x2" : "");
        }),
    ];
}
