/*
 * Defines the breakable props of the canyon. Each is a static Breakable whose fragments come from
 * a method below or from Fragment.Pyramid; they are modelled once, and the public methods only
 * build copies that differ in their id. Fragments are placed by the centre of their mesh, so most
 * heights below are half a part's height times its Size. What a field leaves out keeps the default
 * of Breakable: a speed loss of 2, a cloud of dust and no crash.
 */
using Ruvelle.Content.Look;
using Ruvelle.Content.Modelling;
using Ruvelle.Content.Sounds;
using Ruvelle.Engine.Graphics;
using static Ruvelle.Content.Modelling.Shapes;

namespace Ruvelle.Content.Props;

/// <summary>What a car can burst through in the canyon.</summary>
public static class DesertProps
{
    private static readonly Breakable Pottery = new("Pots", ObstacleSounds.Pottery, [.. Jars()])
    {
        Chips = [Palette.Terracotta, Palette.Turquoise, Palette.Whitewash],
    };

    private static readonly Breakable Saguaro = new("Cactus", ObstacleSounds.Plant, [.. CactusJoints()])
    {
        SpeedLoss = 2.5f,
        Chips = [Palette.CactusLight, Palette.CactusShade, Palette.BlossomShade],
    };

    private static readonly Breakable DrumStack = new("Drums", ObstacleSounds.Metal, [.. OilDrums()])
    {
        SpeedLoss = 3.5f,
        Chips = [Palette.Primary, Palette.Caution, Palette.Rust],
    };

    private static readonly Breakable Waymark = new("Signpost", ObstacleSounds.Wood, [.. Arrows()])
    {
        SpeedLoss = 1.5f,
        Chips = [Palette.Plank, Palette.Timber, Palette.Turquoise],
    };

    private static readonly Breakable Trestle = new("Barrier", ObstacleSounds.Plastic, [.. Roadworks()])
    {
        Chips = [Palette.Offer, Palette.Whitewash],
    };

    private static readonly Breakable PowderStore = new(
        "Dynamite", ObstacleSounds.Crate, [.. Fragment.Pyramid(DynamiteBundle(), 3)])
    {
        // For all the fire, Crashes stays false: driving through costs 3 metres per second and the
        // run goes on.
        SpeedLoss = 3,
        Chips = [Palette.Danger, Palette.Caution, Palette.Ironwork],
        Cloud = PropParticles.Fireball,
    };

    public static SceneObject Pots(int id) => Pottery.Build(id);

    public static SceneObject Cactus(int id) => Saguaro.Build(id);

    public static SceneObject Drums(int id) => DrumStack.Build(id);

    public static SceneObject Signpost(int id) => Waymark.Build(id);

    public static SceneObject Barrier(int id) => Trestle.Build(id);

    public static SceneObject Dynamite(int id) => PowderStore.Build(id);

    private static IEnumerable<Fragment> Jars()
    {
        // The last two points turn inwards and down from the lip, which gives the jar a hollow
        // mouth. It spans -0.6 to 0.6, the base of the heights below.
        var jar = Lathe(
            9, (0.24f, -0.6f), (0.48f, -0.2f), (0.52f, 0), (0.46f, 0.22f), (0.22f, 0.45f),
            (0.32f, 0.6f), (0.22f, 0.6f), (0.16f, 0.46f));
        var (plain, glazed) = (Glaze(Palette.Terracotta, Palette.Whitewash), Glaze(Palette.Turquoise, Palette.Caution));
        // A standing jar has Y = 0.6 * Size, so Size 1.8 goes at 1.08. The one rolled by 80
        // degrees lies on its belly instead: 0.52 * 0.85 is 0.44, and 0.42 lets it sink in
        // slightly.
        return
        [
            new(glazed, 0, 1.08f, 0.5f, Size: 1.8f), new(plain, -1.45f, 0.78f, 0.2f, Size: 1.3f),
            new(plain, 1.5f, 0.84f, 0.3f, Size: 1.4f),
            new(plain, -0.5f, 0.48f, -0.8f, Size: 0.8f), new(glazed, 0.8f, 0.42f, -0.9f, Yaw: 30, Roll: 80, Size: 0.85f),
            new(glazed, -1.7f, 0.42f, -0.8f, Size: 0.7f),
        ];

        // The band ends at -0.2 and 0, heights at which the profile has points too; move them
        // together.
        Mesh Glaze(Color clay, Color band) =>
            jar.Smooth(45).Paint(clay, gloss: 0.4f, glow: 0.12f).Banded(-0.2f, 0, band).Build("Jar");
    }

    private static IEnumerable<Fragment> CactusJoints()
    {
        var flower = Extrude(Outlines.Star(5, 0.24f, 0.12f), 0.1f).Turn(pitch: 60).Paint(Palette.BlossomShade, glow: 0.4f);
        var trunk = Flesh(Cylinder(0.42f, 1.2f, sides: 8)).Build("Cactus trunk");
        var crown = (Flesh(Capsule(0.42f, 1.7f, sides: 8)) + flower.At(0, 0.86f, -0.08f)).Build("Cactus crown");
        // The tube starts at X -0.6, so an arm placed at 0.85 begins 0.25 from the axis, inside
        // the trunk's radius of 0.42, and no gap shows. The sphere closes its open upper end.
        var bend = Tube([new(-0.6f, -0.5f, 0), new(0.05f, -0.5f, 0), new(0.35f, -0.2f, 0), new(0.35f, 0.5f, 0)], 0.27f, sides: 8);
        var arm = Flesh(bend + Sphere(0.27f, sides: 8).At(0.35f, 0.5f, 0)).Build("Cactus arm");
        // The trunks are 1.2 high and 1.2 apart, and the lowest reaches 0.1 into the ground. The
        // crown dips into the upper trunk to hide the joint. Yaw 180 turns the second arm to the
        // other side.
        return
        [
            new(trunk, 0, 0.5f), new(trunk, 0, 1.7f), new(crown, 0, 2.7f),
            new(arm, 0.85f, 2.2f), new(arm, -0.85f, 1.7f, Yaw: 180),
            new(crown, -1.5f, 0.35f, -0.4f, Roll: 10, Size: 0.75f), new(crown, 1.4f, 0.25f, -0.5f, Roll: -12, Size: 0.9f),
        ];

        static Shape Flesh(Shape shape) =>
            shape.Flat().Paint(Color.Lerp(Palette.CactusShade, Palette.CactusLight, 0.55f), glow: 0.15f).Mottle(0.14f);
    }

    private static IEnumerable<Fragment> OilDrums()
    {
        var shell = Lathe(
            10, (0.48f, -0.62f), (0.48f, -0.26f), (0.53f, -0.2f), (0.48f, -0.14f),
            (0.48f, 0.14f), (0.53f, 0.2f), (0.48f, 0.26f), (0.48f, 0.62f));
        Mesh[] drums = [Drum(Palette.Primary), Drum(Palette.Caution), Drum(Palette.Turquoise)];
        // The pyramid lists its rows from the bottom up, so i runs 0 to 5. The extra 2 from i = 3
        // on gives the colours 0 1 2, then 2 0, then 1: no drum rests on one of its own colour, as
        // the plain remainder would allow.
        return Fragment.Pyramid(drums[0], 3).Select((drum, i) => drum with { Mesh = drums[(i + i / 3 * 2) % drums.Length] });

        Mesh Drum(Color paint) =>
            shell.Paint(paint, gloss: 0.5f, glow: 0.12f).Banded(-0.14f, 0.14f, Palette.Whitewash).Build("Drum");
    }

    private static IEnumerable<Fragment> Arrows()
    {
        var pole = Box(0.26f, 1.8f, 0.26f).Paint(Palette.TimberDark, glow: 0.1f).Build("Pole");
        // A notched tail on the left and the point on the right; the arrow with Yaw 180 points
        // left.
        var outline = Outlines.Of((-1.3f, -0.3f), (-1.1f, 0), (-1.3f, 0.3f), (0.95f, 0.3f), (1.4f, 0), (0.95f, -0.3f));
        // Deeper than the 0.1 of the board, so the bars stand out on both faces and can still be
        // read on the arrow that is turned round.
        var writing = Box(0.9f, 0.13f, 0.16f).At(-0.35f, 0, 0) + Box(0.5f, 0.13f, 0.16f).At(0.52f, 0, 0);
        var footing = PropShapes.Stone(2, Palette.RedRockDark, Palette.RedRockPale).Build("Footing");
        return
        [
            new(pole, 0, 0.7f), new(pole, 0, 2.5f),
            new(Arrow(Palette.Turquoise), 0.3f, 2.9f, -0.2f, Roll: 7),
            new(Arrow(Palette.Warning), -0.3f, 2.15f, -0.2f, Yaw: 180, Roll: -4),
            new(Arrow(Palette.Primary), 0.25f, 1.4f, -0.2f, Roll: -6),
            new(footing, -0.4f, 0.15f, -0.2f, Size: 0.45f), new(footing, 0.4f, 0.1f, -0.1f, Yaw: 90, Size: 0.35f),
        ];

        Mesh Arrow(Color paint) =>
            (Extrude(outline, 0.1f).Paint(paint, glow: 0.25f) + writing.Paint(Palette.Whitewash, glow: 0.4f)).Build("Arrow");
    }

    private static IEnumerable<Fragment> Roadworks()
    {
        var board = PropShapes.StripedBoard(2.3f, 0.44f, 0.08f, stripes: 7, Palette.Whitewash, Palette.Offer).Build("Board");
        // One leaning strut and its copy turned by 180 degrees make a trestle. The slope also sets
        // the boards: 0.7 lower at 14 degrees is about 0.18 further out, hence Z -0.2 and -0.38.
        var strut = Box(0.16f, 1.8f, 0.12f).Turn(pitch: -14).At(0, 0, 0.22f);
        var legs = (strut + strut.Turn(yaw: 180)).Paint(Palette.Ironwork).Build("Legs");
        var lamp = Cylinder(0.24f, 0.16f, sides: 8).Turn(pitch: 90).Paint(Palette.Caution, gloss: 0.6f, glow: 0.9f).Build("Lamp");
        return
        [
            new(board, -1.15f, 1.4f, -0.2f), new(board, 1.15f, 1.4f, -0.2f),
            new(board, -1.15f, 0.7f, -0.38f), new(board, 1.15f, 0.7f, -0.38f),
            new(legs, -1.9f, 0.85f), new(legs, 0, 0.85f), new(legs, 1.9f, 0.85f), new(lamp, -1.9f, 1.92f), new(lamp, 1.9f, 1.92f),
        ];
    }

    private static Mesh DynamiteBundle()
    {
        // The flat ends are found by their normals and painted over the red, so this must follow
        // Paint.
        var stick = Cylinder(0.23f, 1, sides: 6).Paint(Palette.Danger, gloss: 0.3f, glow: 0.2f)
            .PaintWhere((_, normal) => MathF.Abs(normal.Y) > 0.9f, Palette.Heartwood);
        // The sticks reach 0.32 + 0.23 = 0.55 from the axis, and the strap is just wider at 0.56
        // so that it shows. Widen one and the other must follow.
        var strap = Cylinder(0.56f, 0.18f, sides: 10).Paint(Palette.Ironwork);
        var fuse = Tube([new(0, 0.1f, -0.5f), new(0.1f, 0.15f, -0.7f), new(0.25f, 0.35f, -0.72f)], 0.035f, sides: 3);
        return Group(stick.At(0.32f, 0, 0).Around(Vectors.Up, 5), strap, fuse.Paint(Palette.Whitewash)).Build("Dynamite");
    }
}
