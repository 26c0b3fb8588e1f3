/*
 * Sets a shipped prop, or a small group of them, 40 units down a flat track, drives the real car
 * into it at a chosen speed and checks what the meeting does to speed, signals, wheels, wreckage
 * and pickups. Start builds the track with the prop on it. Charge then launches the car,
 * overwrites its velocity and runs the game until the test's condition holds. Signals are gathered
 * by recorders that see only what is published after they are made, so where a recorder is created
 * relative to Charge decides what it counts.
 */
using Ruvelle.Content.Props;
using Ruvelle.Engine.Graphics;
using Ruvelle.Engine.Physics;
using Ruvelle.Game.Data;
using Ruvelle.Game.Gameplay;
using Ruvelle.Game.Screens;

namespace Ruvelle.Tests;

/// <summary>The shipped props, each alone on flat ground, met by the real car.</summary>
public sealed class HazardTests
{
    private const float TopSpeed = 125;
    private const float PropZ = 40;
    /// <summary>
    /// Given only to the drums, whose test expects them to be gone after a restart. The props in
    /// Things that take an id get -1 and are expected back in place after a reset.
    /// </summary>
    private const int Id = 7;

    /// <summary>
    /// The values are builders, not objects, so each lookup that is called yields a new instance;
    /// the out-of-bounds test relies on this to get two zones. The keys also feed EveryThing, so a
    /// new entry becomes a case of the reset theory too, and must then show particles or raise a
    /// boost or out-of-bounds signal when met, because that theory waits for one of these.
    /// </summary>
    private static readonly Dictionary<string, Func<SceneObject>> Things = new()
    {
        ["ramp"] = Ramps.Big,
        ["pad"] = SpeedPads.Pad,
        ["water"] = () => Zones.Water(width: 20, length: 4),
        ["crates"] = () => MeadowProps.Crates(id: -1),
        ["boulder"] = () => CrashObstacles.Boulder(id: -1),
        ["logs"] = () => CrashObstacles.LogPile(id: -1),
        ["spikes"] = WheelBreakers.Spikes,
        ["bounds"] = () => Zones.OutOfBounds(new Vector3(20, 20, 1)),
    };

    public static TheoryData<string> EveryThing => [.. Things.Keys];

    /// <summary>
    /// With the multiplier pinned at 1.2, a car that enters at 20 must leave at 24 and one at 125
    /// must leave at 150, each within 0.1.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(TopSpeed)]
    public void A_ramp_carries_the_car_to_its_lip_without_a_stall_and_throws_it_a_fifth_faster(float speed)
    {
        using var game = Start(Ramps.Big);
        game.Find<RampLauncher>().speedMultiplier = 1.2f;
        var boosts = game.Record<SpeedBoostActivatedSignal>();
        var jolts = game.Record<BreakCarPartSignal>();
        Charge(game, speed, until: () => game.Car.externalDriveActive);
        // Read at the moment the ramp takes over the drive, so the ratios below do not depend on
        // what happened on the way there.
        var entrySpeed = SpeedOf(game);

        // The speed is checked at each step of the climb, not just at the lip: a dip below 99%
        // would be a stall, and anything over 1.21 would be a boost beyond the multiplier.
        while (game.Car.externalDriveActive)
        {
            game.RunFrames();
            Assert.InRange(SpeedOf(game), 0.99f * entrySpeed, 1.21f * entrySpeed);
        }

        Assert.Equal(1.2f * entrySpeed, SpeedOf(game), tolerance: 0.1f);
        Assert.InRange(game.Car.carBody.Position.Y, 4, 6);
        // Vertical speed over total speed is the sine of the climb angle, so this range means
        // about 9 to 15 degrees.
        Assert.InRange(game.Car.carBody.Velocity.Y / SpeedOf(game), 0.15f, 0.26f);
        Assert.Equal([new(BoostType.Ramp)], boosts);
        Assert.Equal([new(BreakAll: false)], jolts);
        game.RunUntil(game.Car.grounded);
        // Half a second on the ground gives a crash caused by the landing time to show.
        game.Run(seconds: 0.5f);
        Assert.False(game.Car.IsCrashed);
    }

    [Fact]
    public void A_car_that_meets_a_ramp_at_an_angle_goes_up_it_on_its_own_heading()
    {
        using var game = Start(() =>
        {
            var ramp = Ramps.Big();
            ramp.LocalAngles = new Vector3(0, 12, 0);
            return ramp;
        });
        Charge(game, speed: 30, until: () => game.Car.externalDriveActive);

        // The ramp is turned by 12 degrees. A car swung round to the ramp's own direction at speed
        // 30 would drift sideways at about 30 * sin 12° = 6.2, far outside the half unit allowed
        // here.
        while (game.Car.externalDriveActive)
        {
            game.RunFrames();
            Assert.InRange(game.Car.carBody.Velocity.X, -0.5f, 0.5f);
        }

        Assert.True(game.Car.carBody.Velocity.Y > 3);
    }

    [Theory]
    [InlineData("crashes")]
    [InlineData("is frozen")]
    [InlineData("is reset")]
    public void A_car_whose_run_ends_on_a_ramp_is_let_go_without_a_launch(string end)
    {
        using var game = Start(Ramps.Big);
        Charge(game, speed: 20, until: () => game.Car.externalDriveActive);
        // Held in a local so that the checks at the end stay on the car that was on the ramp, even
        // if game.Car changes with the reset.
        var car = game.Car;
        Action endRun = end switch
        {
            "crashes" => car.Crash,
            "is frozen" => () => game.Find<VehicleFinishHandler>().Finish(fromCrash: false, chapterFinish: false),
            _ => () => game.Publish(new GameResetSignal()),
        };
        endRun();
        // Recording starts only after the run has ended, so the list can hold nothing but a jolt
        // from a later launch off the ramp.
        var jolts = game.Record<BreakCarPartSignal>();

        game.Run(seconds: 1.5f);

        Assert.False(car.externalDriveActive);
        Assert.Empty(jolts);
    }

    /// <summary>
    /// The change is the expected gain or loss, and seconds is how long it takes to build up. At a
    /// multiplier of 1.5 the pad adds half the entry speed: 15 at 30, 62.5 at 125. Crates cost a
    /// flat 2.5 at either speed. Water takes 20 from 50 and 35 from 125, but a car at 12 loses just
    /// its 12: it is stopped, not driven backwards.
    /// </summary>
    [Theory]
    [InlineData("pad", 30, 15, 1)]
    [InlineData("pad", TopSpeed, 62.5f, 1)]
    [InlineData("water", 50, -20, 0.3f)]
    [InlineData("water", TopSpeed, -35, 0.3f)]
    [InlineData("water", 12, -12, 0.3f)]
    [InlineData("crates", 20, -2.5f, 0)]
    [InlineData("crates", TopSpeed, -2.5f, 0)]
    public void Pads_water_and_props_change_the_speed_by_their_share(string thing, float speed, float change, float seconds)
    {
        using var game = Start(Things[thing]);
        // Pins the multiplier so that the expected figures do not hang on the shipped value.
        // Without such an area the assignment is skipped, and more than one would throw.
        game.World.Scenes.FindAll<SpeedModArea>().SingleOrDefault()?.velocityMultiplier = 1.5f;
        Charge(game, speed, until: () => Particles(game) > 0);

        game.Run(seconds + 0.1f);

        Assert.Equal(speed + change, game.Car.carBody.Velocity.Z, tolerance: 0.2f);
        Assert.False(game.Car.IsCrashed);
    }

    [Fact]
    public void A_pad_pushes_once_in_a_run()
    {
        using var game = Start(SpeedPads.Pad);
        var boosts = game.Record<SpeedBoostActivatedSignal>();
        Charge(game, speed: 30, until: () => game.Distance > PropZ + 10);

        // The car is put back 10 units before the pad with its velocity kept. At 30 or more, one
        // second carries it well past the pad again, so a second push would have been recorded.
        game.Car.carBody.Position = game.Car.carBody.Position with { Z = PropZ - 10 };
        game.Run(seconds: 1);

        Assert.Single(boosts);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(TopSpeed)]
    public void A_prop_bursts_comes_to_rest_and_stays_away_even_after_a_restart(float speed)
    {
        using var game = Start(() => DesertProps.Drums(Id));
        var prop = game.Find<ObstacleController>();
        var before = PartPositions(prop);
        // The controller switching itself off is the sign that the prop has burst.
        Charge(game, speed, until: () => !prop.Enabled);
        game.RunFrames(2);
        Assert.Contains(prop.Owner.Get<CollisionSoundSource>().SoundKey, game.World.Audio.AudibleClips());

        game.RunUntil(() => prop.partRigidbodies.All(part => part.IsKinematic));
        // Parts are paired with their old positions by index. Each must lie more than 3 units
        // further on and between 0 and 1 high, so neither sunk into the ground nor left hanging.
        Assert.All(
            PartPositions(prop).Zip(before),
            part => Assert.True(part.First.Z > part.Second.Z + 3 && part.First.Y is > 0 and < 1));

        // After a reset the drums still exist but are inactive; after a restart they are not there
        // at all. The two checks need this order.
        game.ResetRun();
        Assert.False(prop.Owner.Active);
        game.Restart();
        Assert.Empty(game.World.Scenes.FindAll<ObstacleController>());
    }

    [Theory]
    [InlineData("boulder", 15, true)]
    [InlineData("boulder", TopSpeed, true)]
    [InlineData("logs", TopSpeed, false)]
    public void A_crash_obstacle_wrecks_the_car_and_a_boulder_also_stops_it(string thing, float speed, bool stops)
    {
        using var game = Start(Things[thing]);
        var ends = game.Record<LevelFinishedSignal>();
        Charge(game, speed, until: () => game.Car.IsCrashed);

        game.Run(seconds: 2);

        Assert.Equal([new(ChapterFinished: false)], ends);
        // Two seconds after the crash the boulder must still hold the car short of its own place,
        // while the logs must have let it slide past.
        Assert.Equal(stops, game.Car.carBody.Position.Z < PropZ);
    }

    /// <summary>
    /// x puts the saw left or right of the car's path, and side is the index of the wheel expected
    /// to break: 0 for x = -1, 1 for x = 1. Null stands for no broken wheel, as with full
    /// resistance.
    /// </summary>
    [Theory]
    [InlineData(-1, 20, 0, 0)]
    [InlineData(1, TopSpeed, 0, 1)]
    [InlineData(1, 20, 1, null)]
    public void A_wheel_breaker_takes_one_wheel_on_its_side_unless_the_car_resists(
        float x, float speed, float resistance, int? side)
    {
        using var game = Start(WheelBreakers.Saw, x);
        game.Car.wheelBreakResistance = resistance;
        var (car, damage) = (game.Car, game.Find<CarBreakableController>());

        Charge(game, speed, until: () => game.Distance > PropZ + 5);

        // Lists the side index of each broken wheel, front and rear. The cast to a nullable makes
        // an empty list come out as null and not as side 0, and SingleOrDefault throws on two, so
        // the check also proves that no more than one wheel broke.
        var brokenSides = Enumerable.Range(0, 2).SelectMany(i => new[] { car.FrontWheels[i], car.RearWheels[i] }
            .Where(damage.IsWheelBroken).Select(_ => (int?)i));
        Assert.Equal(side, brokenSides.SingleOrDefault());
    }

    [Fact]
    public void Two_out_of_bounds_zones_each_report_once_and_the_run_ends_once()
    {
        using var game = Start(() => new SceneObject("Zones") { Children = [Things["bounds"](), Things["bounds"]()] });
        var (reports, ends) = (game.Record<OutOfBoundsSignal>(), game.Record<LevelFinishedSignal>());

        Charge(game, TopSpeed, until: () => game.Distance > PropZ + 20);

        Assert.Equal((2, 1), (reports.Count, ends.Count));
    }

    [Fact]
    public void At_top_speed_the_car_takes_a_coin_and_a_gem_rustles_a_bush_and_bursts_the_gate_where_it_hits()
    {
        using var game = Start(
            () => new SceneObject("Row") { Children = [Pickups.Coin(1), Pickups.Gem(2), Bushes.Dry(), FinishGate.Build()] },
            x: 1);
        var (pickups, finishes) = (game.Record<OnCurrencyCollectedSignal>(), game.Record<ChapterFinishedSignal>());

        Charge(game, TopSpeed, until: () => finishes.Count > 0);
        game.RunFrames(2);

        // Sorted by enum value, so it does not matter which pickup is reported first.
        Assert.Equal([CurrencyType.Gems, CurrencyType.Coins], pickups.Select(pickup => pickup.CurrencyType).Order());
        Assert.Contains("bush", game.World.Audio.AudibleClips());
        var curtain = (MeshRenderer)game.Find<FinishLineHandler>().targetRenderer;
        // The cutout position is a fraction of the curtain's bounds, so it is scaled by their size
        // and added to their minimum before going to world space; 0.5 would be the middle. The
        // hole must lie at X 0, where the car drives, although the row stands at X 1.
        var hole = curtain.mesh!.Bounds.Min
            + curtain.mesh.Bounds.Size * curtain.Property(MaterialProperty.CutoutPosition).AsVector3();
        Assert.InRange(Vector3.Distance(curtain.Owner.PointToWorld(hole), new Vector3(0, 0.75f, PropZ)), 0, 0.3f);
    }

    [Theory]
    [MemberData(nameof(EveryThing))]
    public void A_reset_at_any_moment_of_a_meeting_leaves_nothing_behind_and_the_next_car_is_met_alike(string thing)
    {
        using var game = Start(Things[thing]);
        var (boosts, exits) = (game.Record<SpeedBoostActivatedSignal>(), game.Record<OutOfBoundsSignal>());
        var atRest = Bodies(game);

        foreach (var frames in new[] { 0, 1, 4, 12, 45 })
        {
            // The recorders are not emptied between rounds, so each round waits for the counts to
            // rise above what they were at its start.
            var reports = boosts.Count + exits.Count;
            Charge(game, speed: 40, until: () => Particles(game) > 0 || boosts.Count + exits.Count > reports);
            game.RunFrames(frames);
            game.ResetRun();
            game.Run(seconds: 1);

            Assert.Equal(atRest, Bodies(game));
            Assert.Equal(0, Particles(game));
            // For props without a wheel breaker the list is empty and this passes.
            Assert.All(game.World.Scenes.FindAll<WheelBreakerObstacleController>(), breaker => Assert.True(breaker.Enabled));
        }
    }

    /// <summary>
    /// The outer object carries the placement, which leaves the built prop's own angles alone, as
    /// the turned ramp needs. The caller disposes the game.
    /// </summary>
    private static TestGame Start(Func<SceneObject> build, float x = 0) => (Fixtures.Flat with
    {
        Level = 30,
        Length = 1500,
        Things = () => [new SceneObject("Prop") { LocalPosition = new Vector3(x, 0, PropZ), Children = [build()] }],
    }).Start();

    /// <summary>Launches a car without drag at the prop, so that every change of its speed is the prop's doing.</summary>
    private static void Charge(TestGame game, float speed, Func<bool> until)
    {
        game.Launch();
        // The velocity may be overwritten only once the car is under way.
        game.RunUntil(() => game.Distance > 0);
        game.Car.frictionCurve = Curve.Constant(0);
        // The immunity lasts 0.1 seconds, 12.5 units at top speed, so it has run out before the
        // prop at 40 and a crash there still counts.
        game.Car.GrantCrashImmunity(0.1f);
        game.Car.carBody.Velocity = Vectors.Forward * speed;
        // The slowest charge, at 12, needs about 3.4 seconds for the 40 units, so the limit of 6
        // leaves room.
        game.RunUntil(until, limitSeconds: 6);
    }

    private static float SpeedOf(TestGame game) => game.Car.carBody.Velocity.Length();

    /// <summary>
    /// Sums the live particles of the bursts in the world, which gives zero before a prop is met.
    /// Tests use it as the sign of contact.
    /// </summary>
    private static int Particles(TestGame game) => game.World.Scenes.FindAll<ImpactBurst>()
        .SelectMany(burst => burst.emitter.FindAllBelow<ParticleSystem>()).Sum(system => system.Count);

    private static Vector3[] PartPositions(ObstacleController prop) => [.. prop.partRigidbodies.Select(part => part.Position)];

    /// <summary>
    /// Describes each body as text with its position to one decimal, so tiny differences in
    /// settling do not matter, and sorts the lines so that the order of the search does not either.
    /// </summary>
    private static string[] Bodies(TestGame game) =>
        [.. game.World.Scenes.FindAll<RigidBody>()
            .Select(body => $"{body.Owner.Name} {body.Position:F1} {body.IsKinematic}").Order()];
}
