/*
 * Parks the rectangle one screen width to the right in InitState and tweens its anchored x back to
 * 0; BuildTween does not call InitState itself.
 */
using Ruvelle.Engine.UI;

namespace Ruvelle.Game.Core;

/// <summary>Slides a rectangle in from the right.</summary>
public sealed class SlideInAnimation : TweenAnimation<SlideInData>
{
    public required UiRect mainRect;

    public override Tween BuildTween(SlideInData data) => mainRect.SlideXTo(0, data.Duration).WithEase(data.Ease);

    public override void InitState() => mainRect.AnchoredPosition = new Vector2(Screen.Width, 0);

    public override void EndState() => mainRect.AnchoredPosition = Vector2.Zero;
}
