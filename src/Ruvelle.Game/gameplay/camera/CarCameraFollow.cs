namespace Ruvelle.Game.Gameplay;

/// <summary>Trails softly after a target, at the offset that it had from it at the start.</summary>
public sealed class CarCameraFollow : Component
{
    public required SceneObject target;
    public float smoothSpeed = 5;

    private Vector3 offset;

    protected override void FirstUpdate() => offset = Owner.Position - target.Position;

    protected override void LateUpdate() =>
        Owner.Position = Vector3.Lerp(Owner.Position, target.Position + offset, Scalar.Clamp01(smoothSpeed * Time.Delta));
}
