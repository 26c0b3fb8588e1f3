/*
 * Plays whole runs in a headless game and checks the driving itself: distances, jumps, steering,
 * crashes, surfaces, repeatability and memory use. Tests launch from the sling, then steer or move
 * the body directly, and wait either for a condition or for the end of the run. Those about fast
 * cars call HoldTopSpeed inside the wait, because the speed would otherwise drop. Signals are
 * recorded before the launch, so nothing sent on the way is missed.
 */
using Ruvelle.Engine.Input;
using Ruvelle.Engine.Physics;
using Ruvelle.Engine.Terrains;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Gameplay;
using Ruvelle.Tools.Headless;
using static Ruvelle.Tests.Fixtures;

namespace Ruvelle.Tests;

public sealed class DrivingTests
{
    /// <summary>
    /// In metres per second.
    /// </summary>
    private const float TopSpeed = 125;

    private static readonly TestTrack Rolling = Flat with { Length = 4600, Height = TestTrack.Rolling };

    [Theory]
    [InlineData(1, 40, 90, 12)]
    [InlineData(60, 2000, 2600, 75)]
    public void A_full_launch_goes_as_far_as_its_level_promises(int level, float least, float most, float longestSeconds)
    {
        using var game = (Rolling with { Level = level }).Start();

        game.Launch();
        // The clock starts after the launch, so the time limit covers the drive alone.
        var start = Time.Now;
        game.RunUntilRunEnds();

        Assert.InRange(game.Distance, least, most);
        Assert.InRange(Time.Now - start, 0, longestSeconds);
        Assert.False(game.Car.IsCrashed);
        // Nobody steers, so the car must not drift from the middle of the track.
        Assert.Equal(0, game.Car.Owner.Position.X, 0.5f);
    }

    [Fact]
    public void The_car_hugs_easy_ground_and_is_thrown_by_the_same_crests_at_speed()
    {
        using var game = (Rolling with { Level = 20 }).Start();
        var jumps = game.Record<CarGroundStateChanged>();
        game.Launch();

        for (var frame = 0; frame < 600; frame++)
        {
            game.RunFrames();
            // Checked on every frame: the car may neither sink nor float by more than 0.04 while
            // it follows the hills.
            Assert.Equal(game.Car.rideHeight, HeightAboveGround(game), 0.04f);
        }

        Assert.Empty(jumps);
        game.Car.carBody.Velocity = game.Car.Owner.Forward * 110;
        // Two changes make one jump, up and down again; the wait stops at the second, so later
        // hops play no part.
        game.RunUntil(() => jumps.Count == 2, limitSeconds: 8);
        Assert.Equal([true, false], jumps.Select(jump => jump.InAir));
    }

    [Fact]
    public void At_top_speed_the_car_misses_no_coin_and_no_gate()
    {
        const int coins = 80;
        // The coins stand at 30, 35.3 and so on up to 30 + 79 * 5.3 = 448.7, clear of the gate at
        // 500.
        var line = Enumerable.Range(0, coins).Select(i => Pickup(i, z: 30 + i * 5.3f));
        using var game = (Flat with { Things = () => [.. line, Gate(500)] }).Start();
        var collected = game.Record<OnCurrencyCollectedSignal>();
        var ends = game.Record<LevelFinishedSignal>();

        game.Launch();
        // Stopping at 550 takes the car past the gate. The count must then be exact, so a coin
        // collected twice would fail as well.
        game.RunUntil(() => HoldTopSpeed(game) > 550);

        Assert.Equal(coins, collected.Count);
        Assert.True(Assert.Single(ends).ChapterFinished);
    }

    [Theory]
    [InlineData(5, 25)]
    [InlineData(2, 4)]
    [InlineData(30, 40)]
    public void At_top_speed_the_car_never_falls_through_the_ground(float hillHeight, float metresPerRadian)
    {
        // The hills fade in between z = 15 and 80, leaving the launch on level ground. Their
        // steepest slope is height over metres per radian: 0.2, 0.5 and 0.75 for the three rows.
        var hills = Rolling with { Height = z => Scalar.SmoothStep(15, 80, z) * hillHeight * MathF.Sin(z / metresPerRadian) };
        // One frame per physics step lets the check below see each step, not just the last of
        // several.
        using var game = hills.Start(new HeadlessOptions { FrameSeconds = Time.Step });
        game.Launch();

        var stepsUnder = 0;
        // The time limit ends the loop when a car is stuck and never gets to 2400.
        while (HoldTopSpeed(game) < 2400 && Time.Now < 60)
        {
            game.RunFrames();
            // Counts steps in a row and starts again at 0 above the ground. Up to two are allowed,
            // the time in which the car may be brought back.
            stepsUnder = HeightAboveGround(game) < 0 ? stepsUnder + 1 : 0;
            Assert.True(stepsUnder <= 2, $"under the ground at {game.Car.carBody.Position}");
        }

        // Guards against passing by standing still: a car that never got into the hills proves
        // nothing.
        Assert.True(game.Distance > 150);
    }

    [Fact]
    public void The_failsafe_puts_a_car_back_on_the_ground_it_went_through()
    {
        using var game = Flat.Start(new HeadlessOptions { Launch = new LaunchOptions(Dev: true) });
        game.Launch();
        game.Run(seconds: 0.5f);

        // The car is put 3 below the flat ground and sent further down, as if it had passed
        // through in one step.
        game.Car.carBody.Position = new Vector3(0, -3, 20);
        game.Car.carBody.Velocity = new Vector3(0, -50, 10);
        game.Run(seconds: 0.1f);

        Assert.Equal(game.Car.rideHeight, HeightAboveGround(game), 0.01f);
        // The logged z is the one it was put at, so the failsafe acted before the car moved on,
        // and it acted once.
        Assert.Single(game.Logged, entry => entry.Message == "Terrain failsafe triggered at z=20.0");
    }

    [Fact]
    public void The_same_seed_and_input_give_the_same_run_down_to_where_the_wreck_lies()
    {
        // Both runs are compared exactly, without a tolerance, so the smallest difference in the
        // order or amount of random numbers or physics shows up.
        Assert.Equal(Play(), Play());

        static (Vector3, Quaternion, long, Vector3) Play()
        {
            using var game = (Rolling with { Level = 40, Length = 600, Things = () => [Wall(300)] }).Start();
            game.Launch(pull: 0.95f, side: 0.1f);
            game.Steer(0.6f, seconds: 0.7f);
            game.RunUntilRunEnds();
            game.Run(seconds: 3);
            Assert.True(game.Car.IsCrashed);
            // The last coin's place also covers what the spawner did, which the car's own position
            // would not show.
            var lastCoin = game.Find<CoinSpawner>().holder.Children[^1];
            return (game.Car.Owner.Position, game.Car.Owner.Rotation, game.Coins, lastCoin.Position);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(40)]
    [InlineData(60)]
    public void A_launch_goes_as_far_at_30_frames_a_second_as_at_144(int level)
    {
        // Grass and sand alternate every 37 m, so the surface changes many times and any
        // dependence on when frames fall would add up.
        var track = Rolling with { Level = level, Surface = z => (int)(z / 37) % 2 == 0 ? SurfaceType.Grass : SurfaceType.Sand };

        // The two distances may differ by 2 percent at most.
        Assert.InRange(DistanceAt(30) / DistanceAt(144), 0.98f, 1.02f);

        float DistanceAt(float framesPerSecond)
        {
            using var game = track.Start(new HeadlessOptions { FrameSeconds = 1 / framesPerSecond });
            game.Launch();
            game.RunUntilRunEnds();
            return game.Distance;
        }
    }

    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(6, 1, 1)]
    [InlineData(6, -1, -1)]
    [InlineData(60, 1, 1)]
    public void A_car_with_tyres_steers_the_way_the_pointer_moves_without_spinning(int level, float steering, int side)
    {
        using var game = (Flat with { Level = level }).Start();
        game.Launch();

        game.Steer(steering, seconds: 1);
        game.Run(seconds: 0.7f);

        // Dividing by 8 and rounding makes a dead zone of 4 m: x = 3 gives 0, x = 5 gives 1. The
        // level 1 car must stay within it in spite of full steering.
        Assert.Equal(side, MathF.Sign(MathF.Round(game.Car.Owner.Position.X / 8)));
        Assert.InRange(MathF.Abs(Scalar.AngleBetween(0, game.Car.Owner.Angles.Y)), 0, 40);
        // The pointer has been at rest for 0.7 s by now, so hardly any sideways speed may be left.
        Assert.Equal(0, game.Car.carVelocity.X, 0.5f);
    }

    [Fact]
    public void A_held_key_steers_and_then_leaves_the_car_to_the_joystick()
    {
        using var game = (Flat with { Level = 20 }).Start();
        game.Launch();

        // The key turns the car left first, so the joystick has to overcome that heading and shows
        // it is not blocked by the earlier key.
        game.World.Input.PressKey(Key.A);
        game.Run(seconds: 0.6f);
        game.World.Input.ReleaseKey(Key.A);
        game.Run(seconds: 0.5f);
        Assert.True(game.Car.Owner.Forward.X < -0.1f);

        game.Steer(1, seconds: 1.5f);
        Assert.True(game.Car.Owner.Forward.X > 0.1f);
    }

    /// <summary>
    /// The rows are a fast car, a slow one, and a fast one that meets the wall at 6 m, too soon
    /// after the launch to crash.
    /// </summary>
    [Theory]
    [InlineData(30, 60, true)]
    [InlineData(5, 20, false)]
    [InlineData(30, 6, false)]
    public void A_wall_crashes_a_fast_car_but_not_a_slow_one_nor_one_just_launched(int level, float wallZ, bool crashes)
    {
        using var game = (Flat with { Level = level, Things = () => [Wall(wallZ)] }).Start();
        var broken = game.Record<BreakCarPartSignal>();

        game.Launch();
        game.RunUntilRunEnds();
        // Four more seconds let a wreck come to rest before its place is checked.
        game.Run(seconds: 4);

        Assert.Equal(crashes, game.Car.IsCrashed);
        Assert.Equal(crashes, broken.Any(signal => signal.BreakAll));
        // Even a crashed car must stay on the near side of the wall, within 6 m of it.
        Assert.InRange(game.Car.Owner.Position.Z, wallZ - 6, wallZ);
        Assert.InRange(HeightAboveGround(game), 0.1f, 1.5f);
    }

    [Fact]
    public void A_wreck_is_rough_also_when_the_controller_found_the_crash_itself()
    {
        using var game = (Flat with { Level = 40 }).Start();
        game.Launch();
        game.Run(seconds: 1);

        // Nothing is hit here: the sudden loss of all speed above 20 is what the controller takes
        // for a crash.
        game.Car.ReduceSpeed(game.Car.carBody.Velocity.Length() - 20);
        game.Run(seconds: 4);

        Assert.True(game.Car.IsCrashed);
        Assert.Equal(0, game.Car.GetSpeed(), 0.2f);
    }

    [Fact]
    public void Each_axle_reports_its_own_surface_and_water_drags_more_than_grass()
    {
        using var game = (Flat with { Level = 5, Surface = z => z < 20 ? SurfaceType.GrassDark : SurfaceType.Water }).Start();
        var seen = new List<SurfaceType[]>();
        // The surfaces are copied, so each entry keeps what was sent even if the sender uses its
        // list again.
        game.Get<ISubscriber<OnTerrainChangedSignal>>().Subscribe(signal => seen.Add([.. signal.Terrain]));

        game.Launch();
        game.RunUntil(() => game.Distance > 18);
        var dragOnGrass = game.Car.FrictionDrag;
        game.RunUntil(() => game.Distance > 26);

        var (grass, water) = (SurfaceType.GrassDark, SurfaceType.Water);
        // The front wheels come first in the list. They reach water while the rear ones are on
        // grass, which makes exactly two signals for one border.
        Assert.Equal([[water, water, grass, grass], [water, water, water, water]], seen);
        Assert.True(game.Car.FrictionDrag > 1.5f * dragOnGrass);
        var waterRow = game.Get<GameConfigService>().Database.SurfaceConfigTable.FindByType(water);
        // The terrain's collider takes the water row's friction too, so the physics engine and the
        // controller agree.
        Assert.Equal(waterRow.DynamicFriction, game.Find<TerrainCollider>().Material!.DynamicFriction, 1e-4f);
    }

    [Fact]
    public void The_cache_of_a_terrain_goes_with_its_level()
    {
        using var game = Flat.Start();
        var first = Assert.Single(game.Save.Runtime.TerrainData.Keys);

        game.Await(game.Get<SceneLoader>().ReloadLevel());
        game.RunUntilLoaded();

        // The cache is keyed by the terrain data object. After the reload there must be one key
        // again, and another one, or the old level's data would pile up.
        Assert.NotSame(first, Assert.Single(game.Save.Runtime.TerrainData.Keys));
    }

    [Fact]
    public void Driving_allocates_nothing()
    {
        using var game = (Rolling with { Level = 60 }).Start();
        game.Launch();
        // Twelve seconds of driving come first, so that one-time allocations, such as growing
        // lists, fall outside the measurement.
        game.Run(seconds: 12);

        // The save is written now and then, so the quietest of a few seconds is what counts.
        var quietest = long.MaxValue;
        for (var second = 0; second < 6; second++)
        {
            // This counter covers the current thread alone, so work on other threads does not
            // disturb it.
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Run(seconds: 1);
            quietest = Math.Min(quietest, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, quietest);
    }

    /// <summary>
    /// Negative when the body is under the ground. On level driving it equals the ride height, not
    /// 0.
    /// </summary>
    private static float HeightAboveGround(TestGame game) =>
        game.Car.carBody.Position.Y - Terrain.Active[0].HeightAt(game.Car.carBody.Position);

    /// <summary>Gives how far down the track the car is.</summary>
    private static float HoldTopSpeed(TestGame game)
    {
        var body = game.Car.carBody;
        // The total speed is held, not the level part: with 35 m/s of fall, sqrt(125² - 35²) = 120
        // is left for going forward. The maximum with 0 keeps the root valid when the car falls
        // faster than 125.
        var levelSpeed = MathF.Sqrt(MathF.Max(0, TopSpeed * TopSpeed - body.Velocity.Y * body.Velocity.Y));
        // The heading and the vertical speed stay as they are, so slopes and jumps still act on
        // the car.
        body.Velocity = body.Velocity.Horizontal().Normalized() * levelSpeed + Vectors.Up * body.Velocity.Y;
        return body.Position.Z;
    }
}
