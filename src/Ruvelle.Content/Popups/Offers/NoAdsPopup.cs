/*
 * Builds the no-ads popup with its three offers, the intro deal, the regular one and the premium
 * one, held together in a single frame. They share one checkout, so the buy button and the price
 * belong to the window, while an offer view carries only what differs: a countdown and a
 * last-chance sticker, or a gem amount. The offers are assembled from the same stage and perk
 * lines. The shop's cards reuse the texts and colours declared here, so a change to them shows in
 * both places.
 */
using Ruvelle.Content.Art;
using Ruvelle.Content.Kit;
using Ruvelle.Content.Look;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Screens;

namespace Ruvelle.Content.Popups;

/// <summary>The three no-ads offers, of which the window shows one.</summary>
public static class NoAdsPopup
{
    public const string IntroTitle = "Welcome deal";
    public const string Promise = "No ad breaks, forever";
    public const string IntroBonus = "Bonus gems on top";

    public static Color IntroColor => Palette.Turquoise;

    public static Color RegularColor => Palette.Primary;

    public static Color PremiumColor => Palette.Gems;

    public static SceneObject Build()
    {
        var intro = Intro();
        var regular = WithGems("Just drive!", RegularColor, Sprites.Get("ShopCurrencies/shop_gem_2"));
        var premium = WithGems("Go premium!", PremiumColor, Icons.Crown);
        var frame = OfferLayout.Frame("No ads")
            .Holding(intro.Area, regular.Area, premium.Area, OfferLayout.Checkout(out var buy, out var cost));
        return frame.Build("NoAdsOffer", new NoAdsOfferWindow
        {
            closeButton = frame.AddCloseButton(),
            purchaseButton = buy,
            costView = cost,
            noAdsIntroOfferView = intro,
            noAdsOfferView = regular,
            premiumNoAdsOfferView = premium,
        });
    }

    /// <summary>
    /// The sticker and the countdown are siblings of the stage, not children, because their places
    /// reach past its edges.
    /// </summary>
    private static NoAdsIntroOfferView Intro()
    {
        var countdown = Offers.Countdown(OfferLayout.Countdown);
        var lastChance = Offers.LastChance(OfferLayout.Sticker, textSize: 36);
        var stage = Stage(IntroTitle, IntroColor, Icons.Gift, Perk(2, Icons.Gem, IntroBonus));
        return new UiRect("Intro offer") { Children = [stage, lastChance, countdown.Owner] }
            .Add(new NoAdsIntroOfferView { cooldownView = countdown, lastChanceView = lastChance });
    }

    /// <summary>
    /// The amount label starts empty and is shared: the perk shows it and the currency view holds
    /// it, so a value set through the view appears in the line.
    /// </summary>
    private static NoAdsOfferView WithGems(string headline, Color color, Sprite trinket)
    {
        var amount = Texts.Loud("", color: Palette.Coins);
        var perk = Perk(2, Icons.Gem, Widgets.Word(amount, maxWidth: 200), Widgets.Word(Texts.Loud("gems on top")));
        var gems = perk.Add(new SimpleCurrencyView { amount = amount });
        return Stage(headline, color, trinket, perk).Add(new NoAdsOfferView { gemsReward = gems });
    }

    private static UiRect Stage(string headline, Color color, Sprite trinket, UiRect bonus) => Offers.Stage(
        "Stage",
        OfferLayout.Stage,
        color,
        Offers.Goods(OfferArt.Television, OfferLayout.Goods),
        Widgets.Icon(trinket, Place.BottomLeft(140, 140).Move(30, 24)),
        OfferLayout.Headline(headline, out _),
        Perk(0, Icons.NoAds, Promise),
        Perk(1, Icons.Ad, "Reward ads stay optional"),
        bonus);

    private static UiRect Perk(int line, Sprite icon, string text) =>
        Perk(line, icon, Widgets.Word(Texts.Loud(text), maxWidth: 540));

    private static UiRect Perk(int line, Sprite icon, params UiRect[] words) => new(
        "Perk",
        OfferLayout.Beside(152 + line * 102, 88),
        new Box(Palette.Ink.WithAlpha(0.3f), BoxStyle.Round),
        new Row { Spacing = 14, Alignment = Anchor.Left, Padding = Insets.Symmetric(16, 0) })
    {
        Children = [Widgets.Icon(icon, Place.Center(70, 70)), .. words],
    };
}
