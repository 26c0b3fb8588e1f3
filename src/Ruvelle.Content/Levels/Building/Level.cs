/*
 * Builds a plan's costly parts once and assembles scenes from them on demand. The constructor
 * makes the land first, because scenery, course, water surfaces and road markings are all fitted
 * to it. NewScene then wraps the stored meshes and placements in new scene objects, and asks the
 * course for new things each time.
 */
using Ruvelle.Engine.Graphics;
using Ruvelle.Game.Core;
using Ruvelle.Game.Debugging;
using Ruvelle.Game.Gameplay;
using Ruvelle.Game.Platform;

namespace Ruvelle.Content.Levels;

/// <summary>
/// A plan, built. Its ground and meshes are made once and never change, so every scene made from it shares them.
/// </summary>
internal sealed class Level
{
    /// <summary>Metres between the autopilot's waypoints.</summary>
    private const int WaypointSpacing = 25;

    /// <summary>Metres beyond the gate to which the autopilot steers.</summary>
    private const int PathOverrun = 150;

    private readonly Land land;
    private readonly Landscape landscape;
    private readonly Course course;
    private readonly (Pond Pond, Mesh Surface)[] waters;
    private readonly Mesh[] roads;

    public Level(LevelPlan plan)
    {
        land = new Land(plan);
        landscape = new Landscape(land);
        course = new Course(land);
        // Surfaces are built here and kept beside their ponds, so that NewWater has just to place
        // them.
        waters = [.. land.Ponds.Select(pond => (pond, pond.BuildSurface()))];
        roads = [.. plan.Stretches.Where(stretch => stretch.IsPaved).Select(stretch => Roads.BuildMarkings(land, stretch))];
    }

    public SceneObject[] NewScene() =>
    [
        NewSky(),
        land.NewTerrain(),
        landscape.NewScenery(),
        new SceneObject("Waters") { Children = [.. waters.Select(water => NewWater(water.Pond, water.Surface))] },
        new SceneObject("Roads") { Components = [.. roads.Select(NewRoad)] },
        NewBotPath(),
        course.NewBackstops(),
        new SceneObject(SceneLoader.InjectsRootName)
        {
            Active = false,
            Components = [new QualitySwitcher()],
            Children = [.. course.NewThings()],
        },
    ];

    private static MeshRenderer NewRoad(Mesh markings) => new(markings) { shadowMode = ShadowMode.Off };

    private static SceneObject NewWater(Pond pond, Mesh surface) => new(pond.IsFord ? "Ford" : "Lake")
    {
        LocalPosition = pond.Middle,
        Components =
        [
            new MeshRenderer(surface) { material = Material.Water() },
            new UVscroll { scrollSpeedX = 0.012f, scrollSpeedY = 0.006f },
        ],
    };

    private SceneObject NewSky()
    {
        // Asked for again with each scene, because a rotator is added to what it returns.
        var sky = land.Plan.Sky();
        sky.Add(new SkyboxRotator { rotationSpeed = 0.25f });
        return sky;
    }

    private SceneObject NewBotPath()
    {
        var vias = land.Plan.Stretches.SelectMany(stretch => stretch.Waypoints);
        // Pairs of distance along the track and metres to the right of its middle. The path starts
        // in the middle, and the waypoints follow in the order of the stretches.
        var line = Curve.Smooth([(0, 0), .. vias]);
        // Whole-number division, plus one for the waypoint at zero. A length of 1000 gives 1150 /
        // 25 + 1 = 47 waypoints, the last at 1150. A length of 1010 also gives 47, so the path may
        // end a little short of the full overrun.
        var waypoints = Enumerable.Range(0, ((int)land.Plan.Length + PathOverrun) / WaypointSpacing + 1)
            .Select(i => i * WaypointSpacing)
            .Select(z => new SceneObject("Waypoint") { LocalPosition = land.OnGround(z, line.Evaluate(z)) });
        var path = new SceneObject("Bot path") { Children = [.. waypoints] };
        // The path object is itself the parent of the waypoints, which are its children in order
        // along the track.
        path.Add(new BotPath { waypointsParent = path });
        return path;
    }
}
