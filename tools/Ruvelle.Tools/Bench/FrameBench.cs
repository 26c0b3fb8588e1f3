/*
 * Plays one autopilot run per quality, each in a DrawnGame of its own, and keeps its frames and
 * its number of full collections in a Run. The runs go one after another, and all of them end
 * before the first row is built, because Growth and Allocation look across the three.
 */
using Ruvelle.Game.Platform;

namespace Ruvelle.Tools.Bench;

/// <summary>The autopilot's run from the sling to the last gate, drawn at each quality.</summary>
internal static class FrameBench
{
    private const int NearMetres = 200;
    private const int FarMetres = 2800;

    /// <summary>Frames this many metres before and after a place count as being there.</summary>
    private const int PlaceReach = 100;

    private const double MostGrowth = 0.25;
    private const int MostBytes = 1000;

    private static readonly (Quality Quality, int Rate)[] Goals = [(Quality.High, 30), (Quality.Medium, 45), (Quality.Low, 60)];

    public static IEnumerable<Row> Measure()
    {
        Run[] runs = [.. Goals.Select(goal => Drive(goal.Quality, goal.Rate))];
        return
        [
            .. runs.Select(FrameRate),
            .. runs.Select(run => run.Frames.Hitches($"in a run, {run.Quality}", frame => $"at {frame.Metres:N0} m")),
            Growth(runs),
            Allocation(runs),
        ];
    }

    private static Run Drive(Quality quality, int wantedRate)
    {
        using var game = new DrawnGame(Players.At(Players.TopLevel, quality));
        game.RunUntilLaunch();
        // The runtime counts collections for the whole process, so the difference from here on
        // leaves out loading and everything else before the launch.
        var collections = GC.CollectionCount(GC.MaxGeneration);
        var frames = game.Measure(() => game.RunUntilRunEnds());
        return new Run(quality, wantedRate, frames, GC.CollectionCount(GC.MaxGeneration) - collections);
    }

    private static Row FrameRate(Run run)
    {
        // Taken from Seconds, which has no lower bound, so the rate can pass 60: a median of
        // 0.0125 s gives 80.
        var rate = 1 / run.Frames.Median(frame => frame.Seconds);
        return new Row($"median frame rate, {run.Quality}", $"{run.WantedRate}", $"{rate:0} uncapped", rate >= run.WantedRate);
    }

    private static Row Growth(Run[] runs)
    {
        // 12 ms far against 10 ms near gives 0.2, which is met. A far frame cheaper by more than a
        // quarter fails too, and so does a place without frames, as no comparison with NaN holds.
        var growths = Array.ConvertAll(runs, run => (run.Quality, Share: run.CostAt(FarMetres) / run.CostAt(NearMetres) - 1));
        return new Row(
            $"a frame at {FarMetres:N0} m against one at {NearMetres} m",
            $"within {MostGrowth:P0}",
            string.Join(", ", growths.Select(growth => $"{growth.Quality} {growth.Share:+0 %;-0 %;0 %}")),
            growths.All(growth => Math.Abs(growth.Share) <= MostGrowth));
    }

    private static Row Allocation(Run[] runs)
    {
        // The highest of the runs' averages, so that a thrifty quality can't hide a wasteful one.
        var bytes = runs.Max(run => run.Frames.Average(frame => frame.Bytes));
        var collections = runs.Sum(run => run.FullCollections);
        return new Row(
            "allocation while driving",
            "under 1 KB a frame, no full collection",
            $"{bytes:N0} B a frame on average, {collections} full collections",
            bytes < MostBytes && collections == 0);
    }

    private sealed record Run(Quality Quality, int WantedRate, List<Frame> Frames, int FullCollections)
    {
        /// <summary>Not a number if the car never got there.</summary>
        public double CostAt(float metres) => Frames.FindAll(frame => MathF.Abs(frame.Metres - metres) < PlaceReach) is
            [_, ..] there ? there.Median(frame => frame.Seconds) : double.NaN;
    }
}
