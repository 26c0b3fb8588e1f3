using Ruvelle.Engine.UI;

namespace Ruvelle.Content.Kit;

/// <summary>The moves that parts of a screen make, as tracks for a clip.</summary>
public static class Motions
{
    /// <summary>Grows out of nothing and overshoots, <paramref name="delay"/> seconds in.</summary>
    public static Track PopIn(SceneObject target, float delay = 0) =>
        Track.Scale(target, (delay, 0), (delay + 0.18f, 1.14f), (delay + 0.32f, 1));

    /// <summary>Comes to its place from <paramref name="offset"/> and overshoots.</summary>
    public static Track SlideIn(UiRect target, Vector2 offset, float delay = 0) =>
        UiTrack.Slide(target, offset, (delay, 1), (delay + 0.24f, -0.06f), (delay + 0.38f, 0));

    /// <summary>One swell and a small recoil.</summary>
    public static Track Bump(SceneObject target, float peak) =>
        Track.Scale(target, (0, 1), (0.09f, peak), (0.22f, 1 - (peak - 1) / 4), (0.34f, 1));

    /// <summary>Rocks from side to side and dies down.</summary>
    public static Track Wiggle(SceneObject target, float degrees) => Track.Turn(
        target,
        Vectors.Forward,
        (0, 0), (0.08f, degrees), (0.2f, -degrees), (0.32f, degrees / 2), (0.44f, -degrees / 3), (0.55f, 0));

    /// <summary>An animator that plays the tracks once, each time its object is shown.</summary>
    public static Animator Entrance(params Track[] tracks) => Widgets.Idling(new Clip(tracks));
}
