namespace Ruvelle.Content.Modelling;

/// <summary>Geometry of flat faces.</summary>
internal static class Polygons
{
    /// <summary>Points out of the front, and is as long as the face is large.</summary>
    public static Vector3 AreaNormal(ReadOnlySpan<Vector3> points)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < points.Length; i++)
            sum += Vector3.Cross(points[i - 1] - points[0], points[i] - points[0]);
        return sum / 2;
    }

    /// <summary>Three points for each triangle, found by cutting off one corner after another.</summary>
    public static IEnumerable<Vector3> Triangulate(Vector3[] points, Vector3 normal)
    {
        var left = points.Where((point, i) => point != points[(i + 1) % points.Length]).ToList();
        while (left.Count >= 3)
        {
            var tip = Enumerable.Range(0, left.Count).FirstOrDefault(i => CanCut(left, i, normal));
            var (before, after) = Neighbours(left, tip);
            yield return before;
            yield return left[tip];
            yield return after;
            left.RemoveAt(tip);
        }
    }

    private static (Vector3 Before, Vector3 After) Neighbours(List<Vector3> points, int i) =>
        (points[(i + points.Count - 1) % points.Count], points[(i + 1) % points.Count]);

    private static bool CanCut(List<Vector3> points, int tip, Vector3 normal)
    {
        var (a, c) = Neighbours(points, tip);
        var b = points[tip];
        return Turn(a, b, c) > 0
            && !points.Any(p => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);

        float Turn(Vector3 from, Vector3 to, Vector3 point) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal);
    }
}
