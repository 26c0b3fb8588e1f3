/*
 * Builds the farm's houses, machines, hay and sheep from simple solids, as models made once and
 * shared by the stretches that place them. Cottage makes four houses from one design, and Wheel,
 * BarnDoor, Sail and Log are parts that the models repeat or mirror. Fronts face towards negative
 * z, and many bodies reach a little below zero so that they stay rooted on sloping ground.
 */
using Ruvelle.Content.Look;
using Ruvelle.Content.Modelling;
using static Ruvelle.Content.Levels.Parts;
using static Ruvelle.Content.Modelling.Shapes;

namespace Ruvelle.Content.Levels;

/// <summary>The buildings and beasts of the meadows.</summary>
internal static class Farm
{
    /// <summary>
    /// The roof is 18.4 long on a body of 17, so it overhangs by 0.7 at each end. The door leaf is
    /// 3 wide and set at 1.55, so its mirrored twin meets it in the middle with a narrow gap.
    /// </summary>
    public static readonly Model Barn = new("Barn", Group(
        Extrude(Outlines.Of((-6.5f, -1), (6.5f, -1), (6.5f, 6), (4.4f, 10), (0, 12), (-4.4f, 10), (-6.5f, 6)), 17)
            .Paint(Palette.BarnRed),
        Roof(18.4f, Palette.RoofSlate, (-7.1f, 5.2f), (-4.5f, 10), (0, 12), (4.5f, 10), (7.1f, 5.2f)),
        Block(0.5f, 5.8f, 0.5f, Palette.Whitewash).At(6.4f, 0, -8.4f).Repeat(2, new(0, 0, 16.8f)).Mirrored(),
        BarnDoor().At(1.55f, 0, -8.55f).Mirrored(),
        Window(1.8f, 1.8f, Palette.Whitewash).At(0, 8.2f, -8.55f),
        Window(1.6f, 1.4f, Palette.Whitewash).Turn(yaw: 90).At(6.55f, 3.2f, -5).Repeat(3, new(0, 0, 5)).Mirrored(),
        House(1.6f, 1.2f, 1.6f, 0.8f, Palette.Whitewash, Palette.BarnRed).At(0, 12.4f, 0)))
    {
        Yard = 12,
    };

    /// <summary>
    /// The dome is centred on the cylinder's top edge at 15 and is slightly wider, which hides the
    /// seam.
    /// </summary>
    public static readonly Model Silo = new("Silo", Group(
        Cylinder(3, 16, sides: 12).At(0, 7, 0).Smooth().Paint(Palette.Tin, gloss: 0.3f),
        Cylinder(3.12f, 0.4f, sides: 12).At(0, 3, 0).Repeat(4, new(0, 3.9f, 0)).Paint(Palette.Whitewash),
        Sphere(3.1f).At(0, 15, 0).Paint(Palette.BarnRed, gloss: 0.3f)))
    {
        Yard = 5,
    };

    public static readonly Model Farmhouse = Cottage("Farmhouse", Palette.Whitewash, Palette.RoofTile);
    public static readonly Model YellowCottage = Cottage("Yellow cottage", Palette.Wheat.Lighter(0.3f), Palette.BarnRed);
    public static readonly Model BlueCottage = Cottage("Blue cottage", Palette.WindowPane, Palette.RoofSlate);
    public static readonly Model Cabin = Cottage("Cabin", Palette.Timber, Palette.TimberDark);

    /// <summary>
    /// The windows are pitched by 7 degrees to lie on the wall, which narrows from 4.9 to 3.2 over
    /// 13.5 m of height.
    /// </summary>
    public static readonly Model Windmill = new("Windmill", Group(
        Lathe(8, (5.6f, -1), (5.3f, 3.5f)).Paint(Palette.Crag).Mottle(),
        Lathe(8, (4.9f, 3.5f), (3.2f, 17)).Paint(Palette.Whitewash),
        Cylinder(6.4f, 0.4f, sides: 8).At(0, 4.6f, 0).Paint(Palette.Timber),
        Lathe(8, (4, 16.6f), (3.5f, 19), (1.8f, 21), (0, 22)).Paint(Palette.BarnRed),
        Box(1.9f, 3, 0.5f).At(0, 1.4f, -5).Paint(Palette.TimberDark),
        Window(1.1f, 1.4f, Palette.TimberDark).Turn(pitch: 7).At(0, 9.5f, -3.9f).Around(Vectors.Up, 4),
        Rod(new(0, 17.6f, 0), new(0, 17.6f, -5.8f), 0.55f).Paint(Palette.TimberDark)))
    {
        // The hub is at 17.6 and a sail reaches 12.45 out, so the tips pass at 5.15, just above
        // the gallery, whose top is at 4.8. Longer sails would cut into it.
        Yard = 9,
        MovingPart = MovingParts.Turning(Sail().Around(Vectors.Forward, 4), new(0, 17.6f, -5.4f), Vectors.Forward, seconds: 11),
    };

    /// <summary>
    /// The profile starts at -0.5, so the missing bottom stays underground even after the jitter of
    /// 0.12.
    /// </summary>
    public static readonly Model Haystack = new("Haystack", Lathe(8, (2, -0.5f), (2.2f, 1.4f), (1.5f, 3), (0, 4.1f)).Bottomless()
        .Jitter(0.12f).Gradient(Palette.DryGrass, Palette.Wheat).Mottle())
    {
        DrawDistance = 450,
    };

    public static readonly Model Sheep = new("Sheep", Group(
        Lump(0.75f, seed: 3, detail: 1).Scale(0.95f, 0.85f, 1.3f).At(0, 1, 0).Paint(Palette.Fleece).Mottle(0.04f),
        Group(
            TaperedBox(0.44f, 0.55f, 0.46f, 0.3f, 0.3f).Turn(pitch: -110).At(0, 1.2f, -1.1f),
            Box(0.8f, 0.1f, 0.16f).At(0, 1.4f, -0.95f),
            Box(0.16f, 0.8f, 0.16f).At(0.3f, 0.25f, -0.5f).Repeat(2, new(0, 0, 1)).Mirrored()).Paint(Palette.Ironwork)))
    {
        DrawDistance = 150,
    };

    /// <summary>
    /// Each wheel is set at a height equal to its radius, 1.05 and 0.6, so that both sizes touch
    /// the ground at zero.
    /// </summary>
    public static readonly Model Tractor = new("Tractor", Group(
        Box(1.3f, 1.1f, 3.2f, bevel: 0.2f).At(0, 1.4f, -0.5f).Paint(Palette.Go.Darker(0.15f), gloss: 0.4f),
        Box(1.4f, 1.3f, 1.3f, bevel: 0.08f).At(0, 2.5f, 0.6f).Paint(Palette.WindowPane, gloss: 0.8f),
        Box(1.7f, 0.2f, 1.7f, bevel: 0.08f).At(0, 3.2f, 0.6f).Paint(Palette.Whitewash),
        Post(0.1f, 1, Palette.Ironwork).At(0.4f, 2.2f, -1.3f),
        (Wheel(1.05f).At(1, 1.05f, 0.7f) + Wheel(0.6f).At(0.85f, 0.6f, -1.5f)).Mirrored()))
    {
        DrawDistance = 300,
    };

    /// <summary>
    /// A pile of three, two and one. Logs lie 1.1 apart, twice their radius, and each layer is
    /// shifted by half of that to rest in the hollows below. The small shifts along z keep the ends
    /// from being flush.
    /// </summary>
    public static readonly Model Logs = new("Logs", Group(Log().At(-1.1f, 0.5f, 0).Repeat(3, new(1.1f, 0, 0)),
        Log().At(-0.55f, 1.4f, 0.2f).Repeat(2, new(1.1f, 0, 0)), Log().At(0, 2.3f, -0.1f)))
    {
        DrawDistance = 300,
    };

    /// <summary>
    /// The hub is a little wider than the tyre, 0.66 against 0.6 of the radius, so it stands out on
    /// both sides. The final roll lays the axle along x.
    /// </summary>
    public static Shape Wheel(float radius) =>
        (Cylinder(radius, 0.6f * radius, sides: 10, bevel: 0.1f).Paint(Palette.Ironwork)
            + Cylinder(0.55f * radius, 0.66f * radius, sides: 8).Paint(Palette.Coins)).Turn(roll: 90);

    /// <summary>
    /// The walls are 8 by 10, so faces lie at x 4 and z -5. The windows sit 0.03 further out,
    /// because surfaces in the same plane would flicker.
    /// </summary>
    private static Model Cottage(string name, Color walls, Color roof) => new(name, Group(
        House(8, 5, 10, 3.8f, walls, roof),
        Block(8.3f, 0.7f, 10.3f, Palette.Crag),
        Box(1.2f, 3.4f, 1.2f, bevel: 0.1f).At(2, 8, 2).Paint(Palette.Masonry),
        Box(1.5f, 2.7f, 0.3f).At(0, 1.6f, -5.1f).Paint(Palette.TimberDark),
        Roof(1.4f, roof, (-1.4f, 2.9f), (0, 3.7f), (1.4f, 2.9f)).At(0, 0, -5.5f),
        Window(1.3f, 1.5f, Palette.Whitewash).At(2.6f, 2.5f, -5.03f).Mirrored(),
        Window(1.3f, 1.3f, Palette.Whitewash).At(0, 6, -5.03f),
        Window(1.4f, 1.5f, Palette.Whitewash).Turn(yaw: 90).At(4.03f, 2.6f, -3).Repeat(3, new(0, 0, 3)).Mirrored()))
    {
        Yard = 8,
    };

    /// <summary>
    /// The mirrored brace forms a cross. Its 29 degrees follow the diagonal of a frame 2.8 wide and
    /// 5 high, so a door of other proportions needs another angle.
    /// </summary>
    private static Shape BarnDoor() => Box(3, 5, 0.2f).At(0, 2.5f, 0).Paint(Palette.BarnRed.Darker(0.2f)) + Group(
        Box(0.3f, 5, 0.35f).At(1.4f, 2.5f, 0).Mirrored(),
        Box(3.1f, 0.3f, 0.35f).At(0, 5, 0),
        Box(0.28f, 5.6f, 0.3f).Turn(roll: 29).At(0, 2.5f, 0).Mirrored()).Paint(Palette.Whitewash);

    /// <summary>
    /// One sail, pointing up from the origin, which is the hub that Windmill repeats it around.
    /// </summary>
    private static Shape Sail() => Group(
        Box(0.4f, 12.5f, 0.35f).At(0, 6.2f, 0).Paint(Palette.TimberDark),
        Box(2.7f, 9, 0.1f).At(1.5f, 7.7f, 0.1f).Paint(Palette.Panel, glow: 0.2f),
        Box(3, 0.16f, 0.2f).At(1.5f, 3.2f, 0).Repeat(5, new(0, 2.25f, 0)).Paint(Palette.Timber));

    /// <summary>
    /// The paint of the ends has to follow the turn, since it finds them by normals along z, and
    /// the bark, which would otherwise cover it.
    /// </summary>
    private static Shape Log() =>
        Cylinder(0.55f, 6, sides: 7).Turn(pitch: 90).Paint(Palette.Bark)
            .PaintWhere((_, normal) => MathF.Abs(normal.Z) > 0.9f, Palette.Sandstone);
}
