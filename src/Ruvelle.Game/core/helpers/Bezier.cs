namespace Ruvelle.Game.Core;

/// <summary>Cubic curves, and the arc along which an icon is thrown.</summary>
public static class Bezier
{
    public static Vector3 BezierPoint(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    public static Vector3 BezierTangent(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var u = 1 - t;
        return 3 * u * u * (p1 - p0) + 6 * u * t * (p2 - p1) + 3 * t * t * (p3 - p2);
    }

    /// <summary>The quarter points of the straight line, raised by <paramref name="height"/>.</summary>
    public static void GetArcPoints(Vector3 start, Vector3 end, float height, out Vector3 p1, out Vector3 p2)
    {
        p1 = Vector3.Lerp(start, end, 0.25f) + Vectors.Up * height;
        p2 = Vector3.Lerp(start, end, 0.75f) + Vectors.Up * height;
    }

    public static Vector3 EvaluateArc(Vector3 start, Vector3 end, float height, float t)
    {
        GetArcPoints(start, end, height, out var p1, out var p2);
        return BezierPoint(start, p1, p2, end, t);
    }

    /// <summary>Draws a new height on every call.</summary>
    public static Vector3 EvaluateArc(Vector3 start, Vector3 end, float minHeight, float maxHeight, float t) =>
        EvaluateArc(start, end, Rng.Range(minHeight, maxHeight), t);
}
