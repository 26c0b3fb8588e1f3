/*
 * Builds the popup in two groups, so that the icon can leave while the rest fades. The frame is
 * filled first, then its contents move into a group of trimmings, and the icon's holder is added
 * beside that group. After frame.Build the clips are made from the finished parts and joined in
 * one Animator on the sheet. Landings supplies the target in the footer for each feature.
 */
using Ruvelle.Content.Kit;
using Ruvelle.Content.Look;
using Ruvelle.Content.Screens;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Screens;
using static Ruvelle.Game.Screens.FeatureUnlockedWindow;

namespace Ruvelle.Content.Popups;

/// <summary>A new feature of the lobby. When its icon flies off, all else fades, so that its tab can be seen.</summary>
public static class FeaturePopup
{
    private const float IconSize = 300;

    public static SceneObject Build()
    {
        var picture = Widgets.Icon(null, Place.Fill);
        var holder = new UiRect("Holder", Place.Center(IconSize, IconSize).Move(0, 110)) { Children = [picture] };
        var news = new UiRect("News", Place.Center(900, 100).Move(0, -130), Texts.Loud("", Texts.Title));
        var next = Buttons.Text("Continue", Place.Bottom(440, 124).PivotAt(Anchor.Center), Palette.Go, "Continue");
        // Negative insets enlarge the place: 0.35 * 300 = 105 on each side gives rays 510 wide
        // around an icon of 300.
        var rays = Widgets.Sunburst(holder.Place.Move(0, 19).Inset(-0.35f * IconSize), Palette.Coins);
        var frame = new PopupFrame("New feature!", 1000, 820, Palette.Gems).Holding(rays, news, next.Area);

        var trimmings = new UiRect("Trimmings", new CanvasGroup());
        // The copy is needed because SetParent takes the part out of the collection that is being
        // walked.
        foreach (var part in frame.Sheet.Children.ToArray())
            part.SetParent(trimmings, keepWorldPose: false);
        frame.Sheet.AddChild(trimmings);
        // Added after the trimmings, the holder lies above them, and outside their CanvasGroup it
        // keeps its full opacity.
        frame.Sheet.AddChild(holder);

        var window = new FeatureUnlockedWindow
        {
            holder = holder,
            icon = picture.Get<Image>(),
            featureText = news.Get<Label>(),
            tapToContinueButton = next,
            features = Landings(),
            moveCurve = Curve.Smooth((0, 0), (1, 1)),
        };
        var popup = frame.Build("FeatureUnlocked", window);
        // The initialiser above does not set backgroundGroup, so it is read only after Build and
        // must be there by then.
        var dimmer = window.backgroundGroup!.Owner.Get<Box>();
        var entrance = new Clip(
            Motions.PopIn(picture, delay: 0.25f),
            Motions.PopIn(news, delay: 0.8f),
            Motions.PopIn(next.Area, delay: EntranceSeconds - 0.2f));
        // The holder swells from 300 to 330, then shrinks to 90 by the end of the move. The
        // duration is copied into the track here, so changing it on the window later does not
        // change the clip. The entrance scales the picture and not the holder, which keeps the two
        // clips off the same object.
        var departure = new Clip(
            Track.Scale(holder, (0, 1), (0.12f, 1.1f), (window.moveDuration, 0.3f)),
            UiTrack.Fade(frame.Sheet.Get<Box>(), (0, 1), (0.2f, 0)),
            UiTrack.Fade(trimmings.Get<CanvasGroup>(), (0, 1), (0.2f, 0)),
            UiTrack.Fade(dimmer, (0, dimmer.Color.A), (0.4f, 0)))
        {
            Holds = true,
        };
        window.animator = frame.Sheet.Add(new Animator(
            new AnimatorLayer { Blend = 0 }.Idle(entrance),
            new AnimatorLayer().On(MoveToTargetAnim, departure)));
        return popup;
    }

    /// <summary>The popup is built on its first use, when the lobby and its footer are there.</summary>
    private static FeatureData[] Landings()
    {
        // Without a footer the features are still listed, but with null targets. The targets are
        // fixed at this moment; a footer that appears later is not picked up.
        var footer = World.Current.Scenes.FindAll<FooterView>().FirstOrDefault();
        return [.. LobbyTab.All.Select(tab => new FeatureData(tab.Feature, footer?.GetSectionTarget(tab.Type)))];
    }
}
