/*
 * Scales the rectangle up to startScale times scaleModifier and back, as one tween of two yoyo
 * loops. BuildTween leaves the current scale alone, so InitState sets the start.
 */
using Ruvelle.Engine.UI;

namespace Ruvelle.Game.Core;

/// <summary>Swells a rectangle and lets it back, each in <see cref="duration"/> seconds.</summary>
public sealed class StaticScalePopAnimation : TweenAnimationBase
{
    public required UiRect mainRect;
    public Vector3 startScale = Vector3.One;
    public float scaleModifier = 1.1f;
    public Ease scaleEase;
    public float duration;

    public override Tween BuildTween() =>
        mainRect.ScaleTo(startScale * scaleModifier, duration).WithEase(scaleEase).WithLoops(2, LoopKind.Yoyo);

    public override void InitState() => mainRect.LocalScale = startScale;

    /// <summary>
    /// The second loop returns to the start, so both states are the same scale.
    /// </summary>
    public override void EndState() => InitState();
}
