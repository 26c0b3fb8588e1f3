namespace Ruvelle.Engine.Physics;

/// <summary>A ball. It grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 centre;
    public float radius = 0.5f;

    private protected override float Rounding => radius;

    private protected override IEnumerable<Vector3[]> Outline() => [[centre]];
}
