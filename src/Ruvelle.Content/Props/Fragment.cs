using Ruvelle.Engine.Graphics;

namespace Ruvelle.Content.Props;

/// <summary>A loose part of a prop: a mesh that is centred on its origin, and where that lies until the prop is hit.</summary>
internal sealed record Fragment(Mesh Mesh, float X, float Y, float Z = 0, float Yaw = 0, float Roll = 0, float Size = 1)
{
    public Vector3 Position => new(X, Y, Z);

    public Quaternion Rotation => Rotations.FromAngles(0, Yaw, Roll);

    public Bounds Bounds => Mesh.Bounds.Transformed(
        Matrix4x4.CreateScale(Size) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position));

    /// <summary>Rows that each have one fewer than the row below, all a little askew.</summary>
    public static IEnumerable<Fragment> Pyramid(Mesh mesh, int bottomRow, float gap = 0.06f, float askew = 9)
    {
        var size = mesh.Bounds.Size;
        return
            from row in Enumerable.Range(0, bottomRow)
            from place in Enumerable.Range(0, bottomRow - row)
            let x = (place - (bottomRow - row - 1) / 2f) * (size.X + gap)
            select new Fragment(mesh, x, row * size.Y - mesh.Bounds.Min.Y, Yaw: askew * MathF.Sin(2.4f * place + 4 * row + 1));
    }
}
