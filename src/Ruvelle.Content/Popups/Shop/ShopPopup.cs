/*
 * Builds the object tree of the shop popup and wires it to the components that run it. Build makes
 * the sections first, because two owners need the same objects: the scrolling page takes their
 * areas, and the ShopWindow takes the components. Group sets a heading over a row of cards, and
 * Pack makes one card. A card starts with blank texts and an empty icon; the handles to these go
 * into its ShopSimpleEntry, which reaches the window through a ShopSimpleGroup.
 */
using Ruvelle.Content.Art;
using Ruvelle.Content.Kit;
using Ruvelle.Content.Look;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Screens;

namespace Ruvelle.Content.Popups;

/// <summary>The shop: a stall whose page lists the offers that are running, then the packs of gems and of coins.</summary>
public static class ShopPopup
{
    public const float PageWidth = ListWidth - Lists.Gutter;
    public const float Gap = 18;

    private const float ListWidth = 1672;
    private const float HeadingHeight = 76;
    private const float PackHeight = 380;

    public static SceneObject Build()
    {
        var bundleSlot = new UiRect("Chapter bundle", ShopBanner.Whole);
        var noAds = ShopBanner.NoAds();
        var gems = Group("Gems", Icons.Gem, Palette.Gems, packs: 6);
        var coins = Group("Coins", Icons.Coin, Palette.Primary, packs: 3);
        var coinBoost = ShopBanner.CoinBoost();
        var packs = OfferBanners.Carousel(Place.Center(PageWidth, 290));
        // The 36 kept free at the bottom is for the notice added below: it is 44 high but moved
        // down by 18, so it rises 26 above the edge.
        var page = Lists.Scrolling(
            "Page", Place.Fill.Inset(bottom: 36), Gap, packs.Area, bundleSlot, noAds.Area, gems.Area, coins.Area, coinBoost.Area);

        var frame = new PopupFrame("Shop", ListWidth + 88, PopupFrame.TallestSheet).Holding(
            page.Area,
            Offers.NothingCharged(Place.BottomEdge(44).Move(0, -18)),
            new UiRect("Awning", Place.Top(ListWidth + 98, 104).Move(0, 98), new Image(OfferArt.Awning)));
        // Arguments are evaluated before the call, so the close button is on the frame by the time
        // Build runs.
        return frame.Build("ShopWindow", new ShopWindow
        {
            closeButton = frame.AddCloseButton(),
            scrollRect = page,
            chapterPacks = packs,
            gemsGroup = gems,
            coinsGroup = coins,
            noAdsOffers = noAds,
            coinBoostOffer = coinBoost,
            progressionBundleOffer = bundleSlot.Add(new ProgressionBundleShopView { visualContainer = bundleSlot }),
        });
    }

    private static ShopSimpleGroup Group(string title, Sprite icon, Color color, int packs)
    {
        // The cards share what the gaps leave: six packs give up five gaps, or 90, and three give
        // up two, or 36. As the divisor, packs must be at least 1.
        var width = (PageWidth - (packs - 1) * Gap) / packs;
        ShopSimpleEntry[] entries = [.. Enumerable.Range(0, packs).Select(_ => Pack(width, color))];
        var heading = Widgets.Line(
            "Heading",
            Place.TopEdge(HeadingHeight - 12),
            Rule(),
            Widgets.Icon(icon, Place.Center(60, 60)),
            Widgets.Word(Texts.Loud(title, Texts.Large)),
            Rule());
        var row = new UiRect("Packs", Place.BottomEdge(PackHeight), new Row { Spacing = Gap })
        {
            Children = [.. entries.Select(entry => entry.Area)],
        };
        return new UiRect(title, Place.Center(PageWidth, HeadingHeight + PackHeight)) { Children = [heading, row] }
            .Add(new ShopSimpleGroup { entries = entries });
    }

    private static UiRect Rule() => new("Rule", Place.TopEdge(8), new Box(Palette.PanelEdge, BoxStyle.Round));

    private static ShopSimpleEntry Pack(float width, Color color)
    {
        // A card 250 wide gets a button of 220; from 310 upwards the button stays at 280.
        var buy = Buttons.Buy("Buy", Place.Bottom(MathF.Min(width - 30, 280), 84).Move(0, 8), out var cost);
        var bonus = Offers.Sticker(Place.TopRight(80, 80).Move(-2, -52), "", 36, out var factor);
        // The old amount may take 0.36 of the card's width and the new one 0.56, which leaves 0.08
        // for the space between and beside them.
        var struckOut = Widgets.Word(Texts.Loud("", 34).As(out var oldAmount), maxWidth: width * 0.36f);
        struckOut.AddChild(
            new UiRect("Strike", Place.Between(Anchor.Left, Anchor.Right).Inset(-2), new Box(Palette.Warning, BoxStyle.Round))
            {
                LocalAngles = new Vector3(0, 0, 14),
            });

        var rays = new Image(Icons.Rays) { Color = Color.White.WithAlpha(0.4f) };
        // The heights add up to PackHeight: from the top 52 of band, 2 free, 168 of icon, 6 free,
        // 60 of amounts, 84 of button and 8 free make 380. Change one and another has to give.
        var card = Offers.Stage(
            "Pack",
            Place.Center(width, PackHeight),
            color.Lighter(0.12f),
            new UiRect("Light", Place.Top(340, 340).Move(0, 34), new Image(Icons.Glow), rays),
            new UiRect("Band", Place.TopEdge(52), new Box(Palette.Ink.WithAlpha(0.3f))),
            new UiRect("Title", Place.TopEdge(52).Inset(left: 6, right: 6), Texts.Loud("", Texts.Small).As(out var title)),
            new UiRect("Icon", Place.Top(168, 168).Move(0, -54), new Image().As(out var icon)),
            Widgets.Line(
                "Amount",
                Place.BottomEdge(60).Move(0, 92),
                struckOut,
                Widgets.Word(Texts.Loud("", Texts.Large).As(out var newAmount), maxWidth: width * 0.56f)),
            bonus,
            buy.Area);
        return card.Add(new ShopSimpleEntry
        {
            button = buy,
            title = title,
            oldAmount = oldAmount,
            newAmount = newAmount,
            firstTimePurchaseBonusTitle = factor,
            icon = icon,
            costView = cost,
            firstTimePurchaseObjects = [bonus, struckOut],
            firstTimePurchaseColor = Palette.Coins,
        });
    }
}
