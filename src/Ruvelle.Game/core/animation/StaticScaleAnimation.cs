using Ruvelle.Engine.UI;

namespace Ruvelle.Game.Core;

/// <summary>Grows a rectangle. It takes the start scale when built, and the end scale however the tween ends.</summary>
public sealed class StaticScaleAnimation : TweenAnimationBase
{
    public required UiRect mainRect;
    public Vector3 startScale;
    public Vector3 endScale = Vector3.One;
    public Ease scaleEase;
    public float duration;

    public override Tween BuildTween()
    {
        InitState();
        return mainRect.ScaleTo(endScale, duration).WithEase(scaleEase).OnKill(EndState);
    }

    public override void InitState() => mainRect.LocalScale = startScale;

    public override void EndState() => mainRect.LocalScale = endScale;
}
