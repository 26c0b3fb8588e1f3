/*
 * Lets the bot driver steer on a flat test track and checks that it keeps to a winding path and
 * gives up the steering when disabled. Winding is the single source of the curve: Path sets the
 * waypoints on it and the first test measures the car's sideways distance from it. The other tests
 * switch the driver on and off and then steer by hand.
 */
using Ruvelle.Game.Core;
using Ruvelle.Game.Debugging;
using Ruvelle.Game.Gameplay;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tests;

public sealed class AutopilotTests
{
    private static readonly HeadlessOptions OnAutopilot = new() { Launch = new LaunchOptions(Autopilot: true) };

    [Theory]
    [InlineData(12)]
    [InlineData(60)]
    public void The_autopilot_follows_a_winding_path_run_after_run(int level)
    {
        var track = Fixtures.Flat with { Level = level, Length = 4200, Things = () => [Path()] };
        using var game = track.Start(OnAutopilot);
        var ends = game.Record<LevelFinishedSignal>();

        var widestMiss = 0f;
        // Watch returns false at all times; it is called for its measuring, until two runs have
        // ended.
        game.RunUntil(() => ends.Count == 2 || Watch(), limitSeconds: 200);

        // The lower bound shows that a moving car was really measured, since an untouched
        // widestMiss would be 0.
        Assert.InRange(widestMiss, 0.01f, 2.5f);
        Assert.True(game.Distance > 250);

        bool Watch()
        {
            if (game.Get<TorvikVehicleStore>().Vehicle?.Owner.Position is { Z: > 0 } car)
                widestMiss = MathF.Max(widestMiss, MathF.Abs(car.X - Winding(car.Z)));
            return false;
        }
    }

    [Fact]
    public void It_is_off_unless_asked_for_and_gives_the_steering_back_when_switched_off()
    {
        using var game = (Fixtures.Flat with { Level = 12 }).Start();
        var launches = game.Record<CarLaunchedSignal>();
        game.Run(seconds: 2);

        game.Find<BotDriver>().Enabled = true;
        game.Run(seconds: 0.2f);
        game.Find<BotDriver>().Enabled = false;
        game.Run(seconds: 2);
        // The driver was on for only 0.2 seconds, too short for a launch, and must not launch
        // afterwards.
        Assert.Empty(launches);

        game.Launch();
        game.Steer(1, seconds: 1);
        Assert.True(game.Car.Owner.Position.X > 2);
    }

    [Fact]
    public void Switched_off_during_a_run_it_hands_the_steering_over_at_once()
    {
        using var game = (Fixtures.Flat with { Level = 12 }).Start(OnAutopilot);
        game.RunUntil(() => game.Distance > 10);

        game.Find<BotDriver>().Enabled = false;
        game.Steer(1, seconds: 1);

        Assert.True(game.Car.Owner.Position.X > 2);
    }

    /// <summary>
    /// Straight up to z = 20, then swinging wider until 150, from where it reaches 8 to either
    /// side.
    /// </summary>
    private static float Winding(float z) => 8 * Scalar.SmoothStep(20, 150, z) * MathF.Sin(z / 90);

    /// <summary>Given back to front: the path sorts its waypoints.</summary>
    private static SceneObject Path()
    {
        // The waypoints are 30 apart and run from 0 to 4170, just short of the track's length of
        // 4200.
        var waypoints = Enumerable.Range(0, 140).Reverse()
            .Select(i => new SceneObject("Waypoint") { LocalPosition = new Vector3(Winding(i * 30), 0, i * 30) });
        var path = new SceneObject("Path") { Children = [.. waypoints] };
        path.Add(new BotPath { waypointsParent = path });
        return path;
    }
}
