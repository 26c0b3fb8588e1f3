namespace Ruvelle.Engine.Physics;

/// <summary>The convex shape that wraps some points: a wedge, a boulder, a wheel. Its cost grows with their number.</summary>
public sealed class HullCollider : Collider
{
    public required Vector3[] points;

    /// <summary>Metres by which the surface stands off from the points, which rounds every edge.</summary>
    public float rounding;

    private protected override float Rounding => rounding;

    private protected override IEnumerable<Vector3[]> Outline() => [points];
}
