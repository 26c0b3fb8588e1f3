/*
 * Checks that each chapter is well filled and can be played: what stands in it, where the gate is,
 * and how runs end for good, bad and wild driving. Start puts the chapter and one level for both
 * sling and car into the save, and each test then launches and steers by itself or leaves that to
 * the autopilot. Signals are recorded from before the launch, so none of the run is missed. All
 * and GateZ read the current world and therefore need a started game.
 */
using Ruvelle.Engine.Terrains;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Debugging;
using Ruvelle.Game.Gameplay;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tests;

public sealed class ChapterTests
{
    private const int TopLevel = 60;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_chapter_has_plenty_of_everything_and_its_gate_where_the_table_says(int chapter)
    {
        using var game = Start(chapter, level: 1);
        // Obstacles fall into two kinds by this flag: those that crash the car and those that it
        // breaks.
        var crashes = All<ObstacleController>().FindAll(prop => prop.crashCar);
        var breakables = All<ObstacleController>().FindAll(prop => !prop.crashCar);

        AtLeast(8, All<RampLauncher>());
        AtLeast(8, All<SpeedModArea>());
        AtLeast(3, All<WaterSlowArea>());
        AtLeast(4, All<WheelBreakerObstacleController>());
        AtLeast(60, breakables);
        AtLeast(4, breakables.DistinctBy(prop => prop.Owner.Name));
        AtLeast(6, crashes);
        AtLeast(150, All<Collectable>().Where(pickup => pickup.currencyType == CurrencyType.Coins));
        // The first 150 along Z are kept free of anything that crashes the car.
        Assert.DoesNotContain(crashes, obstacle => obstacle.Owner.Position.Z < 150);
        Assert.InRange(All<Collectable>().Count(pickup => pickup.currencyType == CurrencyType.Gems), 3, 8);
        Assert.NotEmpty(All<PlayParticlesOnContact>());
        Assert.Equal(game.Get<GameConfigService>().Database.ChapterConfigTable.FindByChapter(chapter).Distance, GateZ(), 0.01f);

        // With -1 appended, even a single pickup whose index is -1 makes a duplicate and fails.
        // The props below are checked in the same way, both kinds together, as they share one
        // range of ids.
        Assert.Distinct(All<Collectable>().Select(pickup => pickup.index).Append(-1));
        Assert.Distinct(breakables.Concat(crashes).Select(prop => prop.propId).Append(-1));
    }

    // Saves hold these numbers: if they change, taken coins and broken props come back for every player.
    [Fact]
    public void The_first_run_takes_a_coin_and_a_prop_whose_ids_never_change()
    {
        using var game = Start(chapter: 1, level: 1);

        game.Launch();
        game.RunUntilRunEnds();

        Assert.Contains(2045311853, game.Save.CoinData.CollectedCoins);
        // The whole list is compared, so this run must break exactly one prop, whereas it may take
        // other coins besides the one named above.
        Assert.Equal([1742493379], game.Save.PropData.DestroyedProps);
        Assert.InRange(game.Distance, 40, 90);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_autopilots_way_is_easy_ground_and_keeps_clear_of_every_hazard(int chapter)
    {
        using var game = Start(chapter, level: 1);
        var (path, terrain) = (game.Find<BotPath>(), Assert.Single(Terrain.Active));
        // One point for each whole metre from 0, so a path of 500.7 gives the points 0 to 499.
        var way = Enumerable.Range(0, (int)path.TotalLength).Select(metres => path.GetPointAtDistance(metres)).ToArray();
        // Breakable props are left out: the way may lead through them.
        IEnumerable<Component> hazards =
            [.. All<ObstacleController>().Where(prop => prop.crashCar), .. All<WheelBreakerObstacleController>(),
                .. All<WaterSlowArea>()];

        Assert.True(way[^1].Z > GateZ());
        Assert.All(way, point => Assert.InRange(Vectors.Angle(terrain.NormalAt(point), Vectors.Up), 0, 15));
        // The ground where the car starts must be exactly level, at height 0, until Z reaches 20.
        Assert.All(way.TakeWhile(point => point.Z < 20), point => Assert.Equal(0, terrain.HeightAt(point)));
        // The distance from each hazard to the nearest point of the way, with height left out. The
        // upper limit matters too: a hazard more than 20 away would hardly ever be met.
        Assert.All(hazards,
            hazard => Assert.InRange(way.Min(point => (point - hazard.Owner.Position).Horizontal().Length()), 6, 20));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_autopilot_finishes_with_a_top_car_and_flies_for_over_three_seconds_on_the_way(int chapter)
    {
        using var game = Start(chapter, TopLevel, new LaunchOptions(Autopilot: true));
        var airTimes = game.Record<CarAirTimeIncreasedSignal>();

        Assert.True(game.RunUntilRunEnds(), $"The run ended at {game.Car.Owner.Position}.");

        // Only the longest flight counts, and it has an upper limit, so a car that sails on
        // without landing fails too.
        Assert.InRange(airTimes.Max(air => air.AirTime), 3.1f, 7);
    }

    [Theory]
    [InlineData(1, -1)]
    [InlineData(2, 1)]
    public void A_car_steered_off_the_track_is_out_of_bounds_and_stays_on_the_terrain(int chapter, float steering)
    {
        using var game = Start(chapter, TopLevel);
        var leavings = game.Record<OutOfBoundsSignal>();

        game.Launch();
        // Full lock for three seconds takes the car off the track, and the long run after it gives
        // it time to fall through the ground, if it can.
        game.Steer(steering, seconds: 3);
        game.Run(seconds: 30);

        Assert.NotEmpty(leavings);
        var (car, terrain) = (game.Car.Owner.Position, Terrain.Active[0]);
        // The car may be up to 1 below the height of the terrain under it, but not past the
        // terrain's edge.
        Assert.True(terrain.Covers(car) && car.Y > terrain.HeightAt(car) - 1, $"The car is at {car}.");
    }

    [Theory]
    [InlineData(1, 8)]
    [InlineData(1, 25)]
    [InlineData(1, 45)]
    [InlineData(2, 18)]
    [InlineData(2, 35)]
    [InlineData(2, TopLevel)]
    public void A_run_ends_by_itself_however_the_car_is_steered(int chapter, int level)
    {
        using var game = Start(chapter, level);
        // Seeded with the level, so each case swerves in the same way every time it is run.
        var (ends, whim) = (game.Record<LevelFinishedSignal>(), new Random(level));
        // Turns a number from 0 to 1 into a side from -0.1 to 0.1; 0.5 is straight ahead.
        game.Launch(side: whim.NextSingle() * 0.2f - 0.1f);

        // At most 120 swerves of 0.8 seconds, so a run that has not ended after about 96 seconds
        // of steering fails below.
        for (var swerve = 0; swerve < 120 && ends.Count == 0; swerve++)
        {
            var amount = whim.NextSingle() * 2 - 1;
            game.Steer(amount, seconds: 0.4f);
            // The opposite turn for the same time, so that the car weaves and does not drive in a
            // circle.
            game.Steer(-amount, seconds: 0.4f);
        }

        Assert.Single(ends);
        Assert.DoesNotContain(game.Logged, entry => entry.Message.StartsWith("Terrain failsafe", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(1, 5, 0.3f)]
    [InlineData(1, 12, -0.3f)]
    [InlineData(2, 12, 0.3f)]
    public void The_banks_bring_the_most_crooked_launch_back(int chapter, int level, float side)
    {
        using var game = Start(chapter, level);
        var leavings = game.Record<OutOfBoundsSignal>();

        // A strong pull far to one side and no steering afterwards, so only the shape of the track
        // can bring the car back.
        game.Launch(pull: 0.95f, side);
        game.RunUntilRunEnds();

        Assert.Empty(leavings);
        Assert.True(game.Distance > 90, $"The run ended after {game.Distance} m.");
    }

    private static TestGame Start(int chapter, int level, LaunchOptions? launch = null) => TestGame.Start(new HeadlessOptions
    {
        Launch = launch ?? new LaunchOptions(),
        Save = save =>
        {
            save.ChapterData.Chapter = chapter;
            save.Upgrades.Data[UpgradeType.Sling] = save.Upgrades.Data[UpgradeType.Car] = level;
        },
    });

    private static List<T> All<T>()
        where T : Component => [.. World.Current.Scenes.FindAll<T>()];

    private static void AtLeast(int count, IEnumerable<Component> things) => Assert.InRange(things.Count(), count, int.MaxValue);

    /// <summary>
    /// Fails unless the chapter has exactly one finish line.
    /// </summary>
    private static float GateZ() => Assert.Single(All<FinishLineHandler>()).Owner.Position.Z;
}
