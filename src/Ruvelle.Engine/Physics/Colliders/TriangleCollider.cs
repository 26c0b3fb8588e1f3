namespace Ruvelle.Engine.Physics;

/// <summary>
/// A hollow shell of triangles, solid from both sides, for scenery that no hull fits. It must not belong to a free body.
/// </summary>
public sealed class TriangleCollider : Collider
{
    public required Vector3[] vertices;

    /// <summary>Three indices into the vertices for each triangle.</summary>
    public required int[] triangles;

    private protected override IEnumerable<Vector3[]> Outline() =>
        triangles.Select(index => vertices[index]).Chunk(3);
}
