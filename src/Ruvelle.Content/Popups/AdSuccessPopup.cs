/*
 * Builds both possible rewards on top of each other in one frame, and gives the window an
 * EnumSceneObjectMapper that pairs each AdSuccessType with its own picture and news, so a further
 * reward type needs a rect in the frame as well as a pair in the mapper.
 */
using Ruvelle.Content.Art;
using Ruvelle.Content.Kit;
using Ruvelle.Content.Look;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Screens;

namespace Ruvelle.Content.Popups;

/// <summary>What a watched ad has earned. Only its button closes it, so that the reward cannot be tapped away.</summary>
public static class AdSuccessPopup
{
    public static SceneObject Build()
    {
        var upgrade = Reward("Upgrade", Icons.ArrowUp, "Your free upgrade is ready!");
        var energy = Reward("Energy", Icons.EnergyPack, "Your free energy is ready!");
        var claim = Buttons.Text("Claim", Place.Bottom(420, 124), Palette.Go, "Claim");
        var frame = new PopupFrame("Thank you!", 860, 740, Palette.Offer).Holding(upgrade, energy, claim.Area);

        var pictures = frame.Body.Add(new EnumSceneObjectMapper<AdSuccessType>
        {
            pairs = [new(AdSuccessType.Upgrade, upgrade), new(AdSuccessType.Energy, energy)],
        });
        var window = new AdSuccessWindow { claimButton = claim, pictures = pictures };
        return frame.Build("AdSuccessWindow", window, closesOnBackground: false);
    }

    /// <summary>
    /// The news sits 150 above the bottom to stay clear of the claim button, which is 124 high and
    /// shared by both rewards: 26 remain between them.
    /// </summary>
    private static UiRect Reward(string name, Sprite picture, string news) => new(name)
    {
        Children =
        [
            Celebration.Prize(picture, Place.Top(270, 270).Move(0, -44)),
            new UiRect("News", Place.Bottom(740, 80).Move(0, 150), Texts.Calm(news, Texts.Large)),
        ],
    };
}
