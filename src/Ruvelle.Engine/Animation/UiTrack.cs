using Ruvelle.Engine.UI;
using Keyframe = (float Time, float Value);

namespace Ruvelle.Engine.Animation;

/// <summary>Tracks for the user interface. To scale or turn a rectangle, use those of <see cref="Track"/>.</summary>
public static class UiTrack
{
    public static Track Fade(CanvasGroup group, params Keyframe[] keys) =>
        Track.Value(group, static g => g.Alpha, static (g, alpha) => g.Alpha = alpha, keys);

    public static Track Fade(Graphic graphic, params Keyframe[] keys) =>
        Track.Value(graphic, static g => g.Color.A, static (g, alpha) => g.Color = g.Color.WithAlpha(alpha), keys);

    /// <summary>Shifts the anchored position by <paramref name="direction"/> times the value.</summary>
    public static Track Slide(UiRect rect, Vector2 direction, params Keyframe[] keys) => Track.Offset(
        rect,
        static r => new Vector3(r.AnchoredPosition, 0),
        static (r, position) => r.AnchoredPosition = position.AsVector2(),
        new Vector3(direction, 0),
        keys);
}
