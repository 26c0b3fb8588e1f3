namespace Ruvelle.Game.Gameplay;

/// <summary>A bumper at either end of the car, which hangs askew once it is loose.</summary>
public sealed class BreakablePartBumper : BreakablePart
{
    public float verticalInertiaScale = 1;
    public float maxAngle = 5;

    private Hinge hinge;
    private int side = 1;

    protected override void OnHomeParentSet() => side = SideOf(Owner.LocalPosition.Z);

    protected override Vector3 GetPopDirection() => ParentForward * side;

    protected override void OnReset() => hinge = default;

    protected override void UpdatePart(Vector3 localAccel)
    {
        var drive = inertiaScale * (MathF.Abs(localAccel.Z) - localAccel.Y * verticalInertiaScale);
        Owner.LocalAngles = HomeAngles with { X = -side * Swing(ref hinge, drive, Hinge.Sag * maxAngle, 0, maxAngle) };
    }
}
