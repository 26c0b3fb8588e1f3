namespace Ruvelle.Engine.Terrains;

/// <summary>A smooth line through control points, along which a road is laid.</summary>
public sealed class Spline : Component
{
    private const int SamplesPerSpan = 2;

    /// <summary>In the space of its object. Changes count from the next <see cref="Rebuild"/>.</summary>
    public required Vector3[] points;

    /// <summary>Places in the world along the line, from its first point to its last.</summary>
    public IReadOnlyList<Vector3> Samples { get; private set; } = [];

    /// <summary>The place at <paramref name="t"/>, from 0 to 1, on a Catmull-Rom curve through two or more points.</summary>
    public static Vector3 Through(ReadOnlySpan<Vector3> points, float t)
    {
        var last = points.Length - 1;
        var span = Math.Clamp((int)MathF.Floor(last * t), 0, last - 1);
        var u = last * t - span;
        var (a, b, c, d) = (points[Math.Max(span - 1, 0)], points[span], points[span + 1], points[Math.Min(span + 2, last)]);
        return b + 0.5f * u * (c - a + u * (2 * a - 5 * b + 4 * c - d + u * (3 * (b - c) + d - a)));
    }

    public void Rebuild()
    {
        var steps = (points.Length - 1) * SamplesPerSpan;
        Samples = steps <= 0
            ? []
            : [.. Enumerable.Range(0, steps + 1).Select(step => Owner.PointToWorld(Through(points, (float)step / steps)))];
    }
}
