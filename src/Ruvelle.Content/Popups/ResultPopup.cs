/*
 * Builds the window shown after a run: a sheet with the distance, the earnings and the two
 * buttons, plus the coin boost card as a panel of its own. Small helpers make the parts and pass
 * their labels, timers and animations out, and Build wires these into one LevelPostGameWindow. The
 * labels start empty or at zero, so what the player reads has to be set through the window's
 * fields.
 */
using Ruvelle.Content.Art;
using Ruvelle.Content.Kit;
using Ruvelle.Content.Look;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;

namespace Ruvelle.Content.Popups;

/// <summary>What a run has paid. It stands to one side, so that the car and its burst of coins stay in view.</summary>
public static class ResultPopup
{
    private const float Width = 680;
    private const float Height = 630;

    public static SceneObject Build()
    {
        var triple = AdButtons.Text("Triple it", Place.Center(310, 120), "Triple it");
        // The tag hangs on the button's active panel, not on the button itself, so it is shown and
        // hidden with that panel.
        triple.visualActivePanel.AddChild(Sticker("Factor", Place.TopLeft(84, 54).Move(-18, 24), "x3", tilt: 10));
        var close = Buttons.Text("Continue", Place.Center(272, 120), Palette.Go, "Continue");

        var best = Sticker("Best", Place.TopRight(220, 58).Move(56, 14), "NEW BEST!", tilt: -9);
        var income = new UiRect("Income", Place.BottomEdge(44).Move(0, 20), Texts.Loud("", Texts.Small).As(out var incomeText));
        // The row above is 98 high and this card starts at 112, so 14 stay free between them.
        var earnings = Widgets.Showcase(
            "Earnings",
            Place.TopEdge(236).Move(0, -112),
            Palette.Primary,
            raysPlace: Place.Center(700, 700),
            Coins(out var count),
            DoubleCoins(Place.TopRight(220, 52).Move(-14, -12), out var doubleTime),
            income);
        var frame = new PopupFrame("Nice run!", Width, Height, Palette.Go).Holding(
            Distance(Place.TopEdge(98), out var distance),
            earnings,
            best,
            Widgets.Line("Buttons", Place.BottomEdge(120), triple.Button.Area, close.Area));
        var pack = CoinBoostCard.Build(Place.Center(Width, CoinBoostCard.Height));

        // The end positions belong together: measured at the centres, the sheet at 46 reaches down
        // to 46 - 315 = -269, and the card at -400 reaches up to -400 + 118 = -282.
        var window = new LevelPostGameWindow
        {
            close = close,
            adButtonView = triple,
            coinsValue = count,
            distanceLabel = distance,
            bestScore = best,
            doubleCoins = doubleTime.Owner,
            doubleCoinsTime = doubleTime,
            incomeTextObj = income,
            incomeTextLabel = incomeText,
            resultTransform = frame.Sheet,
            boostPackTransform = pack.Area,
            coinBoostPackView = pack,
            resultStartYpos = -60,
            resultEndYpos = 46,
            packEndYpos = -400,
        };
        // The card is passed beside the sheet, not held by it, because the window has a separate
        // transform for each.
        return frame.BuildAside("LevelPostGameWindow", window, pack.Area);
    }

    /// <summary>A slanted red tag that pops up a moment after the popup, and keeps beating.</summary>
    private static UiRect Sticker(string name, Place place, string text, float tilt)
    {
        // Three nested rects keep the motions apart: the outer one carries the tilt, the middle
        // one pulses and the inner one pops in. With both motions on one rect, they would compete
        // for its scale.
        var tag = Widgets.Tag("Tag", Place.Center(place.SizeDelta.X, place.SizeDelta.Y), Palette.Warning, text, out _);
        var beat = new UiRect("Beat", Motions.Entrance(Motions.PopIn(tag, delay: 0.35f))) { Children = [tag] };
        return new UiRect(name, place.PivotAt(Anchor.Center), Widgets.Idling(Widgets.Pulse(beat, peak: 1.08f, seconds: 0.9f)))
        {
            LocalAngles = new Vector3(0, 0, tilt),
            Children = [beat],
        };
    }

    private static UiRect Distance(Place place, out Label metres)
    {
        var flag = Widgets.Icon(Icons.Flag, Place.Center(72, 72));
        var line = Widgets.Line("Line", Place.Fill, flag, Widgets.Word(Texts.Loud("", Texts.Title).As(out metres)));
        return new UiRect("Distance", place, Boxes.Well()) { Children = [line] };
    }

    /// <summary>
    /// The animation gets the very label that the row shows, and sits on the row itself.
    /// </summary>
    private static UiRect Coins(out AmountValueAnimation count)
    {
        var number = Texts.Loud("0", Texts.Huge, color: Palette.Coins);
        var coin = Widgets.Icon(Icons.Coin, Place.Center(124, 124));
        var line = Widgets.Line("Coins", Place.Fill.Inset(bottom: Boxes.LipHeight), coin, Widgets.Word(number, maxWidth: 410));
        count = line.Add(new AmountValueAnimation { amountText = number });
        return line;
    }

    /// <summary>
    /// The timer is added to the pill, so its Owner is the whole pill; Build uses that to give the
    /// window the object for the doubled coins.
    /// </summary>
    private static UiRect DoubleCoins(Place place, out CooldownView timer)
    {
        var pill = Widgets.AmountPill("Double coins", place, Icons.CoinDouble, out _, out var time);
        timer = pill.Add(new CooldownView { time = time, formatting = TextFormatting.PrettyShort });
        return pill;
    }
}
