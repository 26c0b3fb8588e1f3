/*
 * Defines the breakable props of the farmland, each a static Breakable that is modelled once and
 * then builds a copy for every id. Hay, crates and barrels are stacks from Fragment.Pyramid, which
 * takes its spacing from the bounds of the mesh; the fence, the pumpkins and the cones are laid
 * out by their own methods. Speed loss grows with the apparent weight, from 0.5 for cones to 3 for
 * barrels, and the fence keeps the default of 2.
 */
using Ruvelle.Content.Look;
using Ruvelle.Content.Modelling;
using Ruvelle.Content.Sounds;
using Ruvelle.Engine.Graphics;
using static Ruvelle.Content.Modelling.Shapes;

namespace Ruvelle.Content.Props;

/// <summary>What a car can burst through among the farms.</summary>
public static class MeadowProps
{
    private static readonly Breakable HayStack = new("Hay", ObstacleSounds.Hay, [.. Fragment.Pyramid(Bale(), 3)])
    {
        SpeedLoss = 1.5f,
        Chips = [Palette.Straw, Palette.Straw.Lighter(0.4f), Palette.WheatMottle],
    };

    private static readonly Breakable CrateStack = new(
        "Crates", ObstacleSounds.Crate,
        [.. Fragment.Pyramid(PropShapes.Crate(1.05f, Palette.Timber, Palette.Plank).Build("Crate"), 3)])
    {
        SpeedLoss = 2.5f,
        Chips = [Palette.Plank, Palette.Timber, Palette.Heartwood],
    };

    private static readonly Breakable PicketFence = new("Fence", ObstacleSounds.Wood, [.. Pickets()])
    {
        Chips = [Palette.Whitewash, Palette.Heartwood],
    };

    private static readonly Breakable BarrelStack = new("Barrels", ObstacleSounds.Barrel, [.. Fragment.Pyramid(Barrel(), 3)])
    {
        SpeedLoss = 3,
        Chips = [Palette.Timber, Palette.Poppy, Palette.LeafLight],
    };

    private static readonly Breakable PumpkinPatch = new("Pumpkins", ObstacleSounds.Plant, [.. Harvest()])
    {
        SpeedLoss = 1.5f,
        Chips = [Palette.Pumpkin, Palette.AutumnLight, Palette.Heartwood],
    };

    private static readonly Breakable ConeRow = new("Cones", ObstacleSounds.Plastic, [.. Skittles()])
    {
        SpeedLoss = 0.5f,
        Chips = [Palette.Offer, Palette.Whitewash],
    };

    public static SceneObject Hay(int id) => HayStack.Build(id);

    public static SceneObject Crates(int id) => CrateStack.Build(id);

    public static SceneObject Fence(int id) => PicketFence.Build(id);

    public static SceneObject Barrels(int id) => BarrelStack.Build(id);

    public static SceneObject Pumpkins(int id) => PumpkinPatch.Build(id);

    public static SceneObject Cones(int id) => ConeRow.Build(id);

    private static Mesh Bale()
    {
        var straw = Box(1.4f, 0.8f, 0.9f, bevel: 0.13f).Jitter(0.025f).Paint(Palette.Straw, glow: 0.12f).Mottle(0.08f);
        // The loop is 0.96 by 0.85 around a bale of 0.9 by 0.8, so it stands out about 0.03 on
        // each side. It also enlarges the mesh's bounds, and with them the spacing of the stack.
        var twine = Extrude(Outlines.Rectangle(0.96f, 0.85f, 0.14f), 0.08f).Turn(yaw: 90).At(0.33f, 0, 0).Paint(Palette.Twine);
        var wisp = Cone(0.05f, 0.24f, sides: 3).Paint(Palette.Straw.Lighter(0.3f), glow: 0.2f);
        var wisps = wisp.Turn(roll: -70).At(0.55f, 0.25f, -0.3f) + wisp.Turn(roll: -110, yaw: 30).At(0.55f, -0.1f, -0.38f);
        // The straw stays outside Mirrored, or there would be two bales in one place.
        return (straw + (twine + wisps).Mirrored()).Build("Bale");
    }

    /// <summary>
    /// The iron bands run between 0.28 and 0.4, heights at which the profile has points too, so
    /// keep the two in step. The ends are picked out by their normals and painted last, over the
    /// timber.
    /// </summary>
    private static Mesh Barrel() =>
        Lathe(10, (0.36f, -0.6f), (0.45f, -0.4f), (0.49f, -0.28f), (0.53f, 0), (0.49f, 0.28f), (0.45f, 0.4f), (0.36f, 0.6f))
            .Paint(Palette.Timber, glow: 0.1f).Mottle(0.12f)
            .Banded(-0.4f, -0.28f, Palette.Ironwork, gloss: 0.5f).Banded(0.28f, 0.4f, Palette.Ironwork, gloss: 0.5f)
            .PaintWhere((_, normal) => MathF.Abs(normal.Y) > 0.9f, Palette.Plank).Build("Barrel");

    private static IEnumerable<Fragment> Pickets()
    {
        var outline = Outlines.Of((-0.19f, -0.85f), (-0.19f, 0.6f), (0, 0.85f), (0.19f, 0.6f), (0.19f, -0.85f));
        var picket = Extrude(outline, 0.09f).Paint(Palette.Whitewash, glow: 0.3f).Build("Picket");
        var rail = Box(2.4f, 0.2f, 0.1f).Paint(Palette.Timber, glow: 0.15f).Build("Rail");
        // The pickets stand 0.6 apart from -2.1 to 2.1. The sine lifts the middle: the outer ones
        // are centred at 0.7 and the two inner ones near 0.86. Roll repeats -2, 0 and 2 degrees so
        // that they look hand-set. The rails, 2.4 long, meet at X 0 behind them.
        return
        [
            .. Enumerable.Range(0, 8).Select(i =>
                new Fragment(picket, (i - 3.5f) * 0.6f, 0.7f + 0.16f * float.SinPi(i / 7f), Roll: i % 3 * 2 - 2)),
            new(rail, -1.2f, 0.45f, 0.1f), new(rail, 1.2f, 0.45f, 0.1f),
            new(rail, -1.2f, 1.1f, 0.1f), new(rail, 1.2f, 1.1f, 0.1f),
        ];
    }

    private static IEnumerable<Fragment> Harvest()
    {
        const int Ribs = 7;

        // Two sides for each rib, so that crests and troughs can fall on neighbouring corners;
        // fewer would lose the ribs.
        var fruit = Lathe(2 * Ribs, (0.1f, -0.4f), (0.44f, -0.36f), (0.6f, 0), (0.46f, 0.34f), (0.22f, 0.41f), (0, 0.32f));
        // Scales X and Z by up to 9 percent and leaves the height alone: a radius of 0.6 varies
        // between about 0.55 and 0.65.
        var ribbed = fruit.Warp(point => point * (Vector3.One + new Vector3(0.09f, 0, 0.09f) * Rib(point)))
            .Paint(Palette.Pumpkin, gloss: 0.3f, glow: 0.15f).Mottle();
        var stalk = Tube([new(0, 0.3f, 0), new(0.02f, 0.52f, 0), new(0.14f, 0.64f, 0)], 0.09f, sides: 4, endRadius: 0.06f);
        var pumpkin = (ribbed + stalk.Paint(Palette.LeafShade)).Build("Pumpkin");
        // Heights are a little under 0.4 * Size, so the pumpkins settle into the ground: Size 1.7
        // would touch it at 0.68 and sits at 0.62. The second one rests in the dished top of the
        // first and hides its stalk.
        return
        [
            new(pumpkin, 0, 0.62f, 0.5f, Size: 1.7f), new(pumpkin, 0.05f, 1.62f, 0.5f, Yaw: 70, Roll: 8, Size: 1.1f),
            new(pumpkin, -1.5f, 0.45f, 0.1f, Yaw: 130, Size: 1.2f), new(pumpkin, 1.55f, 0.48f, 0.2f, Yaw: 200, Size: 1.3f),
            new(pumpkin, -0.7f, 0.3f, -0.9f, Roll: 12, Size: 0.8f), new(pumpkin, 0.75f, 0.33f, -0.85f, Yaw: 40, Size: 0.9f),
        ];

        // Seven waves to a turn: at angle 0 the sine is -1, and a seventh of pi further on it is
        // 1.
        static float Rib(Vector3 point) => MathF.Sin(Ribs * (MathF.Atan2(point.Z, point.X) + MathF.PI / 2));
    }

    /// <summary>Set up to be bowled over.</summary>
    private static IEnumerable<Fragment> Skittles()
    {
        var body = Lathe(8, (0.36f, -0.55f), (0.26f, -0.1f), (0.18f, 0.25f), (0.08f, 0.65f))
            .Paint(Palette.Offer, gloss: 0.3f, glow: 0.3f).Banded(-0.1f, 0.25f, Palette.Whitewash);
        var cone = (body + Box(0.9f, 0.1f, 0.9f).At(0, -0.6f, 0).Paint(Palette.Offer.Darker(0.2f))).Build("Cone");
        // Rows of 1, 2 and 3 cones at Z -1, 0 and 1 form a triangle with its tip at negative Z.
        // Subtracting row / 2 centres each row, so the last has X -1.6, 0 and 1.6. The foot of a
        // cone is 0.65 below its origin, hence the height.
        return
            from row in Enumerable.Range(0, 3)
            from place in Enumerable.Range(0, row + 1)
            select new Fragment(cone, (place - row / 2f) * 1.6f, 0.65f, row - 1, Yaw: 25 * (place + row));
    }
}
