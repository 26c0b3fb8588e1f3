/*
 * Assembles the canyon's buildings, machines and roadside pieces from simple solids, each held as
 * a ready model in a static field. Storefront makes the three shop fronts and Trestle the leaning
 * legs under the towers, pumps and bridge. Machines split in two: the still part is the model's
 * shape, and the part that turns or rocks is handed to MovingParts, modelled about its own pivot.
 * Parts are placed by hand so that they sink slightly into each other or stand just clear of a
 * wall, because faces in the same plane would flicker.
 */
using Ruvelle.Content.Look;
using Ruvelle.Content.Modelling;
using static Ruvelle.Content.Levels.Parts;
using static Ruvelle.Content.Modelling.Shapes;

namespace Ruvelle.Content.Levels;

/// <summary>The buildings and machines of the canyon.</summary>
internal static class Frontier
{
    /// <summary>
    /// The upper storey spans y = 4.2 to 7.8 and so sinks 0.4 m into the lower block. Five beams
    /// from x = -3.4 to 3.4 run right through the house and stick out 0.8 m at front and back.
    /// Windows are centred 0.03 m outside their walls: the front wall is at z = -4, the upper one
    /// at -1.5 and the sides at x = 4.5 and -4.5.
    /// </summary>
    public static readonly Model Adobe = new("Adobe house", Group(
        Block(9, 4.6f, 8, Palette.Adobe, bevel: 0.35f),
        Box(5, 3.6f, 5, bevel: 0.35f).At(-1.6f, 6, 1).Paint(Palette.Sandstone),
        Rod(new(-3.4f, 3.8f, -4.8f), new(-3.4f, 3.8f, 4.8f), 0.17f, sides: 5).Repeat(5, new(1.7f, 0, 0))
            .Paint(Palette.TimberDark),
        Box(1.5f, 2.7f, 0.3f).At(1.8f, 1.3f, -4).Paint(Palette.Turquoise),
        Window(1.2f, 1.2f, Palette.Turquoise).At(-2, 2.2f, -4.03f)
            + Window(1.1f, 1.1f, Palette.Turquoise).At(-1.6f, 6.1f, -1.53f),
        Window(1.2f, 1.2f, Palette.Turquoise).Turn(yaw: 90).At(4.53f, 2.2f, -1.8f).Repeat(2, new(0, 0, 3.6f)).Mirrored()))
    {
        Yard = 7,
    };

    public static readonly Model Saloon = Storefront("Saloon", Palette.BarnRed);
    public static readonly Model Store = Storefront("Store", Palette.Turquoise);
    public static readonly Model Hotel = Storefront("Hotel", Palette.Wheat);

    /// <summary>
    /// The tank is centred at 12.5 and 5 m tall, so its bottom rests at y = 10, the height of the
    /// trestle, and its top at 15, where the roof begins. Change one of these heights and the
    /// others must follow. The hoops are 0.1 m wider than the tank, or they would vanish inside it.
    /// </summary>
    public static readonly Model WaterTower = new("Water tower", Group(
        Trestle(3.2f, 2.2f, 10, Palette.TimberDark),
        Cylinder(3.4f, 5).At(0, 12.5f, 0).Paint(Palette.Timber).Mottle(0.1f),
        Cylinder(3.5f, 0.3f).At(0, 11, 0).Repeat(2, new(0, 2.8f, 0)).Paint(Palette.Ironwork),
        Cone(4, 2.2f, sides: 12).At(0, 15, 0).Paint(Palette.BarnRed)))
    {
        Yard = 5,
    };

    /// <summary>
    /// The wheel hangs 0.8 m in front of the tower, and the tail vane points the other way, towards
    /// +z. The twelve blades are built around the origin, because the part is moved to its pivot
    /// afterwards. Each blade's outer edge is skewed by 0.15 m in z either way, which gives it its
    /// pitch.
    /// </summary>
    public static readonly Model WindPump = new("Wind pump", Trestle(1.8f, 0.3f, 12, Palette.Tin)
        + Leaf(new(0, 12.3f, 0), new(0, 13.5f, 3.8f), new(0, 11.3f, 3.8f)).Paint(Palette.Warning))
    {
        Yard = 3,
        MovingPart = MovingParts.Turning(
            Leaf(new(0, 0.4f, 0), new(-0.5f, 3, 0.15f), new(0.5f, 3, -0.15f)).Around(Vectors.Forward, 12)
                .Paint(Palette.Whitewash, glow: 0.2f)
            + Ball(0.5f, detail: 0).Paint(Palette.Warning), new(0, 12.3f, -0.8f), Vectors.Forward, seconds: 4),
    };

    /// <summary>Its beam nods along x.</summary>
    public static readonly Model OilPump = new("Oil pump", Group(
        Block(12, 0.6f, 4, Palette.Masonry), Trestle(1.7f, 0.4f, 7, Palette.Ironwork),
        Box(2.6f, 2.2f, 2.4f, bevel: 0.2f).At(4, 1.6f, 0).Paint(Palette.Rust), Post(0.12f, 6.4f, Palette.Tin).At(-5.6f, 0, 0)))
    {
        // The beam, its head and the counterweight are modelled about the pivot at y = 7.2, just
        // above the 7 m trestle. Rocking 14 degrees either way lifts and drops the beam's end, 5 m
        // out, by about 1.2 m.
        Yard = 7,
        MovingPart = MovingParts.Rocking(Group(
            Box(10, 0.9f, 0.8f).Paint(Palette.Coins),
            Extrude(Outlines.Of((-4.6f, 1.4f), (-5.7f, 1), (-6.1f, -0.4f), (-5.7f, -2.2f), (-4.6f, -0.8f)), 1.1f, 0.1f)
                .Paint(Palette.Warning),
            Box(1.8f, 1.9f, 1.4f, bevel: 0.2f).At(4.6f, -0.3f, 0).Paint(Palette.Ironwork)), new(0, 7.2f, 0),
                Vectors.Forward, degrees: 14, seconds: 3.4f),
    };

    /// <summary>
    /// The turquoise band is 0.1 m proud of the walls on each side, so it shows as a stripe round
    /// their foot. The canopy's underside is at 4.4, level with the roof, and its 4.5 m posts end
    /// inside it. In the sign, the smaller star is 0.9 m deep against 0.6 m, so it shows on both
    /// faces of the larger one.
    /// </summary>
    public static readonly Model Diner = new("Diner", Group(
        Block(15, 4.4f, 8, Palette.Whitewash, bevel: 0.4f),
        Block(15.2f, 1.3f, 8.2f, Palette.Turquoise, bevel: 0.3f),
        Window(2.6f, 1.6f, Palette.Tin).At(-5.1f, 2.6f, -4.03f).Repeat(4, new(3.4f, 0, 0)),
        Box(17, 0.8f, 15, bevel: 0.3f).At(0, 4.8f, -3).Paint(Palette.Warning),
        Post(0.2f, 4.5f, Palette.Tin).At(7, 0, -9.5f).Mirrored(),
        (Block(1, 2, 0.7f, Palette.Warning, bevel: 0.15f) + Sphere(0.4f, sides: 8).At(0, 2.3f, 0).Paint(Palette.Whitewash))
            .At(2, 0, -8.5f).Mirrored(),
        Post(0.3f, 13, Palette.Tin).At(10, 0, -6),
        Group(Extrude(Outlines.Star(5, 3.4f, 1.7f), 0.6f, 0.1f).Paint(Palette.Warning, glow: 0.4f),
            Extrude(Outlines.Star(5, 2.2f, 1.1f), 0.9f).Paint(Palette.Coins, glow: 0.7f)).Turn(yaw: 45).At(10, 14.5f, -6)))
    {
        // Wide enough for the canopy posts and the sign pole, which stand nearly 12 m from the
        // middle, and not just for the building.
        Yard = 13,
    };

    public static readonly Model TelegraphPole = new("Telegraph pole", Group(
        Post(0.22f, 9, Palette.TimberDark, sides: 5),
        Box(3, 0.22f, 0.22f).At(0, 7.3f, 0).Repeat(2, new(0, 1, 0)).Paint(Palette.Timber),
        Blade(0.14f, 0.45f).At(1.3f, 7.4f, 0).Repeat(2, new(0, 1, 0)).Mirrored().Paint(Palette.Turquoise)))
    {
        DrawDistance = 420,
    };

    /// <summary>Planks on ropes, from a tower on one bank to a tower on the other.</summary>
    public static readonly Model RopeBridge = new("Rope bridge", Group(
        (Trestle(4, 2, 22, Palette.TimberDark) + Box(6, 0.5f, 6).At(0, 22, 0).Paint(Palette.Timber)
            + Cone(4.8f, 2.6f, sides: 4).At(0, 25.5f, 0).Paint(Palette.BarnRed)
            + Box(0.3f, 3.6f, 0.3f).At(2.4f, 23.8f, 2.4f).Around(Vectors.Up, 4).Paint(Palette.TimberDark)).At(31, 0, 0)
                .Mirrored(),
        Group(Sag(new(-28, 22, 0), new(28, 22, 0), 5, 34).Select(place => Box(1.3f, 0.3f, 3.4f).At(place))).Paint(Palette.Timber),
        Group(Sag(new(-28, 23, -1.7f), new(28, 23, -1.7f), 5, 17).Select(place => Box(0.14f, 2, 0.14f).At(place)))
            .Paint(Palette.Sandstone),
        Tube(Sag(new(-29, 24, -1.7f), new(29, 24, -1.7f), 5, 12), 0.16f, sides: 3).Repeat(2, new(0, 0, 3.4f))
            .Paint(Palette.Sandstone)));

    /// <summary>
    /// The canvas is a half ellipse that springs from y = 1.8, just below the top of the box at
    /// 1.9, so no gap shows between them. A wheel is laid flat, with three bars through the hub
    /// making six spokes, and then rolled upright to face x.
    /// </summary>
    public static readonly Model Wagon = new("Wagon", Group(
        Box(2.2f, 1, 4.6f, bevel: 0.08f).At(0, 1.4f, 0).Paint(Palette.Timber),
        Extrude(Outlines.Of([.. Arc(0, 1.8f, 1.25f, 2, steps: 7)]), 4.3f).Paint(Palette.Panel).Mottle(0.04f),
        (Torus(0.8f, 0.09f, sides: 10, tubeSides: 4) + Box(1.6f, 0.08f, 0.08f).Around(Vectors.Up, 3)).Turn(roll: 90)
            .At(1.25f, 0.85f, -1.4f)
            .Repeat(2, new(0, 0, 2.8f)).Mirrored().Paint(Palette.TimberDark)))
    {
        DrawDistance = 320,
    };

    /// <summary>
    /// The false front hides the house behind it. The roof's top is at about 7.95 (5.5 + 2 + 0.45),
    /// above the 7.6 m shoulders but below the raised middle at 9.4; where the middle ends, at x =
    /// 2.8, the roof has already dropped to about 6.6. The roof's front edge, at z = -4.9, ends
    /// inside the front, which spans -5.1 to -4.5. Check these again if the house changes size.
    /// </summary>
    private static Model Storefront(string name, Color paint) => new(name, Group(
        House(8.4f, 5.5f, 10, 2, Palette.Timber, Palette.Rust).At(0, 0, 0.8f),
        Extrude(Outlines.Of((-5, -1), (5, -1), (5, 7.6f), (2.8f, 7.6f), (2.8f, 9.4f), (-2.8f, 9.4f), (-2.8f, 7.6f), (-5, 7.6f)),
            0.6f, 0.1f)
            .At(0, 0, -4.8f).Paint(paint),
        Box(4.6f, 1.2f, 0.3f, bevel: 0.08f).At(0, 8.1f, -5.15f).Paint(Palette.Panel),
        Box(10.4f, 0.25f, 3).Turn(pitch: -10).At(0, 3.8f, -6.5f).Paint(Palette.TimberDark),
        Post(0.15f, 3.6f, Palette.Whitewash).At(1.6f, 0, -7.7f).Repeat(2, new(3.2f, 0, 0)).Mirrored(),
        Box(1.7f, 2.8f, 0.3f).At(0, 1.4f, -5.1f).Paint(Palette.TimberDark),
        Window(1.5f, 1.5f, Palette.Whitewash).At(3, 2, -5.13f).Repeat(2, new(0, 3.7f, 0)).Mirrored()))
    {
        Yard = 9,
    };

    /// <summary>Four legs that lean together, with crossed braces.</summary>
    private static Shape Trestle(float footReach, float topReach, float height, Color color)
    {
        // Bands of bracing up the height. Corner divides by it, so legs and braces stay in step
        // when it changes.
        const int Storeys = 3;

        // Taller trestles get stouter legs: 0.22 for a height of 10 and about 0.36 for 22. Braces
        // are half as thick.
        var thickness = 0.1f + 0.012f * height;
        // A brace climbs one storey while it crosses to the opposite corner of the same side,
        // which negating x does. With reaches 3.2 and 2.2 and a height of 10, the lowest runs from
        // (3.2, 0, 3.2) to about (-2.87, 3.33, 2.87).
        var braces = Enumerable.Range(0, Storeys)
            .Select(storey => Rod(Corner(storey), Corner(storey + 1) * new Vector3(-1, 1, 1), thickness / 2, sides: 3));
        // One leg and one side's braces are made, then copied round the four sides. Only the
        // braces are mirrored, which crosses them; a mirrored leg would coincide with the one on
        // the next side. The leg starts 0.4 of a storey below ground, 1.33 m for a height of 10,
        // so that it still meets a slope.
        return (Rod(Corner(-0.4f), Corner(Storeys), thickness, sides: 4) + Group(braces).Mirrored()).Around(Vectors.Up, 4)
            .Paint(color);

        // Fractions of a storey are allowed, and a negative one carries the line of the leg on
        // below y = 0, further out than footReach.
        Vector3 Corner(float storey) =>
            Vector3.Lerp(new(footReach, 0, footReach), new(topReach, height, topReach), storey / Storeys);
    }
}
