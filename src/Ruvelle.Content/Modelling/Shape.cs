using Ruvelle.Engine.Graphics;

namespace Ruvelle.Content.Modelling;

/// <summary>
/// A piece of a model, in metres and degrees. Every word returns a new shape, so one can be used again and again:
/// <c>Box(1, 1, 2, bevel: 0.1f).Paint(Palette.Go, gloss: 0.5f).Turn(yaw: 30).At(2, 0.5f, 0).Mirrored()</c>.
/// </summary>
public sealed class Shape
{
    internal Shape(Vertex[] corners) => Corners = corners;

    public int TriangleCount => Corners.Length / 3;

    public Bounds Bounds => Bounds.Between(
        Corners.Select(corner => corner.Position).Aggregate(Vector3.Min),
        Corners.Select(corner => corner.Position).Aggregate(Vector3.Max));

    /// <summary>Three for each triangle.</summary>
    internal Vertex[] Corners { get; }

    public static Shape operator +(Shape a, Shape b) => new([.. a.Corners, .. b.Corners]);

    public Mesh Build(string name = "") => MeshBuilder.Weld(Corners, name);

    /// <summary>Moved by this much.</summary>
    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    /// <inheritdoc cref="At(float, float, float)"/>
    public Shape At(Vector3 offset) => Map(corner => corner with { Position = corner.Position + offset });

    /// <summary>Lifted or lowered until it stands on y = 0.</summary>
    public Shape Grounded() => At(0, -Bounds.Min.Y, 0);

    /// <summary>Turned about the origin.</summary>
    public Shape Turn(float pitch = 0, float yaw = 0, float roll = 0) => Turn(Rotations.FromAngles(pitch, yaw, roll));

    /// <inheritdoc cref="Turn(float, float, float)"/>
    public Shape Turn(Quaternion rotation) => Transform(Matrix4x4.CreateFromQuaternion(rotation));

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    public Shape Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    public Shape Transform(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var moved = Map(corner => corner with
        {
            Position = Vector3.Transform(corner.Position, matrix),
            Normal = Vector3.TransformNormal(corner.Normal, forNormals).Normalized(),
        });
        return matrix.GetDeterminant() < 0 ? moved.Rewound() : moved;
    }

    /// <summary>Itself, and its mirror image on the other side of x = 0.</summary>
    public Shape Mirrored() => this + Scale(-1, 1, 1);

    /// <summary>A row of copies, the first where this one is.</summary>
    public Shape Repeat(int count, Vector3 step) => Shapes.Group(Enumerable.Range(0, count).Select(i => At(step * i)));

    /// <summary>Copies spread evenly round an axis through the origin: spokes, petals, bolts.</summary>
    public Shape Around(Vector3 axis, int count) =>
        Shapes.Group(Enumerable.Range(0, count).Select(i => Turn(Rotations.Around(axis, 360f * i / count))));

    /// <summary>Its backs for fronts: the inside of a tub.</summary>
    public Shape InsideOut() => Map(corner => corner with { Normal = -corner.Normal }).Rewound();

    /// <summary>Every point moved to where <paramref name="move"/> says; flat shaded afterwards.</summary>
    public Shape Warp(Func<Vector3, Vector3> move) => Map(corner => corner with { Position = move(corner.Position) }).Flat();

    /// <summary>Every point pushed up to <paramref name="distance"/> along each axis, without tearing: rocks, foliage.</summary>
    public Shape Jitter(float distance, int seed = 0) => Warp(point =>
        point + distance * new Vector3(Scatter(point, 3 * seed), Scatter(point, 3 * seed + 1), Scatter(point, 3 * seed + 2)));

    /// <summary>Each triangle lit as the plane it is.</summary>
    public Shape Flat() => MapFaces((corner, _, normal) => corner with { Normal = normal });

    /// <summary>Rounds the light over every edge that bends by less than <paramref name="creaseDegrees"/>.</summary>
    public Shape Smooth(float creaseDegrees = 50)
    {
        var leastCosine = MathF.Cos(creaseDegrees * Scalar.DegreesToRadians);
        var meeting = Corners.DistinctBy(corner => (Snap(corner.Position), Snap(corner.Normal)))
            .ToLookup(corner => Snap(corner.Position), corner => corner.Normal);
        return Map(corner => corner with
        {
            Normal = meeting[Snap(corner.Position)].Where(normal => Vector3.Dot(normal, corner.Normal) >= leastCosine)
                .Aggregate(Vector3.Zero, Vector3.Add).Normalized(),
        });
    }

    /// <inheritdoc cref="Vertex"/>
    public Shape Paint(Color color, float gloss = 0, float glow = 0) =>
        Map(corner => corner with { Color = color, Gloss = gloss, Glow = glow });

    /// <summary>Each corner in the colour that its place asks for.</summary>
    public Shape Paint(Func<Vector3, Color> colorAt) => Map(corner => corner with { Color = colorAt(corner.Position) });

    /// <summary>From one colour at its lowest point to another at its highest.</summary>
    public Shape Gradient(Color bottom, Color top, float gloss = 0)
    {
        var (low, high) = (Bounds.Min.Y, Bounds.Max.Y);
        return Paint(bottom, gloss).Paint(point => Color.Lerp(bottom, top, Scalar.InverseLerp(low, high, point.Y)));
    }

    /// <summary>Repaints the triangles chosen by their middle and their normal: stripes, windows, snow on a peak.</summary>
    public Shape PaintWhere(Func<Vector3, Vector3, bool> chosen, Color color, float gloss = 0, float glow = 0) =>
        MapFaces((corner, middle, normal) =>
            chosen(middle, normal) ? corner with { Color = color, Gloss = gloss, Glow = glow } : corner);

    /// <summary>Each facet up to <paramref name="amount"/> lighter or darker.</summary>
    public Shape Mottle(float amount = 0.06f, int seed = 0) => MapFaces((corner, _, normal) =>
    {
        var shade = 1 + amount * Scatter(normal, seed);
        return corner with { Color = corner.Color * new Color(shade, shade, shade) };
    });

    /// <summary>Without the triangles chosen by their middle and their normal: those that nobody can see.</summary>
    public Shape Without(Func<Vector3, Vector3, bool> chosen) =>
        new([.. Corners.Chunk(3).Where(face => !chosen(MiddleOf(face), NormalOf(face))).SelectMany(face => face)]);

    /// <summary>Every corner changed by hand.</summary>
    public Shape Map(Func<Vertex, Vertex> change) => new(Array.ConvertAll(Corners, change.Invoke));

    private static Vector3 MiddleOf(ReadOnlySpan<Vertex> face) => (face[0].Position + face[1].Position + face[2].Position) / 3;

    private static Vector3 NormalOf(ReadOnlySpan<Vertex> face) =>
        Vector3.Cross((face[1].Position - face[0].Position).Normalized(), (face[2].Position - face[0].Position).Normalized())
            .Normalized();

    private static (int X, int Y, int Z) Snap(Vector3 point)
    {
        const float StepsPerMetre = 2048;

        point *= StepsPerMetre;
        return (Scalar.RoundToInt(point.X), Scalar.RoundToInt(point.Y), Scalar.RoundToInt(point.Z));
    }

    /// <summary>From -1 to 1, and always the same for one point and seed.</summary>
    private static float Scatter(Vector3 point, int seed)
    {
        var (x, y, z) = Snap(point);
        var hash = (uint)(x * 73856093 ^ y * 19349663 ^ z * 83492791 ^ (seed + 1) * 668265263);
        hash = (hash ^ hash >> 15) * 0x85EBCA6B;
        hash = (hash ^ hash >> 13) * 0xC2B2AE35;
        return (hash >> 16) / (ushort.MaxValue / 2f) - 1;
    }

    private Shape MapFaces(Func<Vertex, Vector3, Vector3, Vertex> change)
    {
        Vertex[] corners = [.. Corners];
        for (var first = 0; first < corners.Length; first += 3)
        {
            var face = corners.AsSpan(first, 3);
            var (middle, normal) = (MiddleOf(face), NormalOf(face));
            foreach (ref var corner in face)
                corner = change(corner, middle, normal);
        }

        return new Shape(corners);
    }

    private Shape Rewound()
    {
        Vertex[] corners = [.. Corners];
        for (var first = 0; first < corners.Length; first += 3)
            corners.AsSpan(first, 3).Reverse();
        return new Shape(corners);
    }
}
