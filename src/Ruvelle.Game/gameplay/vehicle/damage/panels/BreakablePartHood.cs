namespace Ruvelle.Game.Gameplay;

/// <summary>A hood hinged at its rear edge. Once loose it rears up in the wind, and does not last.</summary>
public sealed class BreakablePartHood : BreakablePart
{
    public float verticalInertiaScale = 1;
    public float minAngle;
    public float maxAngle = 90;

    /// <summary>Seconds from coming loose until the wind takes it.</summary>
    public float autoPopOffDelay = 3;

    private Hinge hinge;
    private float activeTime;

    /// <summary>The wind took it.</summary>
    public event Action? OnPopped;

    public override float PopOffChance => 1;

    protected override void OnReset() => (hinge, activeTime) = (default, 0);

    protected override void UpdatePart(Vector3 localAccel)
    {
        activeTime += Time.Delta;
        if (activeTime >= autoPopOffDelay)
        {
            PopOff();
            OnPopped?.Invoke();
            return;
        }

        var drive = -localAccel.Y * verticalInertiaScale - localAccel.Z * inertiaScale;
        var rest = Scalar.Lerp(minAngle, maxAngle, Hinge.Sag);
        Owner.LocalAngles = HomeAngles with { X = -Swing(ref hinge, drive, rest, minAngle, maxAngle) };
    }
}
