/*
 * Builds the screen between runs as one tree and returns its view. Build first makes the parts and
 * stores them in the view, then Arrange reads them back, places them under the view's visuals and
 * adds the entrance. The first-run welcome stays outside the visuals, as a sibling, so the two can
 * be shown separately. The play button comes before both, so cards and badges lie over it.
 */
using Ruvelle.Content.Art;
using Ruvelle.Content.Kit;
using Ruvelle.Content.Look;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;

namespace Ruvelle.Content.Screens;

/// <summary>The screen between runs: cards along the bottom and badges at the sides, round the car in the middle.</summary>
internal static class UpgradeScreen
{
    /// <summary>
    /// Three cards of 412 and two of these gaps make a row 1280 wide.
    /// </summary>
    private const float CardGap = 22;

    /// <summary>The header takes the screen down to here.</summary>
    private const float HeaderHeight = 130;

    public static UpgradeStateView Build()
    {
        var play = new UiRect("Tap to play").Add(new CustomButton());
        var booster = UpgradeCards.Booster();
        // The booster gets a rect of its own to slide in, so the animation view can move it
        // without touching the placed rect outside or the card's body inside.
        var boosterSlide = new UiRect("Slide") { Children = [booster.Owner] };
        var noAds = Badges.NoAds();

        var view = new UpgradeStateView
        {
            canvasGroup = new CanvasGroup(),
            visuals = new UiRect("Visuals"),
            firstRunVisuals = Welcome(),
            tapToPlayButton = play,
            settingButton = GameHud.SettingsButton(),
            upgradeButtons =
            [
                UpgradeCards.Line("Sling card", Palette.Turquoise),
                UpgradeCards.Line("Car card", Palette.Primary),
                UpgradeCards.Line("Income card", Palette.Lavender),
            ],
            upgradeBoostButton = booster,
            upgradeBoostAnimationView = new UpgradeBoostAnimationView { rect = boosterSlide },
            dailyTaskBadgeView = Badges.DailyTasks(),
            dailyLoginBadgeView = Badges.DailyLogin(),
            shopBadgeView = Badges.Shop(),
            starterOfferBadgeView = Badges.StarterOffer(),
            chestBadge = Badges.Chest(),
            noAdsOfferButton = noAds,
            noAdsOfferButtonPanel = noAds.Owner,
        };
        // Arrange reads the parts from the view, so they must be set before this call.
        Arrange(view);
        // The canvas group stands on the root beside the view, so it acts on the play button, the
        // welcome and the visuals together.
        return new UiRect("Upgrades", view, view.canvasGroup)
        {
            Children = [play.Owner, view.firstRunVisuals, view.visuals],
        }.Get<UpgradeStateView>();
    }

    private static void Arrange(UpgradeStateView view)
    {
        var cardsPlace = Place.BottomEdge(UpgradeCards.Height).Move(0, GameHud.Margin);
        var cards = new UiRect("Cards", cardsPlace, new Row { Spacing = CardGap })
        {
            Children = [.. view.upgradeButtons.Select(card => card.Owner)],
        };
        var boosterPlace = Place.BottomRight(UpgradeCards.BoosterWidth, UpgradeCards.Height);
        var booster = new UiRect("Booster", boosterPlace.Move(-GameHud.Margin, GameHud.Margin), view.upgradeBoostAnimationView)
        {
            Children = [view.upgradeBoostAnimationView.rect],
        };
        var left = Side(Anchor.TopLeft, view.dailyTaskBadgeView, view.dailyLoginBadgeView);
        var right = Side(Anchor.TopRight, view.shopBadgeView, view.starterOfferBadgeView, view.noAdsOfferButton);
        // The prompt starts at 268 + 82 = 350 above the bottom. The 82 has to cover the margin
        // under the cards and the 54 by which their pictures rise above them.
        var prompt = Prompt(Place.Bottom(800, 90).Move(0, UpgradeCards.Height + 82), Texts.Title);
        var chest = view.chestBadge.Area;

        // This is also the drawing order: later parts lie over earlier ones, with the settings
        // button on top.
        foreach (var part in new[] { prompt, left, right, chest, cards, booster, view.settingButton.Area })
            view.visuals.AddChild(part);
        // The cards start 368 lower, 100 more than their height, to take the margin and the
        // overhanging pictures along. The booster is left out because it has an animation view of
        // its own.
        view.visuals.Add(Motions.Entrance(
            Motions.SlideIn(cards, new Vector2(0, -UpgradeCards.Height - 100)),
            Motions.SlideIn(chest, new Vector2(-300, 0), delay: 0.1f),
            Motions.SlideIn(left, new Vector2(-220, 0), delay: 0.1f),
            Motions.SlideIn(right, new Vector2(220, 0), delay: 0.1f),
            Motions.PopIn(prompt, delay: 0.2f)));
    }

    /// <summary>A column of badges that hangs from the header, in a top corner.</summary>
    private static UiRect Side(Vector2 corner, params Component[] badges)
    {
        // Positive x points right, so the left column moves by +1 and the right one by -1. A
        // corner other than TopLeft counts as right.
        var inwards = corner == Anchor.TopLeft ? 1 : -1;
        var place = Place.At(corner, Badges.Size, 0).Move(inwards * (GameHud.Margin + 8), -HeaderHeight - 26);
        return new UiRect("Badges", place, new Column { Spacing = 48, Alignment = Anchor.Top })
        {
            Children = [.. badges.Select(badge => badge.Owner)],
        };
    }

    private static UiRect Welcome()
    {
        var logoPlace = Place.Top(760, 236).Move(0, -8).PivotAt(Anchor.Center);
        var logo = new UiRect("Logo", logoPlace, new Image(Sprites.Get(Sprites.LogoAddress)));
        // The first and last keys of both tracks are equal, so the loop restarts without a jump.
        var drift = new Clip(
            UiTrack.Slide(logo, Vector2.UnitY, (0, 0), (1.6f, -10), (3.2f, 0)),
            Track.Turn(logo, Vectors.Forward, (0, -1), (1.6f, 1), (3.2f, -1)))
        {
            Loops = true,
        };
        return new UiRect("Welcome", Motions.Idling(drift))
        {
            Children = [logo, Prompt(Place.Bottom(1000, 130).Move(0, 150), 92)],
        };
    }

    private static UiRect Prompt(Place place, float size)
    {
        // The pulse scales the inner words and leaves the outer rect free for the entrance's
        // PopIn, so the two motions do not fight over one scale.
        var words = new UiRect("Words", Texts.Loud("TAP TO PLAY", size));
        return new UiRect("Prompt", place.PivotAt(Anchor.Center), Motions.Pulsing(words, peak: 1.08f))
        {
            Children = [words],
        };
    }
}
