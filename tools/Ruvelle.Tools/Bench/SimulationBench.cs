using System.Diagnostics;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tools.Bench;

/// <summary>The whole game without a picture, on autopilot: launches, broken props, showers of coins and resets.</summary>
internal static class SimulationBench
{
    private const int Level = 30;
    private const int GoalSpeed = 100;
    private const int PlayedSeconds = 600;

    /// <summary>The runtime spends the first moments on compiling what turns out to be busy.</summary>
    private const int WarmUpSeconds = 300;

    public static IEnumerable<Row> Measure()
    {
        using var game = new HeadlessGame(Players.At(Level));
        game.Run(WarmUpSeconds);

        double[] costs = [.. Enumerable.Range(0, PlayedSeconds).Select(_ => CostOfASecond(game)).Order()];
        var (speed, busiest) = (1 / costs.Average(), 1 / costs[^(PlayedSeconds / 20)..].Average());
        yield return new Row(
            "simulation without drawing",
            $"{GoalSpeed} times real time",
            $"{speed:0} times; {busiest:0} in the busiest 5 % of seconds",
            speed >= GoalSpeed);
    }

    private static double CostOfASecond(HeadlessGame game)
    {
        var start = Stopwatch.GetTimestamp();
        game.Run(seconds: 1);
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }
}
