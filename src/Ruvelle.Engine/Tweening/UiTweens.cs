/*
 * Builds tweens that read their start through a getter when they first move, not when created, and
 * write through a setter; the bound owner lets Advance kill them once it is destroyed.
 */
using Ruvelle.Engine.UI;

namespace Ruvelle.Engine.Tweening;

/// <summary>Tweens of the user interface. Each is bound to the object it changes.</summary>
public static class UiTweens
{
    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, alpha, seconds).BoundTo(group.Owner);

    public static Tween FillTo(this Graphic graphic, float amount, float seconds) =>
        Tween.To(() => graphic.FillAmount, value => graphic.FillAmount = value, amount, seconds).BoundTo(graphic.Owner);

    /// <summary>Moves the anchored position.</summary>
    public static Tween SlideTo(this UiRect rect, Vector2 position, float seconds) =>
        Tween.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, position, seconds).BoundTo(rect);

    /// <summary>
    /// Y is read afresh at each step and written back unchanged, so something else can move it
    /// meanwhile.
    /// </summary>
    public static Tween SlideXTo(this UiRect rect, float x, float seconds) => Tween.To(
        () => rect.AnchoredPosition.X, value => rect.AnchoredPosition = rect.AnchoredPosition with { X = value }, x, seconds)
        .BoundTo(rect);
}
