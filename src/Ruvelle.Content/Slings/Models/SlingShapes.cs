using Ruvelle.Content.Look;
using Ruvelle.Content.Modelling;
using static Ruvelle.Content.Modelling.Shapes;

namespace Ruvelle.Content.Slings;

/// <summary>The pieces that several slings share.</summary>
internal static class SlingShapes
{
    /// <summary>The middle line of a round right arm. The crotch is sunk into the ground, so the car rolls over it.</summary>
    public static Vector3[] Curved(float height) =>
    [
        new(-SlingModel.Stance, -0.3f, 0), new(0.9f, -0.26f, 0), new(1.65f, -0.04f, 0), new(2.2f, 0.42f, 0), new(2.48f, 1.05f, 0),
        SlingModel.Knot with { Y = 1.65f }, SlingModel.Knot with { Y = height },
    ];

    /// <summary>Moved onto the upright end of the right arm, so many metres above the band.</summary>
    public static Shape OnProng(this Shape shape, float above = 0) => shape.At(SlingModel.Knot + Vectors.Up * above);

    /// <summary>Rings one above the other, centred on the origin: lashings and springs.</summary>
    public static Shape Coils(float radius, float thickness, int turns, float pitch) =>
        Torus(radius, thickness, sides: 10, tubeSides: 4).Smooth(100).At(0, -pitch * (turns - 1) / 2, 0)
            .Repeat(turns, Vectors.Up * pitch);

    /// <summary>A squared length of wood or steel.</summary>
    public static Shape Beam(Vector3 from, Vector3 to, float width, float depth) =>
        Box(width, Vector3.Distance(from, to), depth, bevel: 0.05f).Turn(Rotations.Between(Vectors.Up, to - from))
            .At((from + to) / 2);

    /// <summary>The heads of a bolt that goes through so many metres along z.</summary>
    public static Shape Bolt(float x, float y, float through, float radius = 0.07f) =>
        Cylinder(radius, through + 0.1f, sides: 6).Turn(pitch: 90).At(x, y, 0);

    /// <summary>A metre of strap along z, with rounded edges.</summary>
    public static Shape Strap(float height, float thickness = 0.09f) =>
        Extrude(Outlines.Rectangle(thickness, height, thickness / 3), 1).Smooth(60).At(0, 0, 0.5f);

    /// <summary>Two cords, one above the other.</summary>
    public static Shape TwinCords(float radius) =>
        Rod(Vector3.Zero, Vectors.Forward, radius).Smooth(70).At(0, -1.3f * radius, 0).Repeat(2, Vectors.Up * 2.6f * radius);

    /// <summary>Half a pouch: a pad that narrows towards a ferrule.</summary>
    public static Shape Pouch(Color pad, Color ferrule) =>
        Profile(0.12f, 0.03f, (-0.05f, -0.19f), (0.7f, -0.19f), (1, -0.1f), (1, 0.1f), (0.7f, 0.19f), (-0.05f, 0.19f)).Paint(pad)
        + Box(0.17f, 0.32f, 0.16f, bevel: 0.04f).At(0, 0, 0.98f).Paint(ferrule, gloss: 0.5f);

    /// <summary>A little flag on a staff that stands on the origin, flying outwards.</summary>
    public static Shape Pennant(Color color) =>
        Rod(Vector3.Zero, Vectors.Up * 0.62f, 0.03f).Paint(Palette.Whitewash)
        + Extrude(Outlines.Of((0, 0.24f), (0.62f, 0.4f), (0, 0.6f)), 0.03f).Turn(yaw: 35).Paint(color, glow: 0.25f);
}
