namespace Ruvelle.Desktop.Rendering;

/// <summary>The part of the world that a projection shows, as planes that face inwards.</summary>
internal readonly struct Frustum
{
    private readonly Vector4 left, right, bottom, top, far;

    /// <summary>It has no near plane: the sides meet just behind the camera's, and the sun's view starts at the sun.</summary>
    public Frustum(Matrix4x4 worldToClip)
    {
        var rows = Matrix4x4.Transpose(worldToClip);
        (left, right, bottom, top, far) = (rows.W + rows.X, rows.W - rows.X, rows.W + rows.Y, rows.W - rows.Y, rows.W - rows.Z);
    }

    public bool Touches(in Bounds bounds)
    {
        var (center, extent) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Size / 2, 0));
        return Inside(far) && Inside(left) && Inside(right) && Inside(bottom) && Inside(top);

        bool Inside(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extent) >= 0;
    }
}
