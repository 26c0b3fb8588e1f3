/*
 * Builds the painted pieces of a driver's figure, modelled about the origin so that a caller can
 * turn them before moving them into place. The methods keep no state and can be called in any
 * order. Cloth pieces share one paint through Suit, and the head is built on a helmet of radius 1
 * that is scaled at the end. Limb takes its length from the caller: its capsule is two radii
 * longer than the reach.
 */
using Ruvelle.Content.Look;
using Ruvelle.Content.Modelling;
using static Ruvelle.Content.Modelling.Shapes;

namespace Ruvelle.Content.Cars;

/// <summary>The driver's pieces, each about the joint on which it turns.</summary>
internal static class DriverShapes
{
    public const float HelmetRadius = 0.35f;

    /// <summary>From the neck.</summary>
    public static readonly Vector3 HelmetCentre = new(0, 0.29f, 0.02f);

    /// <summary>
    /// The box in Scarf is 0.04 longer than this and runs from 0.02 ahead of its joint to 0.26
    /// behind it, so links chained at this spacing overlap.
    /// </summary>
    public const float ScarfLink = 0.24f;

    /// <summary>
    /// The belt is added after Suit has painted the sphere, so it keeps its own colour. At its
    /// height the flattened sphere is about 0.21 by 0.17, and the belt, 0.235 by 0.19, stands out
    /// from it.
    /// </summary>
    public static Shape Hips() => Suit(Sphere(0.22f, 10).Scale(1.1f, 0.75f, 0.9f))
        + Cylinder(0.235f, 0.07f, 10).Scale(1, 1, 0.82f).At(0, 0.08f, 0).Paint(Palette.Rubber);

    public static Shape Chest() => Group(
        Suit(Capsule(0.26f, 0.66f, 12).Scale(1.05f, 1, 0.8f).At(0, 0.24f, 0)),
        CarShapes.Star(0.1f, 0.04f).Paint(Palette.CarCream).At(0, 0.3f, 0.205f).Around(Vectors.Up, 2),
        Torus(0.16f, 0.07f, 10, 5).Smooth(80).Paint(Palette.Coins, glow: 0.15f).At(0, 0.54f, 0));

    public static Shape Head()
    {
        // Spun about the axis through his ears, so that the stripe is a whole band of facets.
        float[] latitudes = [-90, -66, -42, -22, -13, 13, 22, 42, 66, 90];
        // Cosine gives the radius and sine the height, so the ends at 90 degrees close to a point.
        // The stripe is chosen by height and must be painted before the turn: the facets between
        // -13 and 13 degrees have their middle at 0, while the next ones lie near 0.3.
        var shell = Lathe(16, Array.ConvertAll(latitudes, degrees => (float.CosPi(degrees / 180), float.SinPi(degrees / 180))))
            .Smooth(80).Paint(Palette.Snow, gloss: 0.6f, glow: 0.2f)
            .PaintWhere((middle, _) => MathF.Abs(middle.Y) < 0.22f, Palette.RoadsterRed, gloss: 0.6f, glow: 0.1f)
            .Turn(roll: 90);
        // The dark visor is larger than the tinted one but lies 0.05 deeper, so it shows as a rim.
        // Scaling comes before the move, or HelmetCentre would shrink too.
        return Group(
                shell,
                Visor(radius: 1.05f, halfHeight: 0.42f, halfAngle: 72).Paint(Palette.Ink),
                Visor(radius: 1.1f, halfHeight: 0.32f, halfAngle: 64).Gradient(Palette.Primary, Palette.DriverVisor, gloss: 0.9f)
                    .Map(corner => corner with { Glow = 0.5f }),
                Cylinder(0.22f, 2.08f, 8).Turn(roll: 90).Paint(Palette.RoadsterRed, gloss: 0.5f).At(0, -0.05f, -0.03f))
            .Scale(HelmetRadius).At(HelmetCentre);
    }

    /// <summary>From its joint to the next one.</summary>
    public static Shape Limb(Vector3 reach, float radius) =>
        Suit(Capsule(radius, reach.Length() + 2 * radius, 8).Turn(Rotations.Between(Vectors.Up, reach)).At(reach / 2));

    public static Shape Glove() => Sphere(0.105f, 8).Paint(Palette.Snow, glow: 0.15f);

    public static Shape Boot() =>
        Box(0.2f, 0.32f, 0.17f, 0.06f).Smooth().Paint(Palette.RoadsterRed, gloss: 0.4f).At(0, 0.06f, 0.04f);

    /// <summary>One link, trailing backwards.</summary>
    public static Shape Scarf() =>
        Box(0.17f, 0.04f, ScarfLink + 0.04f).Paint(Palette.Coins, glow: 0.25f).At(0, 0, -ScarfLink / 2);

    private static Shape Suit(Shape shape) => shape.Paint(Palette.DriverSuit, gloss: 0.15f, glow: 0.1f);

    /// <summary>A round-ended band across the face of a helmet of radius 1.</summary>
    private static Shape Visor(float radius, float halfHeight, float halfAngle)
    {
        (float Across, float Height)[] ribs =
            [(-1, 0.45f), (-0.88f, 0.85f), (-0.6f, 1), (-0.2f, 1), (0.2f, 1), (0.6f, 1), (0.88f, 0.85f), (1, 0.45f)];
        return Loft([.. ribs.Select(rib => Rib(rib.Across * halfAngle, rib.Height * halfHeight))]).Smooth(45);

        Vector3[] Rib(float yaw, float half) =>
        [
            Point(yaw, -half, 0.85f), Point(yaw, -half, radius), Point(yaw, 0, radius),
            Point(yaw, half, radius), Point(yaw, half, 0.85f),
        ];

        // The vector has length 1 before it is multiplied, so the point lies at exactly the given
        // distance from the centre. This needs y between -1 and 1; 0.42 gives a depth of about
        // 0.91.
        static Vector3 Point(float yaw, float y, float distance) =>
            Rotations.Around(Vectors.Up, yaw).Rotate(new Vector3(0, y, MathF.Sqrt(1 - y * y)) * distance);
    }
}
