/*
 * Builds the popup that asks for a rating: five stars, a short plea and one button, which is
 * handed to the window together with a close button from the frame.
 */
using Ruvelle.Content.Art;
using Ruvelle.Content.Kit;
using Ruvelle.Content.Look;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Screens;

namespace Ruvelle.Content.Popups;

/// <summary>Asks for a rating under an arch of stars.</summary>
public static class RateUsPopup
{
    public static SceneObject Build()
    {
        var rate = Buttons.Text("Rate", Place.Bottom(440, 124), Palette.Go, "Rate us", Icons.Heart);
        var plea = Texts.Calm("A rating helps other drivers find Ruvelle. Thank you!");
        // The button fills the bottom 124 units and the plea starts at 144, so 20 stay free
        // between them.
        var frame = new PopupFrame("Having fun?", 940, 680).Holding(
            Celebration.Stars(Place.Top(800, 240).Move(0, -10), count: 5, size: 170),
            new UiRect("Plea", Place.Bottom(760, 130).Move(0, 144), plea),
            rate.Area);
        return frame.BuildWithCloseButton("RateUsWindow", new RateUsWindow { rateUsButton = rate });
    }
}
