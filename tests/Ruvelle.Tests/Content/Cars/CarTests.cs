/*
 * Checks how the player's car follows the Car upgrade level: which parts it gains, how the next
 * tier is made ahead of time, and how the car behaves on the road and in the air. Tests start from
 * the Flat fixture with a level of their own. They change the tier either by writing the level to
 * the save and resetting the run, or through UpgradeService and then waiting until the vehicle
 * store reports the new tier. Templates put at the first chapter's addresses let a test replace,
 * count or fail the making of a car.
 */
using Ruvelle.Content.Cars;
using Ruvelle.Engine.Graphics;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Gameplay;
using Ruvelle.Tools.Headless;
using static Ruvelle.Tests.Fixtures;

namespace Ruvelle.Tests;

public sealed class CarTests
{
    /// <summary>
    /// A multiple of this is the last level of its tier: level 10 is still tier 2, and level 11 is
    /// tier 3.
    /// </summary>
    private const int LevelsPerTier = 5;

    /// <summary>The car above the one at the Car level of 9 in the first chapter, whose tier is 2.</summary>
    private static readonly string NextCar = CarSpawner.AddressOf(1, 3);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_tier_has_a_new_part_to_show_and_drives_off(int type)
    {
        using var game = Flat.Start(new HeadlessOptions { Content = catalog => DriveInFirstChapter(type, catalog) });
        // Empty at first, so the first tier only has to have a part with some mesh.
        Mesh?[] lastNewPart = [];
        for (var tier = 1; tier <= CarHandling.Tiers; tier++)
        {
            // This writes to the save without UpgradeService, so the car changes only with the
            // reset below.
            game.Save.Upgrades.Data[UpgradeType.Car] = tier * LevelsPerTier;
            game.ResetRun();
            var newPart = MeshesOf(game.Car.Owner.FindBelow<UpgradedPartHighlighter>()!.target!);

            Assert.Equal(tier, game.Get<TorvikVehicleStore>().Tier);
            // The highlighted part must have a mesh that the highlighted part of the tier below
            // lacked, and all its meshes must be among those shown on the car, or the player would
            // be pointed at something unseen.
            Assert.NotEmpty(newPart.Except(lastNewPart));
            Assert.Empty(newPart.Except(game.Car.Owner.FindAllBelow<MeshRenderer>().Select(shown => shown.mesh)));
            lastNewPart = newPart;

            game.Launch();
            game.Run(seconds: 1);
            Assert.True(game.Distance > 10 && !game.Car.IsCrashed);
        }
    }

    [Fact]
    public void The_car_of_the_next_run_is_made_of_the_same_meshes()
    {
        using var game = (Flat with { Level = 60 }).Start();
        var (first, meshes) = (game.Car, MeshesOf(game.Car.BodyMesh));

        game.ResetRun();

        // The car object is new, but its meshes must compare equal one by one, in the same order.
        Assert.NotSame(first, game.Car);
        Assert.Equal(meshes, MeshesOf(game.Car.BodyMesh));
    }

    [Fact]
    public void The_car_of_the_next_tier_is_made_ahead_once_and_the_swap_to_it_finds_its_parts_modelled()
    {
        List<(int Tier, SceneObject Car)> made = [];
        using var game = (Flat with { Level = 9 }).Start(new HeadlessOptions
        {
            Content = catalog => DriveInFirstChapter(0, catalog, made),
        });
        game.ResetRun();
        // The start makes tier 2 for the run and tier 3 ahead. The reset makes a new tier 2 car,
        // but does not make tier 3 ahead a second time.
        Assert.Equal([2, 3, 2], made.Select(car => car.Tier));

        game.Get<UpgradeService>().SetUpgradeLevel(UpgradeType.Car, 11);
        game.RunUntil(() => game.Get<TorvikVehicleStore>().Tier == 3);

        // The swap makes its own tier 3 car and then tier 4 ahead. The car at index 1 is the tier
        // 3 one made ahead, and the swapped car may have no mesh that is not also found in it.
        Assert.Equal([2, 3, 2, 3, 4], made.Select(car => car.Tier));
        Assert.Empty(MeshesOf(game.Car.Owner).Except(MeshesOf(made[1].Car)));
    }

    [Fact]
    public void On_a_real_worker_the_next_tier_is_made_off_the_main_thread_and_the_swap_to_it_finds_its_parts_modelled()
    {
        var workers = new WatchedWorkers();
        List<(int Thread, SceneObject Car)> made = [];
        using var game = (Flat with { Level = 9 }).Start(new HeadlessOptions
        {
            Launch = new LaunchOptions(Dev: true),
            Workers = workers,
            Content = catalog => catalog.AddTemplate(NextCar, () =>
            {
                // The car is built outside the lock, which guards only the list: the worker adds
                // to it, and so does the main thread at the swap.
                var car = Build(NextCar);
                lock (made)
                    made.Add((Environment.CurrentManagedThreadId, car));
                return car;
            }),
        });

        Assert.True(workers.WaitForAll(TimeSpan.FromMinutes(1)));
        game.RunFrames(); // in which the main thread hears that the work has ended
        // Only the template of tier 3 is recorded, so the tier 2 car of the current run does not
        // count here.
        var ahead = Assert.Single(made);
        Assert.NotEqual(Environment.CurrentManagedThreadId, ahead.Thread);
        Assert.DoesNotContain(game.Logged, entry => entry.Level == LogLevel.Warning);

        game.Get<UpgradeService>().SetUpgradeLevel(UpgradeType.Car, 11);
        game.RunUntil(() => game.Get<TorvikVehicleStore>().Tier == 3);

        // The last car recorded must be the very one now driven, and built on this thread: the
        // swap makes a car of its own and does not take over the worker's.
        Assert.Equal((Environment.CurrentManagedThreadId, game.Car.Owner), made[^1]);
        Assert.Empty(MeshesOf(game.Car.Owner).Except(MeshesOf(ahead.Car)));
    }

    [Fact]
    public void A_car_that_cannot_be_made_ahead_is_warned_of_once_asked_for_again_at_each_run_and_made_by_the_swap()
    {
        // The template captures both variables, so clearing fails further down changes what the
        // next attempt does.
        var (fails, tries) = (true, 0);
        using var game = (Flat with { Level = 9 }).Start(new HeadlessOptions
        {
            Launch = new LaunchOptions(Dev: true),
            Content = catalog => catalog.AddTemplate(NextCar, () =>
            {
                // Counted before the throw, so that failed attempts count too.
                tries++;
                return fails ? throw new InvalidOperationException("The paint is dry.") : Build(NextCar);
            }),
        });
        game.ResetRun();
        game.ResetRun();

        // One attempt at the start and one at each of the two resets, but a single warning for all
        // three.
        Assert.Equal(3, tries);
        var warning = Assert.Single(game.Logged, entry => entry.Level == LogLevel.Warning);
        Assert.Contains($"'{NextCar}'", warning.Message);
        Assert.Contains("The paint is dry.", warning.Message);

        fails = false;
        game.Get<UpgradeService>().SetUpgradeLevel(UpgradeType.Car, 11);
        game.RunUntil(() => game.Get<TorvikVehicleStore>().Tier == 3);
        // The fourth attempt is the swap's own. Tier 4 has another address, so making it ahead
        // does not count.
        Assert.Equal(4, tries);
    }

    [Fact]
    public void Both_new_wings_glow_when_they_are_bought()
    {
        // Level 15 is the last of tier 3, so the upgrade to 16 brings tier 4 with its wings.
        using var game = (Flat with { Level = 15 }).Start();

        game.Get<UpgradeService>().SetUpgradeLevel(UpgradeType.Car, 16);
        game.RunUntil(() => game.Get<TorvikVehicleStore>().Tier == 4);

        var glowing = game.Car.Owner.FindAllBelow<MeshRenderer>().Where(shown => shown.material.Shading == Shading.Highlight);
        // The whole list is compared, so any other glowing part would fail the test as well.
        Assert.Equal(["Left wing", "Right wing"], glowing.Select(shown => shown.Owner.Name));
    }

    [Fact]
    public void Springs_and_axles_stay_with_the_wheels_however_the_body_leans()
    {
        using var game = (Flat with { Level = 35, Surface = _ => SurfaceType.Rock }).Start();
        var car = game.Car;
        // The order matters: a spring's Id is an index into this array, front wheels first, and
        // index 3 is the last of the rear wheels.
        SceneObject[] wheels = [.. car.FrontWheels, .. car.RearWheels];
        var springs = car.Owner.FindAllBelow<SuspensionPart>().ToList();
        // An axle whose Id is not 0 is paired below with the rear wheel at index 3.
        var axle = car.Owner.FindAllBelow<AxlePart>().First(axle => axle.Id != 0).Owner;
        // Measured before the launch, with the car at rest, as the gaps to compare with while it
        // swerves.
        var gaps = springs.Select(GapOf).ToList();
        game.Launch();

        for (var i = 0; i < 10; i++)
        {
            game.Steer(0.6f, seconds: 0.1f);
            Assert.All(springs, (spring, id) => Assert.Equal(gaps[id], GapOf(spring), 0.06f));
            // The point on the axle's own X axis as far out as the wheel sits, which must stay
            // within 0.02 of the wheel's centre.
            var rightEnd = axle.PointToWorld(Vectors.Right * wheels[3].LocalPosition.X);
            Assert.Equal(0, Vector3.Distance(rightEnd, wheels[3].Position), 0.02f);
        }

        // Height of the spring above its wheel's hub, taken at the hub's sideways offset. It is
        // measured in the space of the car's owner, so the slope the car stands on does not count.
        float GapOf(SuspensionPart spring)
        {
            var hub = wheels[spring.Id];
            return car.Owner.PointToLocal(spring.Owner.PointToWorld(Vectors.Right * hub.LocalPosition.X)).Y - hub.LocalPosition.Y;
        }
    }

    /// <summary>
    /// The two levels lie on either side of the step to tier 4, the first with wings.
    /// </summary>
    [Theory]
    [InlineData(15, true)]
    [InlineData(16, false)]
    public void Without_wings_the_nose_sinks_in_the_air(int level, bool sinks)
    {
        using var game = (Flat with { Level = level }).Start();
        game.Launch();
        game.Run(seconds: 0.3f);

        // Lifted by 30 so that the car is still in the air for the second that follows.
        game.Car.carBody.Position += Vectors.Up * 30;
        game.Run(seconds: 1);

        Assert.Equal(sinks, game.Car.Owner.Forward.Y < -0.05f);
    }

    /// <param name="made">Gets each car of the first chapter that is made, with its tier.</param>
    private static void DriveInFirstChapter(int type, AssetCatalog catalog, List<(int, SceneObject)>? made = null)
    {
        // Type 1 is the first chapter's own car, so its range is empty. A template there would
        // load its own address and call itself without end.
        foreach (var tier in Enumerable.Range(1, type == 1 ? 0 : CarHandling.Tiers))
        {
            var address = CarSpawner.AddressOf(type, tier);
            catalog.AddTemplate(CarSpawner.AddressOf(1, tier), () =>
            {
                // Goes through the current world's loader, so it has to run where there is a
                // world; Build below does without one.
                var car = World.Current.Assets.LoadNow<Template>(address)!.Build();
                made?.Add((tier, car));
                return car;
            });
        }
    }

    /// <summary>One of the game's own cars, made as a worker makes it: with no world's loader.</summary>
    private static SceneObject Build(string address)
    {
        // A catalogue of its own, since the game's has the test's template at this address, which
        // would call Build again.
        var cars = new AssetCatalog();
        CarCatalog.Register(cars);
        return new AssetLoader(cars).LoadNow<Template>(address)!.Build();
    }

    /// <summary>
    /// Inactive parts count too, and a renderer without a mesh adds a null.
    /// </summary>
    private static Mesh?[] MeshesOf(SceneObject part) =>
        [.. part.FindAllBelow<MeshRenderer>(includeInactive: true).Select(shown => shown.mesh)];

    /// <summary>The background workers, whose work a test can wait for.</summary>
    private sealed class WatchedWorkers : IWorkers
    {
        /// <summary>
        /// Read and written only under a lock on the list itself, as work may be started from more
        /// than one thread.
        /// </summary>
        private readonly List<Task> started = [];

        public Task Run(Action work)
        {
            var task = Workers.Background.Run(work);
            lock (started)
                started.Add(task);
            return task;
        }

        public bool WaitForAll(TimeSpan limit)
        {
            // Copied under the lock and waited for outside it, so that work can still be started
            // meanwhile. Work started after the copy is not waited for.
            Task[] all;
            lock (started)
                all = [.. started];
            // False when the limit passes first; a task that failed makes this throw instead.
            return Task.WaitAll(all, limit);
        }
    }
}
