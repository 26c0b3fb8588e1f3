using Ruvelle.Game.Data;
using Ruvelle.Game.Platform;
using Ruvelle.Tools.Windowed;
using Xunit.Abstractions;

namespace Ruvelle.Tests;

[Collection(WindowFactAttribute.Collection)]
public sealed class KillTests(ITestOutputHelper output) : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("ruvelle-").FullName;
    private readonly Random random = new(1);

    private string SavePath => Path.Combine(folder, PlayerDataService.FileName);

    private string UnfinishedPath => SavePath + ".tmp";

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [WindowFact]
    public void A_killed_game_leaves_a_save_that_loads_and_is_at_most_one_behind()
    {
        var first = PlayerDataService.CreateEmptySave();
        first.Inventory.Deposit(PlayerCurrency.Gems(77));
        first.Settings.Quality = Quality.Low;
        File.WriteAllBytes(SavePath, SaveFormat.Write(first));
        var midWrite = 0;

        for (var kill = 0; kill < Trials.Kills; kill++)
        {
            var before = ReadSave();
            File.Delete(UnfinishedPath);

            // Every other kill is aimed at the first write, and the rest at the start-up and at the second write in turn.
            var writesBegun = PlayUntilKilled(atWrite: kill % 2 == 0 ? 1 : kill % 8 == 1 ? 2 : 0);

            // The count of starts tells this run's saves from the one that it found.
            var after = ReadSave();
            Assert.InRange(after.Session, before.Session + (writesBegun > 1 ? 1 : 0), before.Session + 1);
            Assert.Equal(77, after.Inventory.Find(CurrencyType.Gems, 0)?.Amount);
            Assert.Empty(Directory.GetFiles(folder, "*.bad*"));
            midWrite += File.Exists(UnfinishedPath) ? 1 : 0;
        }

        output.WriteLine($"{midWrite} of {Trials.Kills} kills fell inside a write of the save.");
    }

    private PlayerData ReadSave() => SaveFormat.Read(File.ReadAllBytes(SavePath))!;

    /// <summary>Kills the game as it begins a write of the save; for 0, some time after it has taken the folder.</summary>
    private int PlayUntilKilled(int atWrite)
    {
        var (writesBegun, hasStarted) = (0, false);
        using var watcher = new FileSystemWatcher(folder);
        using var game = new GameProcess(folder, ["--window", "320x180"]);
        using var killed = new ManualResetEventSlim();
        watcher.Changed += (_, _) => hasStarted = true;
        watcher.Created += (_, file) =>
        {
            if (file.FullPath != UnfinishedPath || ++writesBegun != atWrite)
                return;
            game.Kill();
            killed.Set();
        };
        watcher.EnableRaisingEvents = true;

        if (atWrite > 0)
        {
            XDisplay.WaitUntil(() => killed.IsSet, "a write of the save");
        }
        else
        {
            XDisplay.WaitUntil(() => Volatile.Read(ref hasStarted), "the game to start");
            Thread.Sleep(random.Next(2000));
            game.Kill();
        }

        return writesBegun;
    }
}
