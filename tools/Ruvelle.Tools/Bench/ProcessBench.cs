/*
 * Starts the game as a separate process and measures its start, its memory and its load while
 * minimised. The rows are made lazily, in an order that matters: the timed starts have exited
 * before the long-lived process begins, and that one process plays for the memory row and is then
 * minimised for the last. All of them use the data folder of a headless game, which is disposed
 * only when the enumeration ends.
 */
using System.Diagnostics;
using Ruvelle.Game.Core;
using Ruvelle.Tools.Headless;
using Ruvelle.Tools.Windowed;

namespace Ruvelle.Tools.Bench;

/// <summary>The program itself, watched from outside.</summary>
internal static class ProcessBench
{
    private const int Starts = 3;
    private const double LongestStartSeconds = 2.5;
    private const int MostMebibytes = 300;
    private const double MostIdleLoad = 0.02;

    private static readonly TimeSpan PlayTime = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan SettleTime = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan IdleTime = TimeSpan.FromSeconds(4);

    public static IEnumerable<Row> Measure()
    {
        // Only for its data folder, with a save in it.
        using var player = new HeadlessGame(Players.At(Players.TopLevel) with { Now = DateTimeOffset.UtcNow });
        player.Quit();

        yield return Start(player.DataFolder);

        using var game = new GameProcess(player.DataFolder, ["--autopilot"]);
        Thread.Sleep(PlayTime);
        var mebibytes = game.PeakBytes / Row.Mebibyte;
        var (own, files, shared) = game.ResidentBytes;
        yield return new Row(
            "memory",
            $"under {MostMebibytes} MiB",
            $"{mebibytes:0} MiB at the peak, High; at the end {own / Row.Mebibyte:0} MiB its own, "
                + $"{files / Row.Mebibyte:0} of mapped files, {shared / Row.Mebibyte:0} shared",
            mebibytes < MostMebibytes);
        yield return Minimised(game);
    }

    private static Row Start(string dataFolder)
    {
        // The first start fills the graphics driver's cache of shaders, and the runtime's list of methods to compile.
        SecondsToStart(dataFolder);
        // With three starts the median is the middle one, so a single slow start does not decide
        // the row.
        var seconds = Enumerable.Range(0, Starts).Median(_ => SecondsToStart(dataFolder));
        return new Row(
            "process start to \"Tap to play\", second start",
            $"under {LongestStartSeconds} s",
            $"{seconds:0.00} s",
            seconds < LongestStartSeconds);
    }

    /// <summary>
    /// The clock stops at the ready message, so shutting down is not counted. Waiting for the exit
    /// keeps one start from overlapping the next.
    /// </summary>
    private static double SecondsToStart(string dataFolder)
    {
        var start = Stopwatch.GetTimestamp();
        using var game = new GameProcess(dataFolder, ["--dev"]);
        game.WaitForLogLine(SceneLoader.ReadyMessage);
        var seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        game.Signal("TERM");
        game.WaitForExit();
        return seconds;
    }

    private static Row Minimised(GameProcess game)
    {
        XDisplay.Do($"windowunmap --sync {game.Window}");
        // Lets the work of hiding the window pass before the first reading of processor time.
        Thread.Sleep(SettleTime);
        var before = game.CpuTime;
        Thread.Sleep(IdleTime);
        // Processor time over real time, where 1 is one core kept busy: 0.04 s used in 4 s gives 1
        // %, which is met.
        var load = (game.CpuTime - before) / IdleTime;
        return new Row("minimised", $"under {MostIdleLoad:P0} of a core", $"{load:P1}", load < MostIdleLoad);
    }
}
