/*
 * Tweens the rectangle to endPosition from its current place. BuildTween does not apply
 * startPosition, so a caller that wants that start runs InitState first; EndState jumps straight
 * to the end.
 */
using Ruvelle.Engine.UI;

namespace Ruvelle.Game.Core;

/// <summary>Slides a rectangle, from wherever it is, to an anchored position.</summary>
public sealed class StaticMoveAnimation : TweenAnimationBase
{
    public required UiRect mainRect;
    public Vector2 startPosition;
    public Vector2 endPosition;
    public Ease moveEase;
    public float duration;

    public override Tween BuildTween() => mainRect.SlideTo(endPosition, duration).WithEase(moveEase);

    public override void InitState() => mainRect.AnchoredPosition = startPosition;

    public override void EndState() => mainRect.AnchoredPosition = endPosition;
}
