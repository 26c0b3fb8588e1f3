/*
 * Builds the popup that thanks the player for a purchase, with confetti, a picture and a single
 * button.
 */
using Ruvelle.Content.Art;
using Ruvelle.Content.Kit;
using Ruvelle.Content.Look;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Screens;

namespace Ruvelle.Content.Popups;

/// <summary>The thanks for a store purchase.</summary>
public static class PurchaseSuccessPopup
{
    public static SceneObject Build()
    {
        // The button spans 44 to 168 from the bottom, which leaves room for the small line below
        // it and 18 units up to the news at 186.
        var collect = Buttons.Text("Collect", Place.Bottom(420, 124).Move(0, 44), Palette.Go, "Collect");
        var frame = new PopupFrame("Thank you!", 900, 820, Palette.Go).WithConfetti().Holding(
            Celebration.Prize(OfferArt.ShoppingBag, Place.Top(360, 360).Move(0, -26)),
            new UiRect("News", Place.Bottom(780, 80).Move(0, 186), Texts.Calm("It's all yours!", Texts.Large)),
            collect.Area,
            Offers.NothingCharged(Place.BottomEdge(44).Move(0, -10)));

        // Collect takes the role of the close button, so the frame is not asked for one.
        return frame.Build("PurchaseSuccess", new PurchaseSuccessWindow { closeButton = collect });
    }
}
