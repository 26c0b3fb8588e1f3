namespace Ruvelle.Engine.Tweening;

/// <summary>
/// Moves one part of an object's pose. A shower of coins starts dozens of these at once, so each is one object rather than
/// a tween with a getter, a setter and the closures behind them.
/// </summary>
internal sealed class PoseTween : Tween
{
    private readonly SceneObject target;
    private readonly PosePart part;
    private readonly Vector3 to;
    private readonly float seconds;
    private Vector3 start;

    public PoseTween(SceneObject target, PosePart part, Vector3 to, float seconds)
    {
        (this.target, this.part, this.to, this.seconds) = (target, part, to, MathF.Max(0, seconds));
        Owner = target;
    }

    private protected override float RoundSeconds => seconds;

    private protected override void Begin() => start = part switch
    {
        PosePart.Position => target.Position,
        PosePart.LocalPosition => target.LocalPosition,
        PosePart.LocalY => new Vector3(0, target.LocalPosition.Y, 0),
        _ => target.LocalScale,
    };

    private protected override void Show(float secondsIntoRound)
    {
        var t = EasedShare(secondsIntoRound);
        switch (part)
        {
            case PosePart.Position: target.Position = Vector3.Lerp(start, to, t); break;
            case PosePart.LocalPosition: target.LocalPosition = Vector3.Lerp(start, to, t); break;
            case PosePart.LocalY: target.LocalPosition = target.LocalPosition with { Y = float.Lerp(start.Y, to.Y, t) }; break;
            case PosePart.LocalScale: target.LocalScale = Vector3.Lerp(start, to, t); break;
            case PosePart.ScalePunch: target.LocalScale = start + to * float.SinPi(t); break;
        }
    }
}

/// <summary>What a <see cref="PoseTween"/> moves.</summary>
internal enum PosePart
{
    Position,
    LocalPosition,
    LocalY,
    LocalScale,

    /// <summary>Swells the scale by the target amount and brings it back.</summary>
    ScalePunch,
}
