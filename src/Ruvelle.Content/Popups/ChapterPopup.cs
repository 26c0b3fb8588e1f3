/*
 * Composes the trophy sheet from a prize picture, two flags, a reward pill and a button, and gives
 * ChapterPostgameWindow the title, reward and button to work with.
 */
using Ruvelle.Content.Art;
using Ruvelle.Content.Kit;
using Ruvelle.Content.Look;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Screens;

namespace Ruvelle.Content.Popups;

/// <summary>The trophy for a completed chapter. Only its button leads on.</summary>
public static class ChapterPopup
{
    public static SceneObject Build()
    {
        // Caption and reward share a pill 460 wide: the caption ends at 36 + 220 = 256 and the
        // reward starts at 460 - 20 - 180 = 260. Widening either one needs a wider pill.
        var caption = new UiRect("Caption", Place.Left(220, 70).Move(36, 0), Texts.Loud("Reward", Texts.Large));
        var reward = Amounts.Inline("Reward", Place.Right(180, 84).Move(-20, 0));
        var next = Buttons.Text("Continue", Place.Bottom(460, 124), Palette.Go, "Continue");
        var frame = new PopupFrame("", 1180, PopupFrame.TallestSheet, Palette.Go).WithoutPanel().WithConfetti().Holding(
            Celebration.Prize(Icons.Trophy, Place.Top(340, 340).Move(0, -10)),
            Flag(Place.Top(220, 220).Move(-290, -110), mirrored: true),
            Flag(Place.Top(220, 220).Move(290, -110), mirrored: false),
            new UiRect("Prize", Place.Bottom(460, 108).Move(0, 226), Boxes.Pill())
            {
                Children = [caption, reward.Area],
            },
            new UiRect("Outlook", Place.Bottom(1000, 60).Move(0, 146), Texts.Loud("A new track and a fresh start are waiting!")),
            next.Area);

        var window = new ChapterPostgameWindow { titleText = frame.Title, reward = reward, continueButton = next };
        return frame.Build("ChapterPostGameWindow", window, closesOnBackground: false);
    }

    /// <summary>
    /// A negative X scale flips only the drawing, because rotation is applied after scale. The
    /// angle must change sign too, 16 against -16, to make the pair symmetrical. The centred pivot
    /// keeps the flag in its place while both act on it.
    /// </summary>
    private static UiRect Flag(Place place, bool mirrored)
    {
        var flag = Widgets.Icon(Icons.FinishFlag, place.PivotAt(Anchor.Center));
        flag.LocalScale = new Vector3(mirrored ? -1 : 1, 1, 1);
        flag.LocalAngles = new Vector3(0, 0, mirrored ? 16 : -16);
        return flag;
    }
}
