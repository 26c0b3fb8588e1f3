/*
 * Builds two windows and two visuals for bundle offers. Starter is complete in itself, with fixed
 * texts. Progression makes only a frame and passes its empty body on as visualContainer.
 * CanyonVisual and CanyonShopVisual carry their own ProgressionBundleView, with the same
 * references wired to a popup layout and to a shop banner. Stage is the shared picture part of
 * Starter and CanyonVisual, and returns its labels and tiles through out parameters.
 */
using Ruvelle.Content.Art;
using Ruvelle.Content.Kit;
using Ruvelle.Content.Look;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Screens;

namespace Ruvelle.Content.Popups;

/// <summary>The starter bundle, and the bundle of a cleared chapter with its two visuals.</summary>
public static class BundlePopups
{
    /// <summary>
    /// Used for the tiles of both the popup stage and the shop banner, so a higher number has to
    /// fit the two widths.
    /// </summary>
    private const int MostRewards = 3;

    public static SceneObject Starter()
    {
        var stage = Stage(OfferArt.Meadow, OfferArt.GiftBurst, "Speed past your record!", out var title, out var rewards);
        // Stage leaves the headline empty, since the Canyon bundle hands that label to its view.
        // The starter bundle has one fixed title and sets it here.
        title.Text = "A flying start";
        var countdown = Offers.Countdown(OfferLayout.Countdown);
        var frame = OfferLayout.Frame("Starter bundle").Holding(
            stage,
            Offers.Sticker(OfferLayout.Sticker, "Only\nonce!", 44, out _),
            OfferLayout.Checkout(out var buy, out var cost),
            countdown.Area);
        return frame.Build("StarterBundleWindow", new StarterBundleWindow
        {
            closeButton = frame.AddCloseButton(),
            purchaseButton = buy,
            costView = cost,
            cooldown = countdown,
            currencyGroup = rewards,
        });
    }

    public static SceneObject Progression()
    {
        var frame = OfferLayout.Frame("Chapter offer");
        // With the background excluded, the close button is the way out that this frame itself
        // offers, so a visual need not bring its own.
        var window = new ProgressionBundleWindow { closeButton = frame.AddCloseButton(), visualContainer = frame.Body };
        return frame.Build("ProgressionBundleWindow", window, closesOnBackground: false);
    }

    public static SceneObject CanyonVisual()
    {
        var countdown = Offers.Countdown(OfferLayout.Countdown);
        // The out variables get their values while the children are being listed, so the view can
        // be added only after this. The sticker and the countdown come after the stage and
        // therefore lie over its picture.
        var visual = new UiRect("Canyon bundle")
        {
            Children =
            [
                Stage(OfferArt.Canyon, OfferArt.TreasureRun, "Supplies for the road ahead!", out var title, out var rewards),
                Offers.Sticker(OfferLayout.Sticker, "", Texts.Normal, out var value),
                OfferLayout.Checkout(out var buy, out var cost),
                countdown.Owner,
            ],
        };
        visual.Add(new ProgressionBundleView
        {
            purchaseButton = buy,
            costView = cost,
            currencyGroup = rewards,
            cooldownView = countdown,
            titleText = title,
            valueText = value,
        });
        return visual;
    }

    public static SceneObject CanyonShopVisual()
    {
        // Title and rewards share a width of 500 and a shift of 100 to the left, so they stay in
        // line with each other. Move them together.
        var rewards = Amounts.Tiles("Rewards", Place.Bottom(500, 146).Move(-100, 16), MostRewards, Color.White);
        var countdown = Offers.Countdown(ShopBanner.AboveBuy);
        // The banner fills whatever holds it and has no size of its own. The sticker hangs from
        // the right edge, covering 350 to 540 from it, so on a narrower banner it comes closer to
        // the title and the rewards.
        var banner = Offers.Stage(
            "Canyon bundle",
            Place.Fill,
            Palette.RedEarth,
            Offers.Backdrop(OfferArt.Canyon),
            Offers.Goods(OfferArt.TreasureRun, ShopBanner.Goods),
            new UiRect("Title", Place.Top(500, 76).Move(-100, -10), Texts.Loud("", 58).As(out var title)),
            rewards.Area,
            Offers.Sticker(Place.Right(190, 190).Move(-350, 0), "", Texts.Normal, out var value),
            countdown.Area,
            ShopBanner.Buy(out var buy, out var cost));
        banner.Add(new ProgressionBundleView
        {
            purchaseButton = buy,
            costView = cost,
            currencyGroup = rewards,
            cooldownView = countdown,
            titleText = title,
            valueText = value,
        });
        return banner;
    }

    private static UiRect Stage(Sprite landscape, Sprite goods, string promise, out Label title, out SimpleCurrencyGroup rewards)
    {
        // Assigned before the return, because the tiles' area is one of the stage's children. They
        // are listed last and so lie over the landscape and the goods.
        rewards = Amounts.Tiles("Rewards", OfferLayout.Beside(236, 200), MostRewards, Color.White);
        return Offers.Stage(
            "Stage",
            OfferLayout.Stage,
            Palette.Night,
            Offers.Backdrop(landscape),
            Offers.Goods(goods, OfferLayout.Goods),
            OfferLayout.Headline("", out title),
            new UiRect("Promise", OfferLayout.Beside(132, 60), Texts.Loud(promise, color: Palette.Coins.Lighter(0.4f))),
            rewards.Area);
    }
}
