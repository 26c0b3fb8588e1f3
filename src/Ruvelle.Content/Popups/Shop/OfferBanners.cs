/*
 * Builds the offer carousel and registers the two banner looks that can fill it. The carousel is a
 * masked window with three holders, a separate parent for spare banners and an arrow on each side,
 * all wired into a scroller that the returned ChapterPackView holds. A banner is a template with
 * an empty title and badge, whose contents are reached through its BannerOfferView.
 */
using Ruvelle.Content.Art;
using Ruvelle.Content.Kit;
using Ruvelle.Content.Look;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;

namespace Ruvelle.Content.Popups;

/// <summary>The carousel of offer banners, and the looks that a banner can have.</summary>
public static class OfferBanners
{
    public const string GemsAddress = "banner_gems";
    public const string GiftAddress = "banner_gift";

    private const int Holders = 3;
    /// <summary>
    /// The arrows are 96 wide, so 14 units stay free between each arrow and the window.
    /// </summary>
    private const float ArrowRoom = 110;

    public static void Register(AssetCatalog catalog)
    {
        // The lambda builds a new banner and looks up its picture on each call, so no two calls
        // share a rect.
        catalog.AddTemplate(GemsAddress, () => Banner(Palette.Gems, Sprites.Get("ShopCurrencies/shop_gem_5")));
        catalog.AddTemplate(GiftAddress, () => Banner(Palette.Offer, Icons.Gift));
    }

    /// <summary>Hidden until it is set up with some offers.</summary>
    public static ChapterPackView Carousel(Place place)
    {
        // ToArray matters: a lazy sequence would make new rects each time it was read, and the
        // scroller would then hold other holders than the window shows.
        var holders = Enumerable.Range(0, Holders).Select(_ => new UiRect("Holder")).ToArray();
        var window = new UiRect("Banners", Place.Fill.Inset(Insets.Symmetric(ArrowRoom, 0)), new Mask()) { Children = holders };
        // Kept outside the masked window, so that pooled banners are not among its holders.
        var spares = new UiRect("Spare banners");
        var left = Arrow("Previous", Place.Left(96, 110), turned: true);
        var right = Arrow("Next", Place.Right(96, 110), turned: false);
        var carousel = new UiRect("Carousel", place) { Active = false, Children = [window, spares, left.Owner, right.Owner] };
        var scroller = carousel.Add(new BannerOfferScroller
        {
            swipeDetection = window.Add(new SwipeDetection()),
            leftBtn = left,
            rightBtn = right,
            contentHolder = window,
            holders = holders,
            poolParent = spares,
        });
        return carousel.Add(new ChapterPackView { scroller = scroller });
    }

    /// <summary>
    /// One chevron serves both directions, turned by 180 degrees for the left. The wrapper sits on
    /// the button's own area, so its Owner is what the carousel takes as a child.
    /// </summary>
    private static CustomButtonWrapper Arrow(string name, Place place, bool turned)
    {
        var chevron = Widgets.Icon(Icons.Chevron, Place.Fill.Inset(16));
        chevron.LocalAngles = new Vector3(0, 0, turned ? 180 : 0);
        var button = Buttons.Candy(name, place, Palette.Coins, chevron);
        return button.Area.Add(new CustomButtonWrapper { button = button });
    }

    /// <summary>
    /// Returns the rect and not the view, as the catalog registers scene objects; the view is found
    /// on the banner.
    /// </summary>
    private static UiRect Banner(Color color, Sprite picture)
    {
        var buy = Buttons.Buy("Buy", Place.BottomRight(280, 104).Move(-36, 36), out var cost);
        var badge = Widgets.Tag("Value", Place.TopLeft(110, 60).Move(20, -18), Palette.Warning, "", out var value);
        var title = Texts.Loud("", Texts.Title, Anchor.Right);
        var banner = new UiRect("Banner", Place.Fill.Inset(Insets.Symmetric(6, 0)), Boxes.Card(color, radius: 36))
        {
            Children =
            [
                Celebration.Prize(picture, Place.Left(170, 170).Move(80, 0)),
                new UiRect("Title", Place.TopEdge(90).Move(0, -26).Inset(left: 300, right: 40), title),
                badge,
                buy.Area,
            ],
        };
        var badgeView = badge.Add(new ValueBadgeView { valueText = value });
        banner.Add(new BannerOfferView { title = title, costView = cost, badgeView = badgeView, purchaseButton = buy });
        return banner;
    }
}
