using Ruvelle.Engine.UI;

namespace Ruvelle.Content.Kit;

/// <summary>The moves that parts of a screen make: as tracks, as looping clips, and as whole animators.</summary>
public static class Motions
{
    private const float PulseSeconds = 1.2f;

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

    /// <summary>A gentle swell that draws the eye to <paramref name="target"/>.</summary>
    public static Clip Pulse(SceneObject target, float peak, float seconds = PulseSeconds) =>
        new(Track.Scale(target, (0, 1), (seconds / 2, peak), (seconds, 1))) { Loops = true };

    /// <summary>Steady clockwise turns of <paramref name="seconds"/> each.</summary>
    public static Clip Spin(SceneObject target, float seconds) =>
        new(Track.Turn(target, Vectors.Forward, (0, 0), (seconds, -360)).Linear()) { Loops = true };

    /// <summary>Leans to either side and back in <paramref name="seconds"/>, without end.</summary>
    public static Clip Sway(SceneObject target, float degrees, float seconds) =>
        new(Track.Turn(target, Vectors.Forward, (0, -degrees), (seconds / 2, degrees), (seconds, -degrees))) { Loops = true };

    /// <summary>An animator that plays one clip, whatever the time scale, for as long as its object is shown.</summary>
    public static Animator Idling(Clip clip) => Animator.Playing(clip, unscaledTime: true);

    /// <summary>An animator that plays the tracks once, each time its object is shown.</summary>
    public static Animator Entrance(params Track[] tracks) => Idling(new Clip(tracks));

    /// <summary>An animator that keeps up a <see cref="Pulse"/>.</summary>
    public static Animator Pulsing(SceneObject target, float peak, float seconds = PulseSeconds) =>
        Idling(Pulse(target, peak, seconds));
}
