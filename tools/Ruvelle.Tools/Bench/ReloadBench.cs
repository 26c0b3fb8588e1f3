/*
 * Plays rounds of runs, each ending in a chapter reload, within one game, so that whatever a
 * reload leaves behind adds up. PlayAndReload times the reload and reads the memory after it;
 * Measure finishes all the rounds before it yields the median reload and the growth from first
 * round to last.
 */
using Ruvelle.Game.Core;

namespace Ruvelle.Tools.Bench;

/// <summary>A long sitting of runs and chapter reloads: how long a reload takes, and whether memory grows.</summary>
internal static class ReloadBench
{
    private const int Level = 12;
    private const int Reloads = 10;
    private const int RunsPerReload = 20;
    private const int FramesPerPicture = 300;
    private const double LongestSeconds = 1;
    private const double MostGrowth = 0.05;

    public static IEnumerable<Row> Measure()
    {
        using var game = new DrawnGame(Players.At(Level));
        var rounds = Enumerable.Range(0, Reloads).Select(_ => PlayAndReload(game)).ToList();

        var seconds = rounds.Median(round => round.ReloadSeconds);
        yield return new Row(
            "chapter reload",
            $"under {LongestSeconds} s",
            $"{seconds:0.00} s, longest {rounds.Max(round => round.ReloadSeconds):0.00} s",
            seconds < LongestSeconds);

        var (first, last) = (rounds[0], rounds[^1]);
        // The cast keeps the division from being a whole-number one. 400 MiB growing to 416 gives
        // 0.04, which is met, as is any shrinking.
        var growth = (double)last.Resident / first.Resident - 1;
        yield return new Row(
            $"memory after {Reloads * RunsPerReload} runs and {Reloads} reloads",
            $"within {MostGrowth:P0} of that after the first reload",
            $"{growth:+0.0 %;-0.0 %;0.0 %} ({first.Resident / Row.Mebibyte:0} to {last.Resident / Row.Mebibyte:0} MiB; "
                + $"live objects {first.Live / Row.Mebibyte:0.0} to {last.Live / Row.Mebibyte:0.0} MiB)",
            growth <= MostGrowth);
    }

    private static (double ReloadSeconds, long Resident, long Live) PlayAndReload(DrawnGame game)
    {
        game.FramesPerPicture = FramesPerPicture;
        for (var run = 0; run < RunsPerReload; run++)
            game.RunUntilRunEnds();

        // Must be back at 1 before Measure, since DrawnGame records no frames at other values and
        // the sum below would be 0.
        game.FramesPerPicture = 1;
        var frames = game.Measure(() =>
        {
            game.Await(game.Get<SceneLoader>().ReloadLevel());
            game.RunUntilLoaded();
        });
        // Resident memory is read first, before the forced collection that the count of live bytes
        // asks for.
        return (frames.Sum(frame => frame.ShownSeconds), Environment.WorkingSet, GC.GetTotalMemory(forceFullCollection: true));
    }
}
