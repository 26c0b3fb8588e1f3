namespace Ruvelle.Engine.Physics;

/// <summary>Everything within a radius of the line between two points.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 from;
    public Vector3 to = Vectors.Up;
    public float radius = 0.5f;

    private protected override float Rounding => radius;

    private protected override IEnumerable<Vector3[]> Outline() => [[from, to]];
}
