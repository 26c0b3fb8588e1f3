namespace Ruvelle.Game.Gameplay;

/// <summary>The lid of the trunk, hinged at its front edge, which flaps half open once it is loose.</summary>
public sealed class BreakablePartTrunk : BreakablePart
{
    public float verticalInertiaScale = 1;
    public float minAngle;
    public float maxAngle = 60;

    private Hinge hinge;

    protected override Vector3 GetPopDirection() => -ParentForward;

    protected override void OnReset() => hinge = default;

    protected override void UpdatePart(Vector3 localAccel)
    {
        var drive = localAccel.Z * inertiaScale - localAccel.Y * verticalInertiaScale;
        Owner.LocalAngles = HomeAngles with { X = Swing(ref hinge, drive, (minAngle + maxAngle) / 2, minAngle, maxAngle) };
    }
}
