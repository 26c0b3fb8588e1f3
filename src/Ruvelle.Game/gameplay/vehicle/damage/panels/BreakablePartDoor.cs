/*
 * Turns the car's acceleration into the swing of one sprung hinge, mirrored by the side that is
 * read when the home parent is set.
 */
namespace Ruvelle.Game.Gameplay;

/// <summary>A door hinged at its front edge, which braking throws open.</summary>
public sealed class BreakablePartDoor : BreakablePart
{
    public float minAngle;
    public float maxAngle = 90;

    private Hinge hinge;
    private int side = 1;

    protected override void OnHomeParentSet() => side = SideOf(Owner.LocalPosition.X);

    protected override Vector3 GetPopDirection() => ParentRight * side;

    protected override void OnReset() => hinge = default;

    protected override void UpdatePart(Vector3 localAccel)
    {
        // Braking at 10 m/s² with the default inertiaScale of 2 drives the door open by 20 degrees
        // per second squared.
        var drive = inertiaScale * (-localAccel.Z - localAccel.X * side);
        Owner.LocalAngles = HomeAngles with { Y = -side * Swing(ref hinge, drive, rest: 0, minAngle, maxAngle) };
    }
}
