using Ruvelle.Engine.Graphics;

namespace Ruvelle.Content.Modelling;

/// <summary>
/// The shapes that models are made of: white, flat shaded and, unless they say otherwise, centred on the origin with their
/// axis upright. Meant for <c>using static</c>.
/// </summary>
public static class Shapes
{
    public static Shape Group(params IEnumerable<Shape> shapes)
    {
        Shape[] parts = [.. shapes];
        var (corners, filled) = (new Vertex[parts.Sum(part => part.Corners.Length)], 0);
        foreach (var part in parts)
        {
            part.Corners.CopyTo(corners, filled);
            filled += part.Corners.Length;
        }

        return new Shape(corners);
    }

    /// <inheritdoc cref="MeshBuilder.Face"/>
    public static Shape Face(params Vector3[] points) => new MeshBuilder().Face(points).ToShape();

    /// <summary>A flat face that can be seen from both sides.</summary>
    public static Shape Leaf(params Vector3[] points) => Face(points) + Face(points).InsideOut();

    public static Shape Box(float width, float height, float length, float bevel = 0) =>
        TaperedBox(width, height, length, width, length, bevel);

    /// <summary>A box whose top has a size of its own, and lies <paramref name="topShift"/> further forward.</summary>
    public static Shape TaperedBox(
        float width, float height, float length, float topWidth, float topLength, float bevel = 0, float topShift = 0)
    {
        bevel = MathF.Min(bevel, MathF.Min(height, MathF.Min(width, length)) / 2);
        return Loft(Level(0, bevel), Level(bevel, 0), Level(height - bevel, 0), Level(height, bevel));

        Vector3[] Level(float y, float inset)
        {
            var up = y / height;
            var across = MathF.Max(Scalar.Lerp(width, topWidth, up), 2 * bevel) - 2 * inset;
            var along = MathF.Max(Scalar.Lerp(length, topLength, up), 2 * bevel) - 2 * inset;
            var outline = Outlines.Rectangle(across, along, bevel - inset).AtHeight(y - height / 2);
            return [.. outline.Select(point => point + Vectors.Forward * (topShift * up))];
        }
    }

    public static Shape Cylinder(float radius, float height, int sides = 12, float bevel = 0) => Lathe(
        sides,
        (radius - bevel, -height / 2), (radius, bevel - height / 2), (radius, height / 2 - bevel), (radius - bevel, height / 2));

    /// <summary>Standing on y = 0.</summary>
    public static Shape Cone(float radius, float height, int sides = 8, float topRadius = 0) =>
        Lathe(sides, (radius, 0), (topRadius, height));

    /// <summary>A profile spun round the y axis, with both ends closed unless it ends where it began.</summary>
    public static Shape Lathe(int sides, params (float Radius, float Y)[] profile) =>
        Loft(
            [.. profile.Select(point => Outlines.Circle(point.Radius, sides).AtHeight(point.Y))],
            capped: profile[0] != profile[^1]);

    /// <summary>Smooth shaded.</summary>
    public static Shape Sphere(float radius, int sides = 12) => Capsule(radius, 2 * radius, sides);

    /// <summary>Smooth shaded; <paramref name="height"/> is from tip to tip.</summary>
    public static Shape Capsule(float radius, float height, int sides = 10)
    {
        var steps = Math.Max(2, sides / 4);
        var top = Enumerable.Range(0, steps + 1).Select(step => 0.5f * step / steps)
            .Select(turn => (Radius: radius * float.CosPi(turn), Y: radius * float.SinPi(turn) + (height / 2 - radius)))
            .ToArray();
        return Lathe(sides, [.. Enumerable.Reverse(top).Select(point => (point.Radius, -point.Y)), .. top]).Smooth(80);
    }

    /// <summary>A faceted ball of 20 triangles, and four times as many for each step of <paramref name="detail"/>.</summary>
    public static Shape Ball(float radius, int detail = 1)
    {
        var builder = new MeshBuilder();
        for (var i = 0; i < 10; i++)
        {
            var (a, b, c) = (Rim(i), Rim(i + 1), Rim(i + 2));
            Split(a, b, c, detail);
            Split(a, c, i % 2 == 0 ? Vectors.Up : Vectors.Down, detail);
        }

        return builder.ToShape();

        static Vector3 Rim(int i) =>
            new Vector3(float.CosPi(i % 10 / 5f), i % 2 == 0 ? 0.5f : -0.5f, float.SinPi(i % 10 / 5f)).Normalized();

        void Split(Vector3 a, Vector3 b, Vector3 c, int depth)
        {
            if (depth == 0)
            {
                var facesOut = Vector3.Dot(Vector3.Cross(b - a, c - a), a) > 0;
                builder.Face(a * radius, (facesOut ? b : c) * radius, (facesOut ? c : b) * radius);
                return;
            }

            var (ab, bc, ca) = ((a + b).Normalized(), (b + c).Normalized(), (c + a).Normalized());
            Split(a, ab, ca, depth - 1);
            Split(b, bc, ab, depth - 1);
            Split(c, ca, bc, depth - 1);
            Split(ab, bc, ca, depth - 1);
        }
    }

    /// <summary>A ring lying level; <paramref name="radius"/> reaches the middle of its tube.</summary>
    public static Shape Torus(float radius, float tubeRadius, int sides = 16, int tubeSides = 6)
    {
        var tube = Outlines.Circle(tubeRadius, tubeSides).Select(point => (radius + point.X, point.Y)).ToArray();
        return Lathe(sides, [.. tube, tube[0]]);
    }

    /// <summary>A figure in x and y, made <paramref name="depth"/> thick along z.</summary>
    public static Shape Extrude(Vector2[] outline, float depth, float bevel = 0)
    {
        var (face, half) = (outline.Inset(bevel), depth / 2);
        return Loft(face.AtDepth(-half), outline.AtDepth(bevel - half), outline.AtDepth(half - bevel), face.AtDepth(half));
    }

    /// <summary>A side view, made <paramref name="width"/> thick along x: a car's body, a ramp.</summary>
    public static Shape Profile(float width, float bevel, params (float Z, float Y)[] points) =>
        Extrude(Outlines.Of(points), width, bevel).Turn(yaw: -90);

    /// <summary>A round bar from one point to another.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 6) => Tube([from, to], radius, sides);

    /// <summary>A round bar bent through the points, which may taper to <paramref name="endRadius"/>.</summary>
    public static Shape Tube(Vector3[] path, float radius, int sides = 6, float? endRadius = null) =>
        Sweep(path, along => Outlines.Circle(Scalar.Lerp(radius, endRadius ?? radius, along), sides));

    /// <summary>A cross-section, asked for from 0 at the start to 1 at the end, carried along a path without twisting.</summary>
    public static Shape Sweep(Vector3[] path, Func<float, Vector2[]> section)
    {
        var facing = Rotations.Facing(path[1] - path[0]);
        var rings = new Vector3[path.Length][];
        for (var i = 0; i < path.Length; i++)
        {
            var here = path[i];
            var heading = (here - path[Math.Max(i - 1, 0)]).Normalized()
                + (path[Math.Min(i + 1, path.Length - 1)] - here).Normalized();
            facing = Rotations.Between(facing.Rotate(Vectors.Forward), heading) * facing;
            rings[i] = [.. section(i / (path.Length - 1f)).AtDepth(0).Select(point => here + facing.Rotate(point))];
        }

        return Loft(rings);
    }

    /// <summary>A closed skin over rings that have the same number of points, whichever way they run.</summary>
    public static Shape Loft(params Vector3[][] rings) => Loft(rings, capped: true);

    /// <inheritdoc cref="Loft(Vector3[][])"/>
    public static Shape Loft(Vector3[][] rings, bool capped)
    {
        if (rings.Any(ring => ring.Length != rings[0].Length))
            throw new ArgumentException("Every ring of a loft needs the same number of points.", nameof(rings));

        var skin = new MeshBuilder();
        foreach (var (near, far) in rings.Zip(rings.Skip(1)))
        {
            for (int i = near.Length - 1, next = 0; next < near.Length; i = next++)
                skin.Face(near[i], near[next], far[next], far[i]);
        }

        var open = skin.ToShape();
        var closed = skin.Face([.. Enumerable.Reverse(rings[0])]).Face(rings[^1]).ToShape();
        var volume = closed.Corners.Chunk(3)
            .Sum(face => Vector3.Dot(face[0].Position, Vector3.Cross(face[1].Position, face[2].Position)));
        var shape = capped ? closed : open;
        return volume < 0 ? shape.InsideOut() : shape;
    }

    /// <summary>An upright sheet that carries a whole texture and faces -z, towards a driver coming down the track.</summary>
    public static Shape Sheet(float width, float height) =>
        Face(Outlines.Of((-0.5f, -0.5f), (-0.5f, 0.5f), (0.5f, 0.5f), (0.5f, -0.5f)).AtDepth(0))
            .Map(corner => corner with { Uv = new Vector2(corner.Position.X + 0.5f, corner.Position.Y + 0.5f) })
            .Scale(width, height, 1);
}
