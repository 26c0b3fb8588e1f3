/*
 * Builds the window shown after a run: a sheet with the distance, the earnings and two buttons,
 * and beside it the coin boost card as a separate panel. The parts come first, because the window
 * object needs the labels, timers and buttons that they hand out. Pieces shared with the chest
 * popup come from PayoutParts.
 */
using Ruvelle.Content.Art;
using Ruvelle.Content.Kit;
using Ruvelle.Content.Look;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;

namespace Ruvelle.Content.Popups;

/// <summary>What a run has paid. It stands to one side, so that the car and its burst of coins stay in view.</summary>
public static class ResultPopup
{
    /// <summary>
    /// Used for the sheet and for the boost card, so that the two line up.
    /// </summary>
    private const float Width = 680;
    private const float Height = 630;

    public static SceneObject Build()
    {
        var buttons = PayoutParts.Choices(out var triple, out var close);
        var coins = PayoutParts.Coins(out var number);
        var best = PayoutParts.SlantedTag("Best", Place.TopRight(220, 58).Move(56, 14), "NEW BEST!", tilt: -9);
        var income = new UiRect("Income", Place.BottomEdge(44).Move(0, 8), Texts.Loud("", Texts.Small).As(out var incomeText));
        // The distance row fills the top 98 units, so moving down by 112 leaves a gap of 14.
        var earnings = PayoutParts.Showcase(
            "Earnings",
            Place.TopEdge(236).Move(0, -112),
            Palette.Primary,
            coins,
            PayoutParts.Doubled(Icons.CoinDouble, out var doubleTime),
            income);
        var frame = new PopupFrame("Nice run!", Width, Height).Holding(
            Distance(Place.TopEdge(98), out var distance),
            earnings,
            best,
            buttons);
        var pack = CoinBoostCard.Build(Place.Center(Width, CoinBoostCard.Height));

        // Measured at their centres, a sheet at 46 reaches down to 46 - 315 = -269 and a card at
        // -400 reaches up to -400 + 118 = -282, which leaves 13 between them. A change to either
        // height needs new end positions.
        var window = new LevelPostGameWindow
        {
            close = close,
            adButtonView = triple,
            coinsValue = coins.Add(new AmountValueAnimation { amountText = number }),
            distanceLabel = distance,
            bestScore = best,
            doubleCoins = doubleTime.Owner,
            doubleCoinsTime = doubleTime,
            incomeTextObj = income,
            incomeTextLabel = incomeText,
            resultTransform = frame.Sheet,
            boostPackTransform = pack.Area,
            coinBoostPackView = pack,
            resultStartYpos = -190,
            resultEndYpos = 46,
            packEndYpos = -400,
        };
        return frame.BuildAside("LevelPostGameWindow", window, pack.Area);
    }

    private static UiRect Distance(Place place, out Label metres)
    {
        var flag = Widgets.Icon(Icons.Flag, Place.Center(72, 72));
        var line = Widgets.Line("Line", Place.Fill, flag, Widgets.Word(Texts.Loud("", Texts.Title).As(out metres)));
        return new UiRect("Distance", place, Boxes.Well()) { Children = [line] };
    }
}
