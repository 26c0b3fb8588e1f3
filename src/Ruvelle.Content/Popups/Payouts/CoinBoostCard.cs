/*
 * Builds a card with a title, two reward tiles, a buy button and a note, and returns the view that
 * ties the button, price and tiles together. The result popup places it as a panel of its own.
 */
using Ruvelle.Content.Kit;
using Ruvelle.Content.Look;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Screens;

namespace Ruvelle.Content.Popups;

/// <summary>The offer of the coin boost pack, as a wide card.</summary>
public static class CoinBoostCard
{
    public const float Height = 236;

    /// <summary>The place must be <see cref="Height"/> high and at least 660 wide.</summary>
    public static CoinBoostPackView Build(Place place)
    {
        // The tiles end 26 + 298 = 324 from the left and the button starts 28 + 290 = 318 from the
        // right, so a 660 wide card leaves 18 between them.
        var rewards = Amounts.Tiles("Rewards", Place.Left(298, 140).Move(26, -24), count: 2, Palette.Panel);
        var buy = Buttons.Buy("Buy", Place.Right(290, 104).Move(-28, -6), out var cost);
        var face = Boxes.Candy(Palette.Gems, radius: 40);
        face.BlocksPointer = true;
        var card = new UiRect("Coin boost pack", place, face)
        {
            Children =
            [
                new UiRect("Title", Place.TopEdge(60).Move(0, -8), Texts.Loud("Double all coins!", 44)),
                rewards.Area,
                buy.Area,
                new UiRect("Note", Place.BottomRight(310, 40).Move(-18, 20), Texts.Loud("Nothing is charged", 28)),
            ],
        };
        return card.Add(new CoinBoostPackView { purchaseButton = buy, costView = cost, currencyGroup = rewards });
    }
}
