/*
 * Builds the shop's wide cards for the no-ads offers and the coin boost, each returned as the view
 * that holds its button and price. The no-ads offers share one area: the intro card covers it
 * whole, and the regular and premium cards split it into halves. Common places, the Buy helper and
 * Line keep the cards aligned, while the no-ads texts and colours come from NoAdsPopup.
 */
using Ruvelle.Content.Art;
using Ruvelle.Content.Kit;
using Ruvelle.Content.Look;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;

namespace Ruvelle.Content.Popups;

/// <summary>The shop's wide cards: the goods on the left, the terms in the middle and the price on the right.</summary>
public static class ShopBanner
{
    private const float Height = 270;
    /// <summary>
    /// The goods end at 36 + 236 = 272, so the terms start 58 units to their right.
    /// </summary>
    private const float TermsLeft = 330;

    public static Place Whole => Place.Center(ShopPopup.PageWidth, Height);

    public static Place Goods => Place.Left(236, 236).Move(36, 0);

    /// <summary>
    /// Ends 42 + 56 = 98 from the top, while the button starts at 270 - 26 - 104 = 140, so 42 units
    /// stay free between them.
    /// </summary>
    public static Place AboveBuy => Place.TopRight(230, 56).Move(-50, -42);

    /// <summary>
    /// Returns the area, so the call can stand in a list of children while the button and price go
    /// out to the view. It has to run before the view is made.
    /// </summary>
    public static UiRect Buy(out CustomButton button, out CostView cost) =>
        (button = Buttons.Buy("Buy", Place.BottomRight(280, 104).Move(-30, 26), out cost)).Area;

    public static NoAdsOfferArea NoAds()
    {
        var intro = NoAdsIntro();
        var regular = NoAdsHalf("No ads", Anchor.Left, NoAdsPopup.RegularColor);
        var premium = NoAdsHalf("No ads premium", Anchor.Right, NoAdsPopup.PremiumColor);
        // The intro overlaps both halves, so the area view gets all three and can choose which to
        // show.
        return new UiRect("No ads offers", Whole) { Children = [intro.Area, regular.Area, premium.Area] }
            .Add(new NoAdsOfferArea { introNoAdsOfferView = intro, noAdsOfferView = regular, premiumNoAdsOfferView = premium });
    }

    public static CoinBoostPackView CoinBoost()
    {
        var rewards = Amounts.Tiles("Rewards", Place.Right(380, 180).Move(-360, 0), 2, Color.White);
        var banner = Offers.Stage(
            "Coin boost",
            Whole,
            Palette.Offer,
            Offers.Goods(Sprites.Get("Upgrades/upgrade_income_6"), Goods.Inset(12)),
            Line(0, "Coin boost", 58),
            Line(1, "Double coins per run"),
            Line(2, "Double coins per chest"),
            rewards.Area,
            Buy(out var buy, out var cost));
        // Nothing stands above the button on this card, so it moves from the corner to the middle
        // of the right side.
        buy.Area.Place = Place.Right(280, 104).Move(-30, 0);
        return banner.Add(new CoinBoostPackView { purchaseButton = buy, costView = cost, currencyGroup = rewards });
    }

    /// <summary>
    /// Fills its parent instead of using Whole, because NoAds has already given that place to the
    /// surrounding area.
    /// </summary>
    private static NoAdsIntroOfferView NoAdsIntro()
    {
        var countdown = Offers.Countdown(AboveBuy);
        var lastChance = Offers.LastChance(Place.Right(190, 190).Move(-350, 0), textSize: 34);
        var banner = Offers.Stage(
            NoAdsPopup.IntroTitle,
            Place.Fill,
            NoAdsPopup.IntroColor,
            Offers.Goods(OfferArt.Television, Goods),
            Line(0, NoAdsPopup.IntroTitle, 58),
            Line(1, NoAdsPopup.Promise),
            Line(2, NoAdsPopup.IntroBonus),
            lastChance,
            countdown.Area,
            Buy(out var buy, out var cost));
        return banner.Add(new NoAdsIntroOfferView
        {
            purchaseButton = buy,
            costView = cost,
            cooldownView = countdown,
            lastChanceView = lastChance,
        });
    }

    /// <summary>
    /// Two halves and the gap add up to the page width: each takes half of what is left once the
    /// gap is subtracted. The side anchors the card to the left or right edge, and the title also
    /// names the stage.
    /// </summary>
    private static NoAdsOfferView NoAdsHalf(string title, Vector2 side, Color color)
    {
        var gems = Amounts.Tile("Gems", Place.BottomRight(116, 116).Move(-350, 20));
        var banner = Offers.Stage(
            title,
            Place.At(side, (ShopPopup.PageWidth - ShopPopup.Gap) / 2, Height),
            color,
            Offers.Goods(OfferArt.Television, Goods),
            new UiRect("Title", Place.TopRight(470, 76).Move(-24, -24), Texts.Loud(title, Texts.Large)),
            gems.Area,
            Buy(out var buy, out var cost));
        return banner.Add(new NoAdsOfferView { purchaseButton = buy, costView = cost, gemsReward = gems });
    }

    private static UiRect Line(int line, string text, float size = Texts.Normal) => new(
        "Terms",
        Place.Left(520, size * 1.4f).Move(TermsLeft, line == 0 ? 62 : 44 - line * 56),
        Texts.Loud(text, size, Anchor.Left));
}
