/*
 * Defines the obstacles that crash the car, as Breakable objects that are made once and build a
 * new prop for each call with an id. The boulders have a Core, which stays and turns solid while
 * the loose stones around it fly off. The log pile and the road block have none, so all their
 * parts scatter. The warning sign is one more fragment in each of them.
 */
using Ruvelle.Content.Look;
using Ruvelle.Content.Sounds;
using Ruvelle.Engine.Graphics;
using static Ruvelle.Content.Modelling.Shapes;

namespace Ruvelle.Content.Props;

/// <summary>What ends a run. Each is much bigger than anything that gives way, and carries the warning sign.</summary>
public static class CrashObstacles
{
    /// <summary>
    /// Must stay above the other fields: static fields are set in the order they are written, and
    /// all the obstacles below read it. The shift puts the foot 2.2 under the fragment's origin, so
    /// a sign placed at Y 4 starts at 1.8.
    /// </summary>
    private static readonly Mesh Sign = PropShapes.WarningPost(height: 2.2f).At(0, -2.2f, 0).Build("Warning sign");

    private static readonly Breakable GreyRock = Rock("Boulder", Palette.RoofSlate, Palette.Concrete);
    private static readonly Breakable RedRock = Rock("Red boulder", Palette.TimberDark, Palette.RedRock);

    private static readonly Breakable Logs = new("Log pile", ObstacleSounds.Tree, [.. Trunks(), new(Sign, 0, 4, 0.1f)])
    {
        Crashes = true,
        Chips = [Palette.Bark, Palette.Heartwood],
    };

    private static readonly Breakable Wall = new("Road block", ObstacleSounds.Stone, [.. Blocks(), new(Sign, 0, 3.6f, 0.1f)])
    {
        Crashes = true,
        Chips = [Palette.Concrete, Palette.Danger],
    };

    public static SceneObject Boulder(int id) => GreyRock.Build(id);

    public static SceneObject RedBoulder(int id) => RedRock.Build(id);

    public static SceneObject LogPile(int id) => Logs.Build(id);

    public static SceneObject RoadBlock(int id) => Wall.Build(id);

    private static Breakable Rock(string name, Color low, Color high)
    {
        var stone = PropShapes.Stone(3, low, high).Build("Stone");
        // With a core, Breakable takes the trigger from its bounds alone, so brushing the loose
        // stones does not count as a hit.
        var core = PropShapes.Stone(1, low, high, detail: 1).Scale(2.3f, 2.5f, 2.4f).At(0, 1.3f, 0);
        Fragment[] loose =
        [
            new(stone, -1.9f, 0.4f, -1.4f, Size: 0.8f), new(stone, 2, 0.3f, -1.2f, Yaw: 70, Size: 0.65f),
            new(stone, 0.9f, 0.15f, -2.3f, Yaw: 140, Size: 0.4f), new(stone, -0.9f, 3.6f, 0, Yaw: 200, Size: 0.55f),
            new(Sign, -0.2f, 2, -2.6f, Roll: 6),
        ];
        return new Breakable(name, ObstacleSounds.Stone, loose) { Crashes = true, Core = core.Build(name), Chips = [low, high] };
    }

    /// <summary>Stacked with their cut ends towards the driver.</summary>
    private static IEnumerable<Fragment> Trunks()
    {
        var bark = Cylinder(0.6f, 3.6f, sides: 8).Paint(Palette.Bark, glow: 0.1f).Mottle(0.14f);
        // Each ring is 0.06 longer than the one around it, so it stands out 0.03 at both ends and
        // its face does not coincide with the next.
        var rings = Cylinder(0.5f, 3.66f, sides: 8).Paint(Palette.Heartwood, glow: 0.25f)
            + Cylinder(0.26f, 3.72f, sides: 6).Paint(Palette.Plank, glow: 0.2f);
        var trunk = (bark + rings).Turn(pitch: 90).Build("Trunk");
        // Ten logs less the top one leave nine, and the sign takes the free place. Lowering Y by a
        // tenth beds each row into the one below. The trunk lies along Z, so Roll spins a log
        // about its own axis and varies which facets show.
        return Fragment.Pyramid(trunk, 4, gap: 0.04f, askew: 2).SkipLast(1)
            .Select((log, i) => log with { Y = 0.9f * log.Y, Z = 0.25f * MathF.Sin(5 * i), Roll = 20 * i });
    }

    private static IEnumerable<Fragment> Blocks()
    {
        var concrete = TaperedBox(1.7f, 1.25f, 1.5f, 1.7f, 1.1f, bevel: 0.09f).Paint(Palette.Concrete).Mottle(0.05f);
        var stripes = PropShapes.StripedBoard(1.45f, 0.55f, 1.42f, stripes: 5, Palette.Whitewash, Palette.Danger);
        // Rows of 3, 2 and 1 less the last leave five blocks, with the sign above them.
        return Fragment.Pyramid((concrete + stripes).Build("Block"), 3, askew: 4).SkipLast(1);
    }
}
