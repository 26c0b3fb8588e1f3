/*
 * Measures flat faces and cuts them into triangles. MeshBuilder.Face calls AreaNormal first, drops
 * faces of almost no area, and passes the unit normal to Triangulate, which needs it to tell
 * outward corners from inward ones. Outlines.Inset uses only the sign of AreaNormal's z, to learn
 * which way a figure runs.
 */
namespace Ruvelle.Content.Modelling;

/// <summary>Geometry of flat faces.</summary>
internal static class Polygons
{
    /// <summary>Points out of the front, and is as long as the face is large.</summary>
    public static Vector3 AreaNormal(ReadOnlySpan<Vector3> points)
    {
        var sum = Vector3.Zero;
        // In a concave face, the triangles of this fan that run backwards subtract themselves. The
        // square (0,0), (0,1), (1,1), (1,0) sums to z = -2, so the result is -1: area 1, facing
        // -z.
        for (var i = 2; i < points.Length; i++)
            sum += Vector3.Cross(points[i - 1] - points[0], points[i] - points[0]);
        return sum / 2;
    }

    /// <summary>Three points for each triangle, found by cutting off one corner after another.</summary>
    public static void Triangulate(ReadOnlySpan<Vector3> points, Vector3 normal, Action<Vector3> add)
    {
        Span<Vector3> left = stackalloc Vector3[points.Length];
        var count = 0;
        for (var i = 0; i < points.Length; i++)
        {
            // Drops a point equal to the next, as where a lathe narrows to radius 0 and a quad
            // becomes a triangle.
            if (points[i] != points[(i + 1) % points.Length])
                left[count++] = points[i];
        }

        for (left = left[..count]; left.Length >= 3; left = left[..^1])
        {
            var tip = FirstTip(left, normal);
            var (before, after) = Neighbours(left, tip);
            add(before);
            add(left[tip]);
            add(after);
            left[(tip + 1)..].CopyTo(left[tip..]);
        }
    }

    private static (Vector3 Before, Vector3 After) Neighbours(ReadOnlySpan<Vector3> points, int i) =>
        (points[(i + points.Length - 1) % points.Length], points[(i + 1) % points.Length]);

    private static int FirstTip(ReadOnlySpan<Vector3> points, Vector3 normal)
    {
        for (var tip = 0; tip < points.Length; tip++)
        {
            if (CanCut(points, tip, normal))
                return tip;
        }

        // With no corner that passes, the first is cut anyway, so each pass shortens the list and
        // Triangulate ends.
        return 0;
    }

    private static bool CanCut(ReadOnlySpan<Vector3> points, int tip, Vector3 normal)
    {
        var (a, c) = Neighbours(points, tip);
        var b = points[tip];
        foreach (var p in points)
        {
            // A point on the triangle's edge also blocks the cut, but one coinciding with a corner
            // does not.
            if (p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0)
                return false;
        }

        return Turn(a, b, c) > 0;

        float Turn(Vector3 from, Vector3 to, Vector3 point) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal);
    }
}
