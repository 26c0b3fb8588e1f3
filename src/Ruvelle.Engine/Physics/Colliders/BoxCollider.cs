/*
 * Outlines a single convex piece by eight corners, each picked by the three bits of its index.
 */
namespace Ruvelle.Engine.Physics;

/// <summary>A box, square to its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 centre;
    public Vector3 size = Vector3.One;

    private protected override IEnumerable<Vector3[]> Outline() => [[.. Enumerable.Range(0, 8).Select(Corner)]];

    /// <summary>
    /// Index 5 (binary 101) gives the corner at +x, -y, +z from the centre.
    /// </summary>
    private Vector3 Corner(int index) => centre + size * (new Vector3(index & 1, index >> 1 & 1, index >> 2) - new Vector3(0.5f));
}
