using Ruvelle.Content.Look;
using Ruvelle.Content.Modelling;
using static Ruvelle.Content.Modelling.Shapes;

namespace Ruvelle.Content.Slings;

/// <summary>The pieces that several slings share.</summary>
internal static class SlingShapes
{
    public const float DeckWidth = 3.2f;

    // Metres from the waiting car.
    public const float DeckRear = -6.2f;
    public const float DeckFront = 3.4f;

    /// <summary>Low enough for the wheels not to be seen sinking in.</summary>
    public const float DeckTop = 0.03f;

    /// <summary>The middle line of a round right arm. The crotch is sunk into the ground, so the car rolls over it.</summary>
    public static Vector3[] Curved(float height) =>
    [
        new(0, -0.3f, 0), new(0.9f, -0.26f, 0), new(1.65f, -0.04f, 0), new(2.2f, 0.42f, 0), new(2.48f, 1.05f, 0),
        SlingModel.Prong with { Y = 1.65f }, SlingModel.Prong with { Y = height },
    ];

    /// <summary>Moved onto the upright end of the right arm, so many metres above the band.</summary>
    public static Shape OnProng(this Shape shape, float above = 0) => shape.At(SlingModel.Prong + Vectors.Up * above);

    /// <summary>Rings one above the other, centred on the origin: lashings and springs.</summary>
    public static Shape Coils(float radius, float thickness, int turns, float pitch) =>
        Torus(radius, thickness, sides: 10, tubeSides: 4).Smooth(100).At(0, -pitch * (turns - 1) / 2, 0).Repeat(turns, Vectors.Up * pitch);

    /// <summary>A squared length of wood or steel.</summary>
    public static Shape Beam(Vector3 from, Vector3 to, float width, float depth) =>
        Box(width, Vector3.Distance(from, to), depth, bevel: 0.05f).Turn(Rotations.Between(Vectors.Up, to - from)).At((from + to) / 2);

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

    /// <summary>Arrows on the deck, ahead of the car and behind it, that point the way.</summary>
    public static Shape Arrows(Color color, float glow = 0.2f)
    {
        var arrow = Extrude(Outlines.Of((0, 0.5f), (0.75f, 0), (0.75f, -0.36f), (0, 0.14f), (-0.75f, -0.36f), (-0.75f, 0)), 0.02f)
            .Turn(pitch: 90).Paint(color, glow: glow);
        return arrow.At(0, DeckTop + 0.01f, -5.2f).Repeat(3, Vectors.Forward * 1.1f) + arrow.At(0, DeckTop + 0.01f, 2.5f);
    }

    /// <summary>The deck as so many boards or plates laid across, in two colours by turns.</summary>
    public static Shape Boards(int count, Color even, Color odd, float raggedness = 0)
    {
        var pitch = (DeckFront - DeckRear) / count;
        return Group(Enumerable.Range(0, count).Select(i =>
            Box(DeckWidth, 0.1f, pitch - 0.04f, bevel: 0.025f).Without((_, normal) => normal.Y < -0.1f)
                .Turn(yaw: 12 * raggedness * MathF.Sin(i * 4.1f)).Paint(i % 2 == 0 ? even : odd)
                .At(raggedness * MathF.Sin(i * 2.3f), DeckTop - 0.05f, DeckRear + (i + 0.5f) * pitch)));
    }

    /// <summary>A striped strip down both sides of the deck.</summary>
    public static Shape Kerbs(Color even, Color odd, float glow = 0)
    {
        const int Stripes = 16;
        const float Pitch = (DeckFront - DeckRear) / Stripes;

        return Group(Enumerable.Range(0, Stripes).Select(i => TaperedBox(0.3f, 0.1f, Pitch, 0.2f, Pitch)
            .Paint(i % 2 == 0 ? even : odd, glow: glow).At(DeckWidth / 2 + 0.1f, DeckTop, DeckRear + (i + 0.5f) * Pitch))).Mirrored();
    }

    /// <summary>A little flag on a staff that stands on the origin, flying outwards.</summary>
    public static Shape Pennant(Color color) =>
        Rod(Vector3.Zero, Vectors.Up * 0.62f, 0.03f).Paint(Palette.Whitewash)
        + Extrude(Outlines.Of((0, 0.24f), (0.62f, 0.4f), (0, 0.6f)), 0.03f).Turn(yaw: 35).Paint(color, glow: 0.25f);
}
