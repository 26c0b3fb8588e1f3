/*
 * Builds the painted shapes of three wooden slings, each from a right arm, a footing, a strap and
 * half a pouch that SlingModel turns into meshes. Arm and footing are given for the right side
 * only and get mirrored there. Each sling sets its own Give, 2.6, 1.6 and 1.2 degrees for each
 * metre of pull, so they grow stiffer from one to the next.
 */
using Ruvelle.Content.Look;
using Ruvelle.Content.Modelling;
using static Ruvelle.Content.Modelling.Shapes;
using static Ruvelle.Content.Slings.SlingShapes;

namespace Ruvelle.Content.Slings;

/// <summary>The first three slings: found in the woods, nailed together, and built by a carpenter.</summary>
internal static class WoodenSlings
{
    public static SlingModel TwigTwanger()
    {
        // The curve ends at y = 2.55, which is 0.6 above the knot, and that is why the cut face
        // goes on at OnProng(0.6). A new height needs a new offset there.
        var bough = Tube(Curved(2.55f), 0.4f, sides: 8, endRadius: 0.27f).Paint(Palette.ChestWood, glow: 0.1f).Mottle(0.1f);
        // The inner disc is 0.01 thicker, so it shows above the outer one instead of sharing its
        // surface.
        var cut = Cylinder(0.22f, 0.04f, sides: 8).Paint(Palette.Plank) + Cylinder(0.1f, 0.05f, sides: 8).Paint(Palette.Timber);
        var tip = new Vector3(3.3f, 1.65f, -0.2f);
        var twig = Tube([new(2.5f, 0.95f, 0), new(3.05f, 1.2f, -0.1f), tip], 0.12f, endRadius: 0.05f).Paint(Palette.Bark);
        // The turn has to come before the scale: the body has four sides, and flattening it along
        // z unturned would give another outline. The stem is at the origin, so the leaves below
        // can turn about it and then move to the twig.
        var leaf = Lathe(4, (0, 0), (0.24f, 0.26f), (0.17f, 0.52f), (0, 0.78f)).Turn(yaw: 45).Scale(1, 1, 0.25f)
            .Gradient(Palette.LeafShade, Palette.LeafLight);
        var arm = Group(
            bough,
            cut.OnProng(0.6f),
            twig,
            leaf.Turn(roll: -10, yaw: 40).At(tip),
            leaf.Turn(roll: -75, yaw: 30).At(tip),
            leaf.Scale(0.7f).Turn(roll: -100, yaw: -20).At(3, 1.18f, -0.1f),
            Coils(0.3f, 0.075f, turns: 3, pitch: 0.13f).Paint(Palette.Rope).OnProng());
        var footing = Group(
            Ball(1).Jitter(0.1f).Scale(0.85f, 0.3f, 0.85f).Paint(Palette.Bark).Mottle().At(2.15f, -0.03f, 0),
            Stone(0.36f, 1).At(2.75f, 0.12f, 0.45f),
            Stone(0.26f, 2).At(2.2f, 0.12f, 0.72f),
            Stone(0.32f, 3).At(2.5f, 0.12f, -0.65f));
        return new(arm, footing, Strap(0.22f).Paint(Palette.Rope), Pouch(Palette.Leather, Palette.Rope)) { Give = 2.6f };
    }

    public static SlingModel PlankPrank()
    {
        // The planks are 0.2 deep at z = 0.19 and -0.19, which leaves a gap of 0.18 between them.
        // The upright is 0.26 deep and so bites 0.04 into both. The bolts are 0.66 long and stand
        // 0.04 out of the outer faces.
        var arm = Group(
            Beam(new(1.1f, -0.4f, 0), new(2.75f, 1.1f, 0), 0.5f, 0.2f).At(0, 0, 0.19f).Paint(Palette.Timber),
            Beam(new(1.1f, -0.4f, 0), new(2.75f, 1.1f, 0), 0.5f, 0.2f).At(0, 0, -0.19f).Paint(Palette.Timber),
            Box(0.56f, 2.1f, 0.26f, bevel: 0.06f).Paint(Palette.Plank).OnProng(-0.35f),
            Box(0.7f, 0.24f, 0.38f, bevel: 0.03f).Turn(roll: 14).Paint(Palette.Whitewash).OnProng(0.45f),
            Group(Bolt(2.45f, 0.9f, 0.56f, 0.05f), Bolt(2.6f, 0.8f, 0.56f, 0.05f), Bolt(1.85f, 0.28f, 0.56f, 0.05f))
                .Paint(Palette.Ironwork),
            Coils(0.36f, 0.075f, turns: 3, pitch: 0.13f).Scale(1, 1, 0.65f).Paint(Palette.Warning).OnProng());
        // The lashing lies on the prop's middle line and is pitched to match it: the prop goes 1.4
        // m back while it drops 1.35 m, which is 46 degrees from upright. Move an end of the prop,
        // and both the angle and the place change.
        var footing = Group(
            Beam(new(2.55f, 1.25f, -0.1f), new(2.55f, -0.1f, -1.5f), 0.3f, 0.16f).Paint(Palette.Plank),
            Box(0.42f, 0.2f, 2.5f, bevel: 0.04f).Paint(Palette.Timber).At(2.55f, 0.08f, -0.6f),
            Box(0.3f, 0.7f, 0.24f, bevel: 0.04f).Paint(Palette.TimberDark).At(2.55f, 0.35f, 0),
            Coils(0.2f, 0.05f, turns: 3, pitch: 0.09f).Turn(pitch: 46).Paint(Palette.Rope).At(2.55f, 0.55f, -0.83f));
        return new(arm, footing, Strap(0.26f).Paint(Palette.Warning, 0.3f), Pouch(Palette.Leather, Palette.Rope)) { Give = 1.6f };
    }

    public static SlingModel TimberTosser()
    {
        // At 0.68 against the beam's 0.6, a plate stands 0.04 out on every side.
        var iron = Box(0.68f, 0.16f, 0.68f, bevel: 0.04f).Paint(Palette.Ironwork, gloss: 0.4f);
        var arm = Group(
            Sweep(Curved(2.55f), _ => Outlines.Rectangle(0.6f, 0.6f, 0.1f)).Paint(Palette.Warning, gloss: 0.35f),
            iron.OnProng(0.55f),
            iron.Turn(roll: 16).At(2.47f, 1.05f, 0),
            iron.Turn(roll: 38).At(2.17f, 0.42f, 0),
            TaperedBox(0.6f, 0.22f, 0.6f, 0.16f, 0.16f).Paint(Palette.Plank).OnProng(0.74f),
            Pennant(Palette.Coins).OnProng(0.8f),
            Coils(0.4f, 0.08f, turns: 3, pitch: 0.14f).Paint(Palette.Coins).OnProng());
        // The end faces are found by their normals, so the log must be laid along z first;
        // upright, its ends would face y and stay bark. This paint also has to follow the bark,
        // which would cover it.
        var log = Cylinder(0.24f, 3, sides: 8, bevel: 0.05f).Turn(pitch: 90).Paint(Palette.Bark).Mottle()
            .PaintWhere((_, normal) => MathF.Abs(normal.Z) > 0.9f, Palette.Plank);
        // Two logs of radius 0.24 lie 0.46 apart and so overlap by 0.02, without a gap. The iron
        // bands, 1.02 wide, reach 0.04 past them on both sides.
        var footing = Group(
            Beam(new(2.55f, 1.45f, -0.1f), new(2.55f, 0.2f, -1.75f), 0.36f, 0.36f).Paint(Palette.Plank),
            log.At(2.32f, 0.16f, -0.7f).Repeat(2, Vectors.Right * 0.46f),
            Box(1.02f, 0.5f, 0.16f, bevel: 0.12f).Paint(Palette.Ironwork, gloss: 0.4f).At(2.55f, 0.18f, -1.8f)
                .Repeat(2, Vectors.Forward * 2.3f));
        var band = Strap(0.3f).Paint(Palette.Coins, 0.3f);
        return new(arm, footing, band, Pouch(Palette.TimberDark, Palette.Ironwork)) { Give = 1.2f };
    }

    /// <summary>
    /// The jitter grows with the stone, 0.072 for a radius of 0.36, and the seed sets its pattern,
    /// so stones with different seeds don't look alike.
    /// </summary>
    private static Shape Stone(float radius, int seed) =>
        Ball(radius, detail: 0).Jitter(radius / 5, seed).Scale(1, 0.75f, 1).Paint(Palette.Masonry).Mottle();
}
