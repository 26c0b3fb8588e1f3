namespace Ruvelle.Content.Modelling;

/// <summary>Closed flat figures, to extrude, sweep or loft.</summary>
public static class Outlines
{
    public static Vector2[] Of(params (float X, float Y)[] points) => [.. points.Select(point => new Vector2(point.X, point.Y))];

    /// <summary>With a flat side at the bottom.</summary>
    public static Vector2[] Circle(float radius, int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => Towards((i + 0.5f) / sides - 0.25f) * radius)];

    /// <summary>With one tip straight up.</summary>
    public static Vector2[] Star(int tips, float outerRadius, float innerRadius) =>
        [.. Enumerable.Range(0, 2 * tips)
            .Select(i => Towards(0.5f * i / tips + 0.25f) * (i % 2 == 0 ? outerRadius : innerRadius))];

    /// <summary>A centred rectangle. One step cuts each corner off straight; more round it.</summary>
    public static Vector2[] Rectangle(float width, float height, float cornerRadius = 0, int cornerSteps = 1)
    {
        var inner = new Vector2(width / 2 - cornerRadius, height / 2 - cornerRadius);
        return
        [
            .. from corner in Enumerable.Range(0, 4)
               from step in Enumerable.Range(0, cornerSteps + 1)
               let side = new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1)
               select inner * side + Towards((corner + (float)step / cornerSteps) / 4) * cornerRadius,
        ];
    }

    /// <summary>The figure with every side moved inwards by <paramref name="distance"/>.</summary>
    public static Vector2[] Inset(this Vector2[] outline, float distance)
    {
        const float SharpestMitre = 0.3f;

        var winding = MathF.Sign(Polygons.AreaNormal(outline.AtDepth(0)).Z);
        return
        [
            .. outline.Select((point, i) =>
            {
                var before = Inwards(point - outline[(i + outline.Length - 1) % outline.Length]);
                var after = Inwards(outline[(i + 1) % outline.Length] - point);
                return point + (before + after) * distance / MathF.Max(1 + Vector2.Dot(before, after), SharpestMitre);
            }),
        ];

        Vector2 Inwards(Vector2 side) => new Vector2(-side.Y, side.X).Normalized() * winding;
    }

    /// <summary>The figure standing across the z axis, with its middle at height <paramref name="y"/>.</summary>
    public static Vector3[] AtDepth(this Vector2[] outline, float z, float y = 0) =>
        [.. outline.Select(point => new Vector3(point.X, point.Y + y, z))];

    /// <summary>The figure lying level, its y running along z.</summary>
    public static Vector3[] AtHeight(this Vector2[] outline, float y) =>
        [.. outline.Select(point => new Vector3(point.X, y, point.Y))];

    private static Vector2 Towards(float turns) => new(float.CosPi(2 * turns), float.SinPi(2 * turns));
}
