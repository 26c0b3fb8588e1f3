/*
 * Builds the low plants that are scattered over the ground, from a few shared makers of blades,
 * rosettes, lumps and lathed bodies. Small ones go through Model.Small and so throw no shadow,
 * while the larger ones set their own limits, and some carry a simple mesh for use from afar.
 * Undersides are mostly removed, since the ground hides them. Flowerbed and Succulents reuse the
 * shapes of plants declared above them, so the order of the fields matters.
 */
using Ruvelle.Content.Look;
using Ruvelle.Content.Modelling;
using static Ruvelle.Content.Levels.Parts;
using static Ruvelle.Content.Modelling.Shapes;

namespace Ruvelle.Content.Levels;

/// <summary>Whatever grows and is no tree: grass, flowers, crops and cacti.</summary>
internal static class Plants
{
    public static readonly Model Tuft = Model.Small("Tuft", Blades(0.55f).Gradient(Palette.GrassMottle, Palette.LeafLight), 70);
    public static readonly Model DryTuft =
        Model.Small("Dry tuft", Blades(0.7f).Gradient(Palette.DryGrass, Palette.PaleEarth), 70);
    public static readonly Model Daisies = Flowers("Daisies", Palette.Whitewash);
    public static readonly Model Poppies = Flowers("Poppies", Palette.Poppy);
    public static readonly Model Buttercups = Flowers("Buttercups", Palette.Coins);
    public static readonly Model Shrub = Thicket("Shrub", Palette.LeafShade, Palette.LeafLight);
    public static readonly Model Sagebrush =
        Thicket("Sagebrush", Palette.DryGrass.Darker(0.2f), Palette.CactusLight.Lighter(0.2f));
    /// <summary>
    /// The inner rosette is turned by 30 degrees, half the 60 between leaves, so its leaves fill
    /// the gaps of the outer one. The second Paint mixes by height in metres: the dark shade at y =
    /// 0, an even mix at 0.5 and the light one at 1.
    /// </summary>
    public static readonly Model Fern = Model.Small("Fern", (Rosette(1.2f, 0.8f) + Rosette(0.6f, 1.2f).Turn(yaw: 30))
        .Paint(Palette.Grass, glow: 0.4f).Paint(point => Color.Lerp(Palette.PineShade, Palette.LeafLight, point.Y)));
    public static readonly Model Agave = Model.Small("Agave", (Rosette(1.3f, 0.8f) + Rosette(0.7f, 1.4f).Turn(yaw: 30))
        .Gradient(Palette.CactusShade, Palette.Turquoise.Lighter(0.3f)), 130);

    /// <summary>
    /// The stem is 0.6 tall and the cap starts at 0.5, so the stem's top is hidden. The cap's
    /// profile is given as pairs of radius and height and closes at radius 0.
    /// </summary>
    public static readonly Model Toadstool = Model.Small("Toadstool", Group(
        Cone(0.2f, 0.6f, sides: 5, topRadius: 0.14f).Bottomless().Paint(Palette.Whitewash),
        Lathe(7, (0.6f, 0.5f), (0.42f, 0.82f), (0, 0.95f)).Paint(Palette.Poppy, gloss: 0.3f),
        Cone(0.12f, 0.06f, sides: 4).Bottomless().Turn(pitch: 55).At(0, 0.68f, 0.48f).Around(Vectors.Up, 5)
            .Paint(Palette.Whitewash)));

    /// <summary>
    /// The heads are raised before they are tilted, so they swing out with the lean of the stems.
    /// Tilted first, they would stand too far in.
    /// </summary>
    public static readonly Model Reeds = Model.Small("Reeds", Group(
        Blade(0.1f, 2).Turn(pitch: 10).At(0, 0, 0.3f).Around(Vectors.Up, 5).Gradient(Palette.LeafShade, Palette.LeafLight),
        Cone(0.09f, 0.45f, sides: 4, topRadius: 0.08f).At(0, 1.4f, 0).Turn(pitch: 10).At(0, 0, 0.3f).Around(Vectors.Up, 2)
            .Paint(Palette.TimberDark)), 140);

    /// <summary>
    /// Using "with" copies the finished mesh along with the rest, so adding a far mesh does not
    /// build the shape again. For the same reason, replacing Shape this way would leave the old
    /// mesh in place.
    /// </summary>
    public static readonly Model Sunflower = Model.Small("Sunflower", Group(
        Blade(0.11f, 3).Paint(Palette.LeafShade),
        Leaf(new(0, 0.9f, 0), new(0.5f, 1.6f, -0.2f), new(0.95f, 1.2f, 0)).Mirrored().Paint(Palette.PineLight),
        Group(
            Leaf(Outlines.Star(7, 0.8f, 0.5f).AtDepth(0)).Paint(Palette.Coins, glow: 0.35f),
            Cone(0.34f, 0.14f, sides: 6).Bottomless().Turn(pitch: -90).Paint(Palette.TimberDark)).Turn(pitch: 15)
                .At(0, 2.4f, -0.12f)), 260) with
    {
        FarMesh = Blade(0.9f, 2.8f).Gradient(Palette.LeafShade, Palette.Coins).Build(),
    };

    /// <summary>A mound of grey-green leaves, combed into spikes of flowers; only the mound is seen from afar.</summary>
    public static readonly Model Lavender = Model.Small("Lavender", LavenderMound() + LavenderSpikes(), 280) with
    {
        FarMesh = LavenderMound().Build(),
    };

    /// <summary>
    /// The stem starts 1 m below ground for slopes. The blossom is added after the gradient and
    /// mottling, so it keeps its own colour.
    /// </summary>
    public static readonly Model Saguaro = new("Saguaro", Group(
        Lathe(7, (0.6f, -1), (0.7f, 3), (0.62f, 6.4f), (0.3f, 7)), Arm(2.4f, 2.9f), Arm(3.4f, 2.2f).Turn(yaw: 170))
        .Gradient(Palette.CactusShade, Palette.CactusLight).Mottle(0.1f) + Blossom().At(0, 7.05f, 0))
    {
        // Three kinds of box stand in for the cactus: the trunk, one bar for both arms and an
        // upright at each end. The real arms leave the trunk at different heights, which the far
        // mesh evens out.
        FarMesh = Group(Box(1.1f, 7, 1.1f).At(0, 3.5f, 0), Box(3.4f, 0.7f, 0.7f).At(0, 3, 0),
            Box(0.7f, 2.2f, 0.7f).At(1.6f, 4, 0).Mirrored())
            .Bottomless().Gradient(Palette.CactusShade, Palette.CactusLight).Build(),
        DrawDistance = 420,
    };

    /// <summary>
    /// Eight sides and eight stripes agree, so each side of the body is one colour.
    /// </summary>
    public static readonly Model BarrelCactus =
        Model.Small("Barrel cactus", Lathe(8, (0.45f, -0.1f), (0.65f, 0.45f), (0.4f, 0.95f), (0, 1.05f))
            .Striped(8, Palette.CactusShade, Palette.CactusLight) + Blossom().At(0, 1.1f, 0), 130);

    public static readonly Model PricklyPear = Model.Small("Prickly pear", Group(
        Pad().At(0, 0.55f, 0), Pad().Turn(yaw: 30, roll: 40).At(-0.6f, 1.4f, 0),
        Pad().Turn(yaw: -40, roll: -30).At(0.5f, 1.55f, 0))
        .Gradient(Palette.CactusShade, Palette.CactusLight) + Blossom().At(0.8f, 2.2f, 0.1f), 150);

    /// <summary>
    /// Tuft must be declared above this, as static fields are set in the order of the text and it
    /// would still be null here. Petals gives a 15-point outline with every third point pulled in
    /// to 0.45, which reads as five petals.
    /// </summary>
    public static readonly Model Flowerbed = Model.Small("Flowerbed", Group(
        Posy(Petals(), Palette.Poppy), Posy(Petals(), Palette.Whitewash).Turn(yaw: 70).At(-0.9f, 0, 0.4f),
        Tuft.Shape.At(-0.4f, 0, 0).Around(Vectors.Up, 3)).Scale(0.7f), 30);

    /// <summary>
    /// Reads BarrelCactus, Agave and DryTuft, so it has to stay below all three.
    /// </summary>
    public static readonly Model Succulents = Model.Small("Succulents", Group(
        BarrelCactus.Shape.Scale(0.4f), Agave.Shape.Scale(0.4f).At(-0.8f, 0, 0.5f), DryTuft.Shape.Scale(0.7f).At(0.4f, 0, 0.6f)));

    /// <summary>
    /// A lump stretched to about 2.6 m either way along z, with its top near y = 1.1.
    /// LavenderSpikes repeats these numbers to find the surface, so change them together.
    /// </summary>
    private static Shape LavenderMound() => Lump(1, seed: 2).Scale(1.1f, 0.85f, 2.6f).At(0, 0.25f, 0)
        .Without((middle, _) => middle.Y < 0).Gradient(Palette.Sage, Palette.Lavender).Mottle();

    /// <summary>Two staggered lines of spikes along the top of the mound, leaning out to either side.</summary>
    private static Shape LavenderSpikes()
    {
        var spike = Lathe(3, (0.05f, 0), (0.11f, 0.42f), (0, 0.85f)).Bottomless()
            .Gradient(Palette.Lavender, Palette.Lavender.Lighter(0.35f)).Map(corner => corner with { Glow = 0.3f });
        return Group(Enumerable.Range(0, 8).Select(i =>
        {
            // Eight spikes spread evenly from z = -2 to 2; even ones go to the -x side and odd
            // ones to +x.
            var (along, side) = (-2 + 4 * i / 7f, i % 2 == 0 ? -1 : 1);
            // The height of the mound's ellipse above this point, less 0.15 so that the spike is
            // rooted in it; 6.8 is roughly 2.6 squared. At z = -2 this gives about 0.65, and near
            // the middle about 0.95. Max keeps the root real if spikes are ever placed beyond the
            // mound's end.
            var top = 0.25f + 0.85f * MathF.Sqrt(MathF.Max(0, 1 - along * along / 6.8f)) - 0.15f;
            return spike.Turn(roll: -18 * side, pitch: 8 * side).At(0.28f * side, top, along);
        }));
    }

    /// <summary>
    /// The normals are all set to point up, so the blades are lit like level ground and not as
    /// separate slanted faces. This comes last, after the turns that would tilt them again.
    /// </summary>
    private static Shape Blades(float height) =>
        Blade(0.09f, height).Turn(pitch: 24).At(0, -0.04f, 0.07f).Around(Vectors.Up, 3).Jitter(0.03f)
            .Map(corner => corner with { Normal = Vectors.Up });

    private static Model Flowers(string name, Color petals) => Model.Small(name, Posy(Outlines.Circle(0.22f, 5), petals), 70);

    /// <summary>
    /// Three copies of one flower, at full size, 0.8 and 0.9, turned differently so that they do
    /// not look alike.
    /// </summary>
    private static Shape Posy(Vector2[] outline, Color petals)
    {
        // The outline is reversed to make the face look up, so it must run the same way round as
        // Outlines.Circle does.
        var head = Face([.. Enumerable.Reverse(outline.AtHeight(0))]).Paint(petals, glow: 0.6f)
            + Blade(0.08f, 0.05f).Paint(Palette.Offer, glow: 0.5f);
        var flower = Blade(0.04f, 0.29f).Paint(Palette.LeafShade, glow: 0.4f) + head.Turn(pitch: 22).At(0, 0.3f, 0);
        return Group(flower.Turn(pitch: 12).At(0, 0, 0.3f), flower.Scale(0.8f).Turn(yaw: 130).At(0.4f, 0, -0.3f),
            flower.Scale(0.9f).Turn(yaw: 240).At(-0.45f, 0, -0.15f));
    }

    /// <summary>Five of them, for flowers that a camera comes close to.</summary>
    private static Vector2[] Petals() => [.. Outlines.Circle(0.25f, 15).Select((point, i) => i % 3 == 0 ? point * 0.45f : point)];

    /// <summary>
    /// Three lumps of different sizes and seeds overlap into one bush, cut off just below ground.
    /// The far cone has nearly the same width and height, and the same colours, so the change is
    /// hard to see.
    /// </summary>
    private static Model Thicket(string name, Color shade, Color light) => new(name, Group(
        Lump(1.3f, seed: 1).At(0, 0.7f, 0), Lump(0.95f, seed: 2).At(1.2f, 0.4f, 0.3f),
        Lump(0.85f, seed: 3).At(-1.1f, 0.35f, -0.4f))
        .Without((middle, _) => middle.Y < -0.1f).Gradient(shade, light).Mottle())
    {
        FarMesh = Cone(2, 1.9f, sides: 5, topRadius: 0.9f).Bottomless().Gradient(shade, light).Build(),
        DrawDistance = 190,
    };

    /// <summary>
    /// A leaf is a diamond from the root to a tip at the full reach and height. Its sides are
    /// already at 0.7 of the height halfway out, above the straight line, so the leaf arches.
    /// </summary>
    private static Shape Rosette(float reach, float height) =>
        Leaf(new(0, 0, 0), new(0.22f, 0.7f * height, reach / 2), new(0, height, reach), new(-0.22f, 0.7f * height, reach / 2))
            .Around(Vectors.Up, 6);

    /// <summary>
    /// Starts on the trunk's axis, so the joint is hidden, then bends outwards and up. It ends at y
    /// + rise, 5.3 for the lower arm; rise must exceed 0.7, or the end would turn back down.
    /// </summary>
    private static Shape Arm(float y, float rise) =>
        Tube([new(0, y, 0), new(1.3f, y + 0.1f, 0), new(1.75f, y + 0.7f, 0), new(1.75f, y + rise, 0)], 0.42f, sides: 6,
            endRadius: 0.34f);

    private static Shape Pad() => Ball(0.62f, detail: 0).Scale(0.85f, 1.15f, 0.32f);

    /// <summary>
    /// An open cup on a point 0.15 below its origin, which sinks into the plant it is set on.
    /// </summary>
    private static Shape Blossom() => Lathe(4, (0, -0.15f), (0.26f, 0.12f)).Paint(Palette.BlossomShade, glow: 0.3f);
}
