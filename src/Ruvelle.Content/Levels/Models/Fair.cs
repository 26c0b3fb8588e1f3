/*
 * Builds the tents, balloons, banners, stands and big wheel of the race day as models that are
 * made once, when the class is first used, and then shared. Small builders (Garland, Tent,
 * Balloon, Banner) make the variants that differ in colour or size. Whatever moves is handed over
 * apart from the fixed body as a MovingPart, or, for a balloon, as the whole model.
 */
using Ruvelle.Content.Look;
using Ruvelle.Content.Modelling;
using static Ruvelle.Content.Levels.Parts;
using static Ruvelle.Content.Modelling.Shapes;

namespace Ruvelle.Content.Levels;

/// <summary>What is put up for race day, round the sling and round the finish.</summary>
internal static class Fair
{
    /// <summary>
    /// Has to stay above the models, whose initialisers read it. BigWheel and Crowd count through
    /// it with a literal 5, so it needs at least five entries.
    /// </summary>
    private static readonly Color[] FlagColors = [Palette.Warning, Palette.Coins, Palette.Primary, Palette.Whitewash, Palette.Go];

    /// <summary>Between two poles, 12 m apart along x.</summary>
    public static readonly Model Bunting = new("Bunting", Garland(halfSpan: 6, height: 4.2f, flags: 12, flagSize: 0.7f));

    /// <summary>Right across the track.</summary>
    public static readonly Model Streamer = new("Streamer", Garland(halfSpan: 15, height: 10, flags: 20, flagSize: 1.4f));

    public static readonly Model RedTent = Tent("Red tent", Palette.Warning);
    public static readonly Model BlueTent = Tent("Blue tent", Palette.Primary);
    public static readonly Model RedBalloon = Balloon("Red balloon", Palette.Warning, Palette.Coins, seconds: 9);
    public static readonly Model BlueBalloon = Balloon("Blue balloon", Palette.Primary, Palette.Whitewash, seconds: 12);
    public static readonly Model PurpleBalloon = Balloon("Purple balloon", Palette.Gems, Palette.Energy, seconds: 10);
    public static readonly Model OrangeBanner = Banner("Orange banner", Palette.Offer);
    public static readonly Model BlueBanner = Banner("Blue banner", Palette.Primary);

    /// <summary>Three rows of onlookers under an awning.</summary>
    public static readonly Model Grandstand = new("Grandstand", Group(
        Group(Enumerable.Range(0, 3)
            .Select(row => Block(14, 0.8f + 0.9f * row, 1.6f, Palette.Timber).At(0, 0, 1.6f * row - 1.6f))),
        Post(0.14f, 6.6f, Palette.Whitewash).At(7, 0, -2.3f).Repeat(2, new(0, 0, 4.7f)).Mirrored(),
        Group(Enumerable.Range(0, 10).Select(i => Box(1.5f, 0.16f, 6).Turn(pitch: -9).At(1.5f * i - 6.75f, 6.7f, 0)
            .Paint(i % 2 == 0 ? Palette.Warning : Palette.Whitewash, glow: 0.25f)))))
    {
        // The onlookers are one moving part, so all 27 bob together on the three fixed steps.
        Yard = 9,
        MovingPart = MovingParts.Bobbing(Crowd(), metres: 0.22f, seconds: 0.55f),
    };

    /// <summary>
    /// The supports are fixed and the wheel turns. The wheel is modelled round the origin and then
    /// given its pivot, 20 m up, where the supports meet. Its cabins hang 16.5 out with a radius of
    /// 1.8, so the lowest clears the ground by 1.7; a larger wheel needs a higher pivot.
    /// </summary>
    public static readonly Model BigWheel = new("Big wheel", Group(
        Rod(new(9, -1, 2.4f), new(0, 20, 1.4f), 0.5f).Mirrored(), Rod(new(9, -1, -2.4f), new(0, 20, -1.4f), 0.5f).Mirrored())
            .Paint(Palette.Whitewash))
    {
        Yard = 12,
        MovingPart = MovingParts.Turning(Group(
            Torus(16, 0.4f, sides: 20, tubeSides: 4).Turn(pitch: 90).Paint(Palette.Warning),
            Torus(9, 0.25f, sides: 20, tubeSides: 4).Turn(pitch: 90).Paint(Palette.Coins),
            Cylinder(1.6f, 3.4f).Turn(pitch: 90).Paint(Palette.Coins),
            Rod(default, new(0, 16, 0), 0.2f, sides: 4).Around(Vectors.Forward, 10).Paint(Palette.Whitewash),
            Group(Enumerable.Range(0, 10)
                .Select(i => Sphere(1.8f, sides: 8).At(0, 16.5f, 0).Turn(roll: 36 * i).Paint(FlagColors[i % 5], gloss: 0.4f)))),
            new(0, 20, 0), Vectors.Forward, seconds: 40),
    };

    private static Shape Garland(float halfSpan, float height, int flags, float flagSize)
    {
        // The drop of the rope grows with the span, 0.13 × 15 = 1.95 for the streamer, so wide and
        // narrow garlands hang alike.
        var rope = Sag(new(-halfSpan, height, 0), new(halfSpan, height, 0), 0.13f * halfSpan, flags);
        // Pairs each point of the rope with the next and hangs a pennant between them. Starting at
        // 0.1 and ending at 0.9 of the way leaves a gap between neighbours, and the colours start
        // again after the last.
        var pennants = rope.Zip(rope.Skip(1)).Select((ends, i) => Leaf(
            Vector3.Lerp(ends.First, ends.Second, 0.1f), Vector3.Lerp(ends.First, ends.Second, 0.9f),
            (ends.First + ends.Second) / 2 + Vectors.Down * flagSize).Paint(FlagColors[i % FlagColors.Length], glow: 0.35f));
        var pole = Post(0.03f * height, height + 0.2f, Palette.Whitewash)
            + Sphere(0.05f * height, sides: 8).At(0, height + 0.3f, 0).Paint(Palette.Coins);
        return pole.At(halfSpan, 0, 0).Mirrored() + Tube(rope, 0.04f * flagSize, sides: 3).Paint(Palette.Whitewash)
            + Group(pennants);
    }

    /// <summary>
    /// The profile starts 1 m below the ground, so no gap shows on uneven land. Twelve stripes on
    /// twelve sides give each side one colour. The pole starts at 6.3, just inside the tip at 6.4,
    /// and ends level with the top of its flag at 7.7.
    /// </summary>
    private static Model Tent(string name, Color color) => new(name, Group(
        Lathe(12, (3.6f, -1), (3.5f, 2.6f), (4, 2.4f), (4, 2.9f), (1.6f, 4.5f), (0, 6.4f)).Striped(12, color, Palette.Whitewash),
        Extrude(Outlines.Of((-1, 0), (1, 0), (0, 2.4f)), 0.3f).At(0, 0, -3.4f).Paint(Palette.Night),
        Post(0.06f, 1.4f, Palette.Whitewash, sides: 4).At(0, 6.3f, 0),
        Leaf(new(0, 7, 0), new(0, 7.7f, 0), new(1.3f, 7.35f, 0)).Paint(Palette.Coins, glow: 0.3f)))
    {
        Yard = 4.5f,
    };

    /// <summary>
    /// The ropes end 1.27 from the axis at a height of 3.8, just within the balloon's mouth of
    /// radius 1.3, so changing one calls for changing the other.
    /// </summary>
    private static Model Balloon(string name, Color first, Color second, float seconds) =>
        Model.Moving(name, MovingParts.Bobbing(Group(
            Lathe(12, (1.3f, 3.6f), (4.6f, 8), (6.6f, 12), (6.6f, 14.6f), (5, 17.6f), (2.6f, 19.1f), (0, 19.5f))
                .Striped(12, first, second)
                .Map(corner => corner with { Glow = 0.3f }),
            TaperedBox(1.7f, 1.3f, 1.7f, 2, 2, bevel: 0.12f).At(0, 0.65f, 0).Paint(Palette.Timber),
            Rod(new(0.85f, 1.2f, 0.85f), new(0.9f, 3.8f, 0.9f), 0.07f, sides: 3).Around(Vectors.Up, 4).Paint(Palette.TimberDark)),
                2.5f, seconds));

    /// <summary>
    /// The cloth's straight edge lies at x 0, on the axis it rocks about, so it swings round the
    /// pole without leaving it.
    /// </summary>
    private static Model Banner(string name, Color color) => new(name, Post(0.07f, 5.2f, Palette.Whitewash))
    {
        MovingPart = MovingParts.Rocking(Group(
            Leaf(Outlines.Of((0, 1.5f), (0, 5.1f), (0.8f, 5), (1.25f, 4.3f), (1.1f, 1.9f)).AtDepth(0)).Paint(color, glow: 0.3f),
            Extrude(Outlines.Star(5, 0.42f, 0.2f), 0.05f).At(0.62f, 4, 0).Paint(Palette.Whitewash, glow: 0.4f)),
            Vector3.Zero, Vectors.Up, degrees: 14, seconds: 2.6f),
    };

    private static Shape Crowd()
    {
        // One body and one head are built here and reused for each seat, with only paint and
        // position changing.
        var (body, head) = (Cone(0.45f, 1.1f, sides: 5, topRadius: 0.3f).Bottomless(), Ball(0.34f, detail: 0).At(0, 1.35f, 0));
        // The figures stand at 0.55 on a step 0.8 high, and likewise in the rows above. Being sunk
        // by 0.25 hides their open undersides and keeps the bob of 0.22 from lifting them off.
        // Stepping the colour by 2 from seat to seat keeps neighbours different, and the middle
        // row is shifted by 0.4 so that heads do not line up.
        return Group(
            from row in Enumerable.Range(0, 3)
            from seat in Enumerable.Range(0, 9)
            let skin = Color.Lerp(Palette.PaleEarth, Palette.Bark, (seat * 3 + row) % 4 / 4f)
            select (body.Paint(FlagColors[(seat * 2 + row * 3) % 5]) + head.Paint(skin))
                .At(1.45f * seat - 6 + 0.4f * (row % 2), 0.55f + 0.9f * row, 1.6f * row - 1.6f));
    }
}
