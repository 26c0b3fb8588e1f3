/*
 * Builds the painted shapes of three slings and hands them to SlingModel as an arm, a footing, a
 * band and a pouch. Only the right half of arm and footing is modelled, because SlingModel moves
 * it 0.3 m outwards and mirrors it. Whatever carries the band has to pass SlingModel.Knot, the
 * point that OnProng places its pieces from. Band and pouch must be a metre long along z, since
 * SlingRig scales that axis to the length of the span.
 */
using Ruvelle.Content.Look;
using Ruvelle.Content.Modelling;
using static Ruvelle.Content.Modelling.Shapes;
using static Ruvelle.Content.Slings.SlingShapes;

namespace Ruvelle.Content.Slings;

/// <summary>The last three slings: a plumber's, a bridge builder's and a rocket engineer's.</summary>
internal static class MetalSlings
{
    /// <summary>
    /// The flange at (2.2, 0.42) sits on a point of the middle line from Curved, so if the curve
    /// changes, this piece has to move with it. Like the other two slings here it sets no Give,
    /// which leaves the stiff default of 0.6 degrees for each metre of pull.
    /// </summary>
    public static SlingModel PipeDream()
    {
        var flange = Cylinder(0.43f, 0.16f, bevel: 0.04f).Smooth(35).Paint(Palette.Tin, gloss: 0.7f);
        var valve = Group(Torus(0.3f, 0.05f, 12, 4).Smooth(100), Box(0.6f, 0.04f, 0.06f).Around(Vectors.Up, 4))
            .Paint(Palette.Warning, gloss: 0.5f) + Cylinder(0.07f, 0.4f, sides: 6).At(0, -0.14f, 0).Paint(Palette.Tin);
        // Each layer is deeper than the one under it, 0.16, 0.18 and 0.22, so the dial shows 0.01
        // and the needle 0.02 beyond it on both faces. At equal depths the colours would fight for
        // the same surface.
        var gauge = Group(
            Cylinder(0.3f, 0.16f, bevel: 0.03f).Paint(Palette.Coins, gloss: 0.7f),
            Cylinder(0.23f, 0.18f).Paint(Palette.Whitewash, glow: 0.3f),
            Box(0.04f, 0.2f, 0.22f).At(0, 0, -0.08f).Turn(yaw: 40).Paint(Palette.Warning));
        var arm = Group(
            Tube(Curved(2.45f), 0.31f, sides: 12).Smooth().Paint(Palette.Primary, gloss: 0.6f),
            flange.OnProng(0.48f),
            flange.Turn(roll: 36).At(2.2f, 0.42f, 0),
            flange.OnProng(-0.42f),
            valve.Turn(roll: -80).At(3.02f, 1.02f, 0),
            gauge.Turn(pitch: 90).OnProng(0.86f),
            Coils(0.34f, 0.075f, turns: 3, pitch: 0.13f).Paint(Palette.Offer, gloss: 0.3f).OnProng());
        // The pipe leaves the arm at a height of 1.1, runs back and drops to the ground at z =
        // -1.5, where the smaller flange rings it at the top of the plinth.
        var footing = Group(
            Tube([new(0, 1.1f, 0), new(0, 1.1f, -0.9f), new(0, 0.95f, -1.3f), new(0, 0.55f, -1.5f), new(0, 0, -1.5f)], 0.17f, 8)
                .At(2.5f, 0, 0).Smooth().Paint(Palette.Primary, gloss: 0.6f),
            flange.Scale(0.7f).At(2.5f, 0.24f, -1.5f),
            Plinth(Palette.Masonry));
        return new(arm, footing, TwinCords(0.075f).Paint(Palette.Offer, 0.4f), Pouch(Palette.Ironwork, Palette.Tin));
    }

    public static SlingModel IronFlinger()
    {
        var girder = Outlines.Of((0.9f, -0.3f), (2.3f, -0.3f), (2.95f, 0.6f), (2.95f, 1.4f), (2.15f, 1.4f), (2.15f, 0.85f));
        // The inset panel is 0.04 deeper than the girder and so stands 0.02 proud on each side.
        // The bolts come out at 0.6 + 0.1 = 0.7 long, 0.04 proud of the girder. The post runs from
        // y = 1.3 to 2.8 (1.95 + 0.1, give or take 0.75), which sinks its lower end 0.1 into the
        // girder's top at 1.4.
        var arm = Group(
            Extrude(girder, 0.62f, bevel: 0.07f).Paint(Palette.Tin, gloss: 0.5f),
            Extrude(girder.Inset(0.26f), 0.66f).Paint(Palette.Gunmetal),
            Group(Bolt(2.3f, 1.24f, 0.6f), Bolt(2.8f, 1.24f, 0.6f), Bolt(2.8f, 0.66f, 0.6f), Bolt(1.85f, 0.38f, 0.6f))
                .Paint(Palette.Ironwork, gloss: 0.5f),
            Cylinder(0.2f, 1.5f, sides: 8).Paint(Palette.Ironwork).OnProng(0.1f),
            Spring(0.31f, 0.5f, turns: 3).OnProng(-0.6f),
            Spring(0.31f, 0.5f, turns: 3).OnProng(0.16f),
            Pulley(Palette.Gunmetal, Palette.Energy).OnProng(),
            Cylinder(0.42f, 0.18f, sides: 8, bevel: 0.05f).Paint(Palette.Tin, gloss: 0.5f).OnProng(0.78f),
            Capsule(0.2f, 0.55f).Paint(Palette.Energy, glow: 0.9f).OnProng(0.9f));
        var footing = Ram(Palette.Coins) + Plinth(Palette.Gunmetal);
        var band = TwinCords(0.08f).Paint(Palette.Energy, 0.4f, glow: 0.5f);
        return new(arm, footing, band, Pouch(Palette.Ironwork, Palette.Coins));
    }

    public static SlingModel SteelSkyhurler()
    {
        var blade = Outlines.Of(
            (0.9f, -0.3f), (2.3f, -0.3f), (2.95f, 0.55f), (3.05f, 1.6f), (2.85f, 2.55f),
            (2.3f, 2.55f), (2.2f, 1.2f), (1.95f, 0.6f));
        var inlay = Outlines.Of((2.1f, 0.3f), (2.35f, 0.3f), (2.68f, 0.75f), (2.74f, 1.55f), (2.52f, 1.55f), (2.44f, 0.85f));
        // The root lies at x = 0, so that a later Turn swings the feather about the end that is
        // fixed to the blade.
        var feather = Extrude(Outlines.Of((0, -0.2f), (0.75f, -0.12f), (1.15f, 0.16f), (0, 0.2f)), 0.14f, bevel: 0.04f)
            .Paint(Palette.Chrome, gloss: 0.8f, glow: 0.35f);
        // The three feathers step down by 0.35 m and 20 degrees while they shrink. Scale and Turn
        // work about the origin, so they come before At; after it they would also shift the
        // feather's place.
        var arm = Group(
            Extrude(blade, 0.56f, bevel: 0.12f).Paint(Palette.GoldPlate, gloss: 0.7f, glow: 0.3f),
            Extrude(inlay, 0.6f).Paint(Palette.Gems, glow: 0.8f),
            feather.Turn(roll: 48).At(2.8f, 1.9f, 0),
            feather.Scale(0.85f).Turn(roll: 28).At(2.9f, 1.55f, 0),
            feather.Scale(0.68f).Turn(roll: 8).At(2.9f, 1.2f, 0),
            Pulley(Palette.Chrome, Palette.Gems).Scale(1.15f, 1, 1).OnProng(),
            Cone(0.2f, 0.2f, topRadius: 0.34f).Paint(Palette.Chrome, gloss: 0.8f).OnProng(0.58f),
            Lathe(6, (0.16f, 0), (0.3f, 0.24f), (0, 0.72f)).Paint(Palette.Gems, gloss: 0.7f, glow: 0.55f).Mottle(0.18f)
                .OnProng(0.72f));
        // The glowing slab is 0.04 wider and longer than the plinth, and only a rim of 0.02 shows
        // round it.
        var footing = Group(
            Ram(Palette.GoldPlate),
            Plinth(Palette.Night),
            Box(1.2f, 0.05f, 2.86f).Paint(Palette.Gems, glow: 0.9f).At(2.5f, 0.09f, -0.65f));
        var band = TwinCords(0.085f).Paint(Palette.Gems, 0.4f, glow: 0.6f);
        return new(arm, footing, band, Pouch(Palette.Night, Palette.GoldPlate));
    }

    /// <summary>
    /// Repeating twice in each direction turns one bolt into four, at x = 2.12 and 2.88 and z =
    /// -1.85 and 0.55.
    /// </summary>
    private static Shape Plinth(Color color) =>
        Box(1.16f, 0.3f, 2.82f, bevel: 0.07f).Paint(color, gloss: 0.2f).At(2.5f, 0.06f, -0.65f)
        + Cylinder(0.08f, 0.08f, sides: 6).Paint(Palette.Tin, gloss: 0.6f).At(2.12f, 0.24f, -1.85f)
            .Repeat(2, Vectors.Right * 0.76f).Repeat(2, Vectors.Forward * 2.4f);

    /// <summary>A piston that props the arm from behind.</summary>
    private static Shape Ram(Color barrel)
    {
        var (foot, head) = (new Vector3(2.55f, 0.15f, -1.7f), new Vector3(2.55f, 1.25f, -0.15f));
        // The barrel is the thicker rod and covers the lower 58 % of the same line, so the chrome
        // one shows only above it. The last cylinder is rolled onto its side as a pin through the
        // foot.
        return Rod(foot, head, 0.1f, 8).Smooth().Paint(Palette.Chrome, gloss: 0.9f)
            + Rod(foot, Vector3.Lerp(foot, head, 0.58f), 0.2f, 10).Smooth().Paint(barrel, gloss: 0.5f)
            + Cylinder(0.26f, 0.5f, sides: 10, bevel: 0.05f).Turn(roll: 90).Paint(Palette.Ironwork).At(foot);
    }

    /// <summary>The drum that the band is wound on.</summary>
    private static Shape Pulley(Color rims, Color band) =>
        Cylinder(0.48f, 0.07f).Smooth(35).At(0, -0.2f, 0).Repeat(2, Vectors.Up * 0.4f).Paint(rims, gloss: 0.7f)
        + Coils(0.37f, 0.085f, turns: 2, pitch: 0.17f).Paint(band, glow: 0.6f);

    /// <summary>Standing on y = 0.</summary>
    private static Shape Spring(float radius, float height, int turns)
    {
        const int StepsPerTurn = 8;

        // Three turns give 3 * 8 + 1 = 25 points; without the extra one the wire would stop an
        // eighth of a turn short of its full height. The cast comes before the division, which
        // would otherwise drop the fractions of a turn.
        var path = Enumerable.Range(0, turns * StepsPerTurn + 1).Select(step => (float)step / StepsPerTurn)
            .Select(turn => new Vector3(radius * float.CosPi(2 * turn), height * turn / turns, radius * float.SinPi(2 * turn)));
        return Tube([.. path], 0.055f, sides: 4).Smooth(100).Paint(Palette.Chrome, gloss: 0.8f);
    }
}
