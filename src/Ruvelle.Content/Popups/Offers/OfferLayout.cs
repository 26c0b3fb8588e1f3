using Ruvelle.Content.Kit;
using Ruvelle.Content.Look;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;

namespace Ruvelle.Content.Popups;

/// <summary>The arrangement that the offer popups share: a stage with the goods on its left, and the price below.</summary>
public static class OfferLayout
{
    public static Place Stage => Place.TopEdge(500);

    public static Place Goods => Place.Left(420, 420).Move(40, 0);

    /// <summary>In the corner below the stage.</summary>
    public static Place Countdown => Place.BottomLeft(250, 66).Move(70, 74);

    /// <summary>Over the stage's top left corner.</summary>
    public static Place Sticker => Place.TopLeft(200, 200).Move(-92, 76);

    public static PopupFrame Frame(string title) => new(title, 1280, 836, Palette.Offer);

    /// <summary>A line of the column beside the goods, <paramref name="down"/> units below the top of the stage.</summary>
    public static Place Beside(float down, float height) => Place.TopRight(660, height).Move(-30, -down);

    public static UiRect Headline(string text, out Label label) =>
        new("Headline", Beside(36, 96), Texts.Loud(text, 72).As(out label));

    public static UiRect Checkout(out CustomButton buy, out CostView cost)
    {
        buy = Buttons.Buy("Buy", Place.Bottom(440, 124).Move(0, 44).PivotAt(Anchor.Center), out cost);
        return new UiRect("Checkout", Motions.Pulsing(buy.Area, peak: 1.04f))
        {
            Children = [buy.Area, Offers.NothingCharged(Place.BottomEdge(44).Move(0, -10))],
        };
    }
}
