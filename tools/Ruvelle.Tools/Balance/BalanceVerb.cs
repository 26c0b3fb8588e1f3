/*
 * Runs one headless game per seed, prints each playthrough as a table of runs followed by its
 * verdicts, and returns 1 if any goal fails or the tables cannot be built. Tables given on the
 * command line are built once, up front, and the same bytes go to every game. The games play in
 * parallel, but reporting starts only when all are done, so the output of two seeds never mixes.
 */
using System.CommandLine;
using System.Globalization;
using Ruvelle.Content.Tables;
using Ruvelle.Game.Data;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tools.Balance;

/// <summary>Has the <see cref="ModelPlayer"/> play from a new save, once for each seed, and fails if a goal is missed.</summary>
internal static class BalanceVerb
{
    /// <summary>
    /// Shared by the heading and the runs, so both must pass 13 cells in this order. The number
    /// formats do not affect the heading's text cells. The levels take 11 characters: four of 2 and
    /// three spaces.
    /// </summary>
    private const string Row = "{0,2} {1,3}  {2,-11}  {3,6:F0}{4,1} {5,7:F1} {6,5} {7,4} {8,7} {9,7}  {10,-12} {11,6} {12}";

    public static Command Create()
    {
        var seeds = new Option<int[]>("--seeds")
        {
            Description = "One playthrough for each.",
            DefaultValueFactory = _ => [1, 2, 3],
            AllowMultipleArgumentsPerToken = true,
        };
        var tables = new Option<DirectoryInfo>("--tables") { Description = "CSV tables to try instead of the baked ones." };

        var verb = new Command("balance", "Plays both chapters from a new save, and judges the balance.")
        {
            seeds,
            tables.AcceptExistingOnly(),
        };
        verb.SetAction(line => Run(line.GetRequiredValue(seeds), line.GetValue(tables)));
        return verb;
    }

    private static int Run(int[] seeds, DirectoryInfo? tables)
    {
        byte[]? database;
        try
        {
            // Null means that no folder was given, and the game then keeps its own baked tables.
            database = tables is null ? null : TableBaker.Build(tables.FullName);
        }
        catch (TableException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }

        // AsOrdered keeps the reports in the order of the seeds, whichever game ends first, and
        // ToList makes all of them finish here.
        var plays = seeds.AsParallel().AsOrdered().Select(seed => (Seed: seed, Play: Play(seed, database))).ToList();
        // Counts the failures instead of asking whether all hold, which would stop at the first
        // failing seed and leave the later ones unprinted.
        return plays.Count(each => !Report(each.Seed, each.Play)) == 0 ? 0 : 1;
    }

    private static Playthrough Play(int seed, byte[]? database)
    {
        using var game = new HeadlessGame(new HeadlessOptions
        {
            Seed = seed,
            Content = database is null ? null : catalog => catalog.Add(GameConfigService.ResourcePath, () => database),
        });
        // The model player expects the loading screen to be gone. It gets the game's seed as well,
        // for the moments at which it fires the nitro.
        game.RunUntilLoaded();
        return new ModelPlayer(game, seed).Play();
    }

    /// <summary>Tells whether every goal holds.</summary>
    private static bool Report(int seed, Playthrough play)
    {
        Console.WriteLine($"Seed {seed}. Levels and purchases are of Sling, Car, Income and Booster; * marks a new best.");
        WriteRow("ch", "run", "levels", "metres", "", "seconds", "speed", "air", "pay", "pickups", "purchases", "energy", "");
        foreach (var run in play.Runs)
            WriteRun(run);

        var verdicts = BalanceGoals.Judge(play);
        Console.WriteLine($"\n{string.Join('\n', verdicts.AsEnumerable())}\n");
        return verdicts.All(verdict => verdict.Holds);
    }

    /// <summary>
    /// Purchases shrink to initials, so Sling and then Car reads SC; this works while the lines
    /// start with different letters. A finishing run shows (finish) instead, even if something was
    /// bought after it.
    /// </summary>
    private static void WriteRun(RunRecord run) => WriteRow(
        run.Chapter,
        run.Number,
        string.Join(' ', ModelPlayer.Lines.Select(line => $"{run.Levels[line],2}")),
        run.Metres,
        run.IsBest ? "*" : "",
        run.Seconds,
        run.TopSpeed,
        run.AirBonuses.Sum(),
        run.Pay,
        run.PickupCoins,
        run.FinishedChapter ? "(finish)" : string.Concat(run.Purchases.Select(line => line.ToString()[0])),
        run.Energy,
        run.EnergyWait > TimeSpan.Zero ? FormattableString.Invariant($"after {run.EnergyWait.TotalMinutes:F0} min") : "");

    /// <summary>
    /// The invariant culture keeps the decimal point the same on every machine, and trimming drops
    /// the padding that empty last cells leave.
    /// </summary>
    private static void WriteRow(params object[] cells) =>
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, Row, cells).TrimEnd());
}
