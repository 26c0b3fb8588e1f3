using Ruvelle.Engine.Graphics;

namespace Ruvelle.Desktop.Rendering;

/// <summary>The copies of one <see cref="Scenery"/> sorted into squares, so that most are ruled out many at a time.</summary>
internal sealed class SceneryGrid(Scenery scenery)
{
    private const float CellMetres = 64;

    /// <summary>Its multiples spread evenly over 0..1, so any share of the copies is spread evenly over the ground.</summary>
    private const double GoldenRatio = 0.6180339887;

    public Cell[] Cells { get; } =
    [
        .. scenery.instances
            .Select((instance, index) => Place(instance, scenery.mesh, (float)(index * GoldenRatio % 1)))
            .GroupBy(copy => Vector3.Round(copy.Bounds.Center.Horizontal() / CellMetres, MidpointRounding.ToNegativeInfinity))
            .Select(copies => new Cell(copies.Select(copy => copy.Bounds).Aggregate((a, b) => a.Including(b)), [.. copies])),
    ];

    private static Copy Place(SceneryInstance instance, Mesh mesh, float rank)
    {
        var pose = Matrix4x4.CreateScale(instance.Scale) * Matrix4x4.CreateRotationY(instance.Yaw * Scalar.DegreesToRadians);
        pose.Translation = instance.Position;
        return new Copy(pose, mesh.Bounds.Transformed(pose), instance.Tint.ToVector(), mesh.Bounds.Radius * instance.Scale, rank);
    }

    public readonly record struct Cell(Bounds Bounds, Copy[] Copies);

    /// <param name="Rank">From 0 to 1: the copy is drawn while the density is above it.</param>
    public readonly record struct Copy(Matrix4x4 Pose, Bounds Bounds, Vector4 Tint, float Radius, float Rank);
}
