/*
 * Assembles ruins, bones and a castle from simple solids, once, as static fields. Symmetrical
 * parts are made a single time on one side and then copied by Around, Mirrored or Repeat, so a
 * change to one reaches its copies. The order matters: a part is moved out from the axis before it
 * is copied around it. Tower and Pillar hold the pieces whose proportions follow from a size
 * passed in. Fronts face -z, towards the coming car.
 */
using Ruvelle.Content.Look;
using Ruvelle.Content.Modelling;
using static Ruvelle.Content.Levels.Parts;
using static Ruvelle.Content.Modelling.Shapes;

namespace Ruvelle.Content.Levels;

/// <summary>What people built long ago: a castle in the hills, a temple in the sand.</summary>
internal static class Ruins
{
    /// <summary>
    /// Six battlements, 3 apart, run from x -7.5 to 7.5 along one wall and are then turned onto the
    /// other three, which leaves the corners to the towers. The gate is set into the front wall at
    /// z -11.
    /// </summary>
    public static readonly Model Castle = new("Castle", Group(
        Block(22, 9, 22, Palette.Masonry),
        Box(1.6f, 1.3f, 1).At(-7.5f, 9.6f, -10.5f).Repeat(6, new(3, 0, 0)).Around(Vectors.Up, 4).Paint(Palette.Masonry),
        Tower(3.4f, 14).At(11, 0, 11).Around(Vectors.Up, 4),
        Tower(5, 25),
        Extrude(Outlines.Of([(-2.4f, -1), .. Arc(0, 3.5f, 2.4f, 2.4f, 6), (2.4f, -1)]), 0.5f).At(0, 0, -11)
            .Paint(Palette.TimberDark)))
    {
        // Set by hand, not worked out from the shape. The walls of the corner towers reach about
        // this far from the centre: 11 × √2 + 3.4 is 18.96.
        Yard = 19,
    };

    public static readonly Model Column = new("Column", Pillar(9)) { DrawDistance = 450 };

    /// <summary>
    /// A stump on its base, with a fallen piece beside it. The piece lies at 0.6, less than its
    /// radius of 0.85, so it is partly sunk in the ground.
    /// </summary>
    public static readonly Model BrokenColumn = new("Broken column", Group(
        Block(2.5f, 0.8f, 2.5f, Palette.Sandstone, bevel: 0.12f),
        Cylinder(0.9f, 3.4f, sides: 8).At(0, 2.4f, 0).Jitter(0.12f),
        Cylinder(0.85f, 3, sides: 8).Turn(pitch: 84, yaw: 30).At(1.4f, 0.6f, 3)).Paint(Palette.Sandstone).Mottle())
    {
        DrawDistance = 300,
    };

    /// <summary>A gateway as wide as the track.</summary>
    public static readonly Model Gateway = new("Gateway", Group(
        TaperedBox(11, 30, 10, 7.5f, 7).At(30, 10, 0).Mirrored().Gradient(Palette.Adobe, Palette.Sandstone),
        Box(70, 4.4f, 8, bevel: 0.4f).At(0, 25, 0).Paint(Palette.Sandstone),
        Box(74, 1.3f, 10, bevel: 0.4f).At(0, 27.8f, 0).Paint(Palette.Adobe),
        Box(2.2f, 2.2f, 8.4f).Turn(roll: 45).At(6, 25, 0).Repeat(6, new(5, 0, 0)).Mirrored().Paint(Palette.Turquoise),
        Box(10, 1.4f, 9.2f).At(30, 14, 0).Mirrored().Paint(Palette.Turquoise),
        (Extrude(Outlines.Star(12, 5.6f, 4), 9) + Cylinder(3, 9.8f).Turn(pitch: 90)).At(0, 27, 0)
            .Paint(Palette.Coins, gloss: 0.6f, glow: 0.2f)));

    /// <summary>
    /// Each tier is 7 high but only 6 above the last, so they overlap by 1 and leave no gap. A
    /// tier's top is 4 wider than the foot of the next (42 against 38), which leaves a ledge of 2
    /// on each side. The top tier ends at 29, level with the head of the stairs.
    /// </summary>
    public static readonly Model Pyramid = new("Pyramid", Group(
        Group(Enumerable.Range(0, 5).Select(step => TaperedBox(46 - 8 * step, 7, 46 - 8 * step, 42 - 8 * step, 42 - 8 * step)
            .At(0, 1.5f + 6 * step, 0).Gradient(Palette.Adobe, Palette.Sandstone))),
        Profile(7, 0, (-27, -1), (-5, 29), (0, 29), (0, -1)).Around(Vectors.Up, 4).Paint(Palette.PaleEarth),
        Box(7, 5, 7, bevel: 0.3f).At(0, 31.5f, 0).Paint(Palette.Turquoise),
        Cone(6.4f, 4.5f, sides: 4).At(0, 34, 0).Paint(Palette.Coins, gloss: 0.6f)))
    {
        Yard = 29,
    };

    /// <summary>The ribs of some giant, arching over the track.</summary>
    public static readonly Model Rib = new("Rib", Group(
        Tube([.. Arc(0, -2, 26, 23, steps: 12).Take(7).Select(point => new Vector3(point.X, point.Y, 0))], 0.7f, sides: 5,
            endRadius: 1.3f).Mirrored(),
        Cylinder(2.1f, 11.5f, sides: 6, bevel: 0.7f).Turn(pitch: 90).At(0, 21.4f, 0),
        Profile(0.9f, 0.2f, (-3, 22), (2, 27.5f), (3, 22))).Paint(Palette.SaltFlat, glow: 0.15f).Mottle(0.04f));

    /// <summary>
    /// Eyes, horns and teeth are built on the +x side and mirrored. The four teeth step back along
    /// the jaw from z -14.5 to -7.9, spreading outwards and dropping a little as they go.
    /// </summary>
    public static readonly Model Skull = new("Skull", Group(
        Lump(7, seed: 1, detail: 1).Scale(1, 0.9f, 1.1f).At(0, 6, 0).Paint(Palette.SaltFlat),
        TaperedBox(9.5f, 12, 6, 6.5f, 4, bevel: 1).Turn(pitch: -90).At(0, 5.2f, -10).Paint(Palette.SaltFlat),
        Blade(0.8f, 3).Turn(pitch: 180).At(2.7f, 3.4f, -14.5f).Repeat(4, new(0.3f, -0.2f, 2.2f)).Mirrored().Paint(Palette.Snow),
        Lump(1.9f, seed: 2).At(4, 8.8f, -4.3f).Mirrored().Paint(Palette.TimberDark),
        Tube([new(4, 10, 0), new(8, 13, -1), new(9, 17.5f, -4)], 1.5f, sides: 5, endRadius: 0.1f).Mirrored()
            .Paint(Palette.Sandstone)).Mottle(0.04f))
    {
        Yard = 12,
    };

    /// <summary>
    /// The wall is 2 longer than the height and centred to match, so it goes 2 below ground and
    /// hides its foot on a slope. The window box is as long as the tower is wide, so only its ends
    /// show. The flag starts 0.4 below the tip of the roof, which keeps it attached: 22.22 against
    /// 22.62 for a radius of 3.4 and a height of 14.
    /// </summary>
    private static Shape Tower(float radius, float height) => Group(
        Cylinder(radius, height + 2, sides: 10).At(0, height / 2 - 1, 0).Paint(Palette.Masonry.Lighter(0.3f)),
        Cylinder(1.16f * radius, 1.6f, sides: 10).At(0, height, 0).Paint(Palette.Masonry),
        Box(0.8f, 1.9f, 2 * radius).At(0, height - 3.5f, 0).Around(Vectors.Up, 4).Paint(Palette.Night),
        Cone(1.3f * radius, 2.3f * radius, sides: 10).At(0, height + 0.8f, 0).Paint(Palette.Primary),
        Leaf(new(0, 0, 0), new(0, 1.8f, 0), new(3, 1.1f, 0)).At(0, height + 2.3f * radius + 0.4f, 0)
            .Paint(Palette.Warning, glow: 0.3f));

    /// <summary>
    /// The band and the capital are placed from the height, so they follow the top of the shaft: at
    /// 7.8 and 9 for a height of 9.
    /// </summary>
    private static Shape Pillar(float height) => Group(
        Block(2.5f, 0.8f, 2.5f, Palette.Sandstone, bevel: 0.12f),
        Cone(0.95f, height, sides: 8, topRadius: 0.75f).Gradient(Palette.Sandstone, Palette.PaleEarth).Mottle(),
        Cylinder(0.95f, 0.6f, sides: 8).At(0, height - 1.2f, 0).Paint(Palette.Turquoise),
        TaperedBox(1.6f, 0.9f, 1.6f, 2.4f, 2.4f).At(0, height, 0).Paint(Palette.Sandstone));
}
