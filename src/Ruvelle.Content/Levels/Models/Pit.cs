/*
 * Builds the launch pad and the things that stand around it: a tool cart, stacks of tyres and a
 * workshop with drums. The pad is flat outlines laid over each other by Paint, which lifts each
 * coat slightly so that the layers do not flicker. Tyre and Drum make the small pieces that are
 * repeated in different colours. Each model is built once and kept in a static field.
 */
using Ruvelle.Content.Look;
using Ruvelle.Content.Modelling;
using static Ruvelle.Content.Levels.Parts;
using static Ruvelle.Content.Modelling.Shapes;

namespace Ruvelle.Content.Levels;

/// <summary>The yard in which the sling stands.</summary>
internal static class Pit
{
    /// <summary>Metres above the ground. The car rests on the ground itself, so the pad is no thicker than paint.</summary>
    private const float PadHeight = 0.015f;

    /// <summary>
    /// Coat 0 is the dark base, coat 1 the slabs and coat 2 the markings. Slabs of 1.95 m on a 2 m
    /// grid leave joints through which the base shows. Their shade comes from a sum modulo 5 that
    /// looks random but is the same each time: row 1, column 2 gives 19 % 5 = 4, the lightest. The
    /// ring, arrows and chequered line share a height, so they must not overlap: the arrows end at
    /// z = -4.1, the ring at 3.1, and the line begins at about 3.7.
    /// </summary>
    public static readonly Model LaunchPad = Model.Small("Launch pad", Group(
        Paint(Outlines.Rectangle(8.1f, 16.1f), Palette.Asphalt, coat: 0).At(0, 0, -2),
        Group(
            from row in Enumerable.Range(0, 8)
            from column in Enumerable.Range(0, 4)
            let shade = Palette.Asphalt.Lighter(0.12f + 0.02f * ((3 * row + 7 * column + row * column) % 5))
            select Paint(Outlines.Rectangle(1.95f, 1.95f, 0.06f), shade, coat: 1).At(2 * column - 3, 0, 2 * row - 9)),
        Paint(Outlines.Of((-0.22f, 2.9f), (-0.24f, 3.1f), (0.24f, 3.1f), (0.22f, 2.9f)), Palette.Coins, coat: 2)
            .Around(Vectors.Up, 28),
        Paint(Outlines.Of((0, 0.7f), (1.5f, -0.2f), (1.5f, -0.8f), (0, 0.1f), (-1.5f, -0.8f), (-1.5f, -0.2f)),
            Palette.Coins, coat: 2)
            .At(0, 0, -8).Repeat(3, new(0, 0, 1.6f)),
        Group(
            from row in Enumerable.Range(0, 2)
            from column in Enumerable.Range(0, 14)
            select Paint(Outlines.Rectangle(0.55f, 0.55f), (row + column) % 2 == 0 ? Palette.Whitewash : Palette.Ink, coat: 2)
                .At(0.55f * (column - 6.5f), 0, 4 + 0.55f * row)),
        Group(Enumerable.Range(0, 12)
            .Select(i => Box(0.42f, 0.2f, 1.1f, bevel: 0.06f).Bottomless().At(4.25f, 0.02f, 1.1f * i - 8.2f)
            .Paint(i % 2 == 0 ? Palette.Warning : Palette.Whitewash))).Mirrored()));

    /// <summary>
    /// The handles are centred 0.02 m in front of the cabinet at z = -0.35. The top ends at y =
    /// 1.16, which is where the can stands.
    /// </summary>
    public static readonly Model ToolCart = new("Tool cart", Group(
        Box(1.3f, 0.9f, 0.7f, bevel: 0.06f).At(0, 0.65f, 0).Paint(Palette.Warning, gloss: 0.4f),
        Box(1.4f, 0.08f, 0.8f, bevel: 0.03f).At(0, 1.12f, 0).Paint(Palette.Ironwork),
        Box(0.9f, 0.05f, 0.06f).At(0, 0.42f, -0.37f).Repeat(3, new(0, 0.24f, 0)).Paint(Palette.Tin, gloss: 0.8f),
        Farm.Wheel(0.17f).Turn(yaw: 90).At(0.45f, 0.15f, -0.3f).Repeat(2, new(0, 0, 0.6f)).Mirrored(),
        (Cone(0.17f, 0.3f, topRadius: 0.08f) + Rod(new(0, 0.25f, 0), new(0.25f, 0.5f, 0), 0.025f)).At(-0.3f, 1.16f, 0)
            .Paint(Palette.Coins, gloss: 0.6f)))
    {
        DrawDistance = 100,
    };

    /// <summary>
    /// A stack of three beside a stack of two. A tyre is at most 1.14 m across, and the stacks are
    /// nearly 1.2 m apart, so they do not run into each other.
    /// </summary>
    public static readonly Model Tyres = new("Tyres", Group(
        Tyre(Palette.Ironwork, 0), Tyre(Palette.Whitewash, 1), Tyre(Palette.Warning, 2),
        (Tyre(Palette.Warning, 0) + Tyre(Palette.Ironwork, 1)).At(1.15f, 0, 0.3f)))
    {
        DrawDistance = 70,
    };

    /// <summary>
    /// The dark strips are 0.06 m wider and longer than the walls, so they show as thin lines on
    /// all sides. The side windows are therefore centred at x = 4.06, beyond the strips at 4.03.
    /// The door is layered in the same way: its frame lies in front of the wall at z = -3.5, and
    /// its slats in front of the frame.
    /// </summary>
    public static readonly Model Workshop = new("Workshop", Group(
        House(8, 3.9f, 7, 2.2f, Palette.Turquoise, Palette.RoofTile),
        Box(8.06f, 0.05f, 7.06f).At(0, 0.5f, 0).Repeat(7, new(0, 0.52f, 0)).Paint(Palette.Turquoise.Darker(0.18f)),
        Block(0.34f, 3.8f, 0.34f, Palette.Whitewash).At(3.95f, 0, -3.45f).Repeat(2, new(0, 0, 6.9f)).Mirrored(),
        Block(5.1f, 3.3f, 0.2f, Palette.Whitewash).At(0, 0, -3.55f),
        Box(4.5f, 0.46f, 0.16f, bevel: 0.05f).At(0, 0.25f, -3.68f).Repeat(6, new(0, 0.5f, 0)).Paint(Palette.Coins),
        Group(Cylinder(0.85f, 0.16f, sides: 14).Turn(pitch: 90).Paint(Palette.Whitewash),
            Extrude(Outlines.Star(5, 0.7f, 0.32f), 0.28f).Paint(Palette.Warning)).At(0, 4.55f, -3.6f),
        Window(1.5f, 1.2f, Palette.Whitewash).Turn(yaw: 90).At(4.06f, 2.1f, -1.5f).Repeat(2, new(0, 0, 3)).Mirrored(),
        Drum(Palette.Warning).At(4.9f, 0, -3) + Drum(Palette.Primary).At(5.1f, 0, -1.9f)))
    {
        Yard = 6,
    };

    /// <param name="coat">Each lies a hair above the one before.</param>
    private static Shape Paint(Vector2[] outline, Color color, int coat)
    {
        // Gives 0.015, 0.01875 and 0.0225 for coats 0, 1 and 2. The division must be in floats, or
        // coats 0 to 3 would all land on the same height.
        var face = Face(outline.AtHeight(PadHeight * (1 + coat / 4f))).Paint(color);
        // Outlines may run either way round, so the face can come out looking down, and it is then
        // turned over. The face is flat, so one corner speaks for all; the outline must give at
        // least one.
        return face.Corners[0].Normal.Y > 0 ? face : face.InsideOut();
    }

    /// <summary>
    /// Each level is 0.33 m higher and 0.04 m further to the side, so that a stack leans a little.
    /// </summary>
    private static Shape Tyre(Color color, int level) =>
        Torus(0.38f, 0.19f, sides: 9, tubeSides: 4).Smooth(80).At(0.04f * level, 0.17f + 0.33f * level, 0).Paint(color);

    /// <summary>
    /// The pale band is 0.02 m wider than the drum, which keeps it visible.
    /// </summary>
    private static Shape Drum(Color color) =>
        Cylinder(0.48f, 1.3f, sides: 10, bevel: 0.05f).At(0, 0.65f, 0).Paint(color, gloss: 0.3f)
            + Cylinder(0.5f, 0.3f, sides: 10).At(0, 0.65f, 0).Paint(Palette.Whitewash);
}
