using Ruvelle.Content.Look;
using Ruvelle.Content.Modelling;
using static Ruvelle.Content.Modelling.Shapes;

namespace Ruvelle.Content.Levels;

/// <summary>Shapes that many pieces of scenery share.</summary>
internal static class Parts
{
    /// <summary>Metres that walls and posts go on below y = 0, so that none floats on a slope.</summary>
    public const float Footing = 1;

    /// <summary>Without the faces that look straight down.</summary>
    public static Shape Bottomless(this Shape shape) => shape.Without((_, normal) => normal.Y < -0.98f);

    /// <summary>A box that stands in the ground.</summary>
    public static Shape Block(float width, float height, float length, Color color, float bevel = 0) =>
        Box(width, height + Footing, length, bevel).At(0, (height - Footing) / 2, 0).Paint(color).Bottomless();

    /// <summary>A round post that stands in the ground.</summary>
    public static Shape Post(float radius, float height, Color color, int sides = 6) =>
        Cone(radius, height + Footing, sides, 0.85f * radius).At(0, -Footing, 0).Paint(color).Bottomless();

    /// <summary>A three-sided spike with no base: a blade of grass, a reed.</summary>
    public static Shape Blade(float width, float height) => Cone(width, height, sides: 3).Bottomless();

    /// <summary>A lumpy ball: a crown of leaves, a boulder.</summary>
    public static Shape Lump(float radius, int seed, int detail = 0) =>
        Ball(radius, detail).Turn(pitch: 23 * seed, yaw: 41 * seed).Jitter(radius * (detail == 0 ? 0.12f : 0.08f), seed);

    /// <summary>A slab that follows a line in x and y, such as the pitch of a roof.</summary>
    public static Shape Roof(float length, Color color, params (float X, float Y)[] line) =>
        Extrude(Outlines.Of([.. line.Select(point => (point.X, point.Y + 0.45f)), .. Enumerable.Reverse(line)]), length, 0.08f)
            .Paint(color);

    /// <summary>Four walls with a gable towards -z, under a roof that overhangs them.</summary>
    public static Shape House(float width, float height, float length, float rise, Color walls, Color roof)
    {
        const float Overhang = 0.7f;

        var (half, eaves) = (width / 2, height - Overhang * rise / (width / 2));
        var gable = Outlines.Of((-half, -Footing), (half, -Footing), (half, height), (0, height + rise), (-half, height));
        return Extrude(gable, length).Paint(walls)
            + Roof(length + 2 * Overhang, roof, (-half - Overhang, eaves), (0, height + rise), (half + Overhang, eaves));
    }

    /// <summary>A framed window with four panes, in a wall that faces -z.</summary>
    public static Shape Window(float width, float height, Color frame) =>
        Box(width, height, 0.16f).Paint(Palette.WindowPane, gloss: 0.8f)
        + (Box(width + 0.3f, height + 0.3f, 0.1f) + Box(0.1f, height, 0.22f) + Box(width, 0.1f, 0.22f)).Paint(frame);

    /// <summary>The points of a rope that hangs between two others.</summary>
    public static Vector3[] Sag(Vector3 from, Vector3 to, float depth, int spans) =>
    [
        .. Enumerable.Range(0, spans + 1).Select(i => (float)i / spans)
            .Select(t => Vector3.Lerp(from, to, t) + Vectors.Down * (4 * depth * t * (1 - t))),
    ];

    /// <summary>Points along the upper half of an ellipse, from its left end to its right.</summary>
    public static IEnumerable<(float X, float Y)> Arc(float middleX, float springY, float halfSpan, float rise, int steps) =>
        Enumerable.Range(0, steps + 1)
            .Select(i => (middleX - halfSpan * float.CosPi((float)i / steps), springY + rise * float.SinPi((float)i / steps)));

    /// <summary>Every other wedge round the y axis in a second colour.</summary>
    public static Shape Striped(this Shape shape, int wedges, Color first, Color second) => shape.Paint(first)
        .PaintWhere((middle, _) => (int)(wedges * (MathF.Atan2(middle.Z, middle.X) / MathF.Tau + 1.25f) + 0.5f) % 2 == 0, second);
}
