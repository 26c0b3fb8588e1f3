/*
 * Drives two separate hinges from one acceleration, both kept between 0 and maxAngle and mirrored
 * by the side on which the wing sits.
 */
namespace Ruvelle.Game.Gameplay;

/// <summary>A wing hinged at its root, which twists forward and droops once it is loose.</summary>
public sealed class BreakablePartWing : BreakablePart
{
    public float verticalInertiaScale = 1;
    public float maxAngle = 10;

    private Hinge sweep;
    private Hinge droop;
    private int side = 1;

    protected override void OnHomeParentSet() => side = SideOf(Owner.LocalPosition.X);

    protected override Vector3 GetPopDirection() => ParentRight * side;

    protected override void OnReset() => sweep = droop = default;

    protected override void UpdatePart(Vector3 localAccel)
    {
        // With maxAngle at 10, both springs pull towards 8 degrees, so the wing hangs askew even
        // without acceleration.
        var rest = Hinge.Sag * maxAngle;
        var sweepDrive = inertiaScale * (-localAccel.Z - localAccel.X * side);
        // Acceleration towards the wing's own side adds to the droop but takes from the sweep.
        var droopDrive = localAccel.X * side * inertiaScale - localAccel.Y * verticalInertiaScale;
        Owner.LocalAngles = HomeAngles with
        {
            Y = -side * Swing(ref sweep, sweepDrive, rest, 0, maxAngle),
            Z = -side * Swing(ref droop, droopDrive, rest, 0, maxAngle),
        };
    }
}
