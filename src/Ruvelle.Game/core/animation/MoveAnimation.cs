using Ruvelle.Engine.UI;

namespace Ruvelle.Game.Core;

/// <summary>Moves a rectangle towards another, following it if it moves and never passing it.</summary>
public sealed class MoveAnimation : TweenAnimation<MoveData>
{
    public required UiRect mainRect;
    public Ease moveEase;
    public float duration;

    /// <summary>The share of the way to go, from 0 to 1.</summary>
    public float endModifier = 1;

    public override Tween BuildTween(MoveData data)
    {
        MoveTo(0);
        return Tween.Between(0, Scalar.Clamp01(endModifier), duration, MoveTo).WithEase(moveEase).BoundTo(mainRect);

        void MoveTo(float share) =>
            mainRect.Position = Vector3.Lerp(data.StartPosition, data.EndTransform.Position, Scalar.Clamp01(share));
    }
}
