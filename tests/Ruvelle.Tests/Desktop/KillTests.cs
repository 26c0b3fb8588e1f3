using Ruvelle.Game.Data;
using Ruvelle.Game.Platform;
using Ruvelle.Tools.Windowed;
using Xunit.Abstractions;

namespace Ruvelle.Tests;

[Collection(WindowFactAttribute.Collection)]
public sealed class KillTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>Taken in turn. The later a moment, the longer it takes to get there, and the fewer turns it has.</summary>
    private static readonly Moment[] Moments =
    [
        Moment.WriteOnQuitting, Moment.StartUp, Moment.SecondAutomaticWrite, Moment.WriteOnQuitting, Moment.WriteOnQuitting,
        Moment.StartUp, Moment.WriteOnQuitting, Moment.FirstAutomaticWrite, Moment.WriteOnQuitting, Moment.WriteOnQuitting,
    ];

    private readonly string folder = Directory.CreateTempSubdirectory("ruvelle-").FullName;

    private enum Moment
    {
        StartUp,
        FirstAutomaticWrite,
        SecondAutomaticWrite,
        WriteOnQuitting,
    }

    private string SavePath => Path.Combine(folder, PlayerDataService.FileName);

    private string UnfinishedPath => SavePath + ".tmp";

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [WindowFact]
    public void A_killed_game_leaves_a_save_that_loads_and_is_at_most_one_behind()
    {
        var save = PlayerDataService.CreateEmptySave();
        save.Inventory.Deposit(PlayerCurrency.Gems(77));
        save.Settings.Quality = Quality.Low;
        File.WriteAllBytes(SavePath, SaveFormat.Write(save));
        var insideWrites = 0;

        for (var kill = 0; kill < Trials.Kills; kill++)
        {
            var startsBefore = save.Session;
            var writesBegun = PlayUntilKilled(Moments[kill % Moments.Length]);

            // The count of starts tells this run's saves from the one that it found.
            save = SaveFormat.Read(File.ReadAllBytes(SavePath))!;
            Assert.InRange(save.Session - startsBefore, writesBegun > 1 ? 1 : 0, 1);
            Assert.Equal(77, save.Inventory.Find(CurrencyType.Gems, 0)?.Amount);
            Assert.Empty(Directory.GetFiles(folder, "*.bad*"));
            insideWrites += writesBegun > 0 && File.Exists(UnfinishedPath) ? 1 : 0;
        }

        output.WriteLine($"{insideWrites} of {Trials.Kills} kills fell inside a write of the save.");
    }

    /// <returns>How many writes of the save the game had begun.</returns>
    private int PlayUntilKilled(Moment moment)
    {
        var (reads, writesBegun, lastWrite) = (0, 0, moment == Moment.SecondAutomaticWrite ? 2 : 1);
        GameProcess? game = null;

        // A write is noticed by its file appearing, so what the last kill left of one has to go.
        File.Delete(UnfinishedPath);
        using var watcher = new FileSystemWatcher(folder) { NotifyFilter = NotifyFilters.FileName | NotifyFilters.LastAccess };
        var killed = new TaskCompletionSource();
        watcher.Changed += (_, file) =>
        {
            if (file.FullPath == SavePath)
                Interlocked.Increment(ref reads);
        };
        watcher.Created += (_, file) =>
        {
            if (file.FullPath == UnfinishedPath && ++writesBegun == lastWrite)
                Kill();
        };

        // Watched from before it starts, so that neither read of the save goes unseen.
        watcher.EnableRaisingEvents = true;
        using var started = game = new GameProcess(folder, ["--window", "320x180"]);

        // Read once on spare cores while the window opens, to build the right level ahead, and then by the game itself.
        XDisplay.WaitUntil(() => Volatile.Read(ref reads) >= 2, "the save to be read");
        if (moment == Moment.WriteOnQuitting)
            game.Signal("TERM");
        else if (moment == Moment.StartUp && !killed.Task.Wait(Random.Shared.Next(1000)))
            Kill();

        XDisplay.WaitUntil(() => killed.Task.IsCompleted, "a write of the save");
        return writesBegun;

        void Kill()
        {
            game?.Kill();
            killed.TrySetResult();
        }
    }
}
