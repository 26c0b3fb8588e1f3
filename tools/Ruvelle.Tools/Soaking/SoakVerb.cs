/*
 * Builds the soak command, which turns an amount of game time into a number of episodes and plays
 * them on several threads. The workers draw episode numbers from one shared counter and add their
 * reports to one shared list, whose lock also keeps their console output in order. Once all
 * threads have ended, the calling thread sums what the episodes saw and turns any failure into
 * exit code 1.
 */
using System.CommandLine;
using System.Diagnostics;
using static System.FormattableString;

namespace Ruvelle.Tools.Soaking;

/// <summary>Plays episode after episode of random input, each from a seed of its own, and tells of those that go wrong.</summary>
internal static class SoakVerb
{
    private const int EpisodesPerProgressLine = 20;

    public static Command Create()
    {
        var hours = new Option<double>("--hours") { Description = "Of game time.", DefaultValueFactory = _ => 1 };
        var seed = new Option<int>("--seed")
        {
            Description = "Of the first episode. The others count on from it.",
            DefaultValueFactory = _ => 1,
        };
        var jobs = new Option<int>("--jobs")
        {
            Description = "How many games play side by side.",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };

        var verb = new Command("soak", "Sends seeded random input at the whole game and checks what must always hold.")
        {
            hours,
            seed,
            jobs,
        };
        verb.SetAction(line => Soak(TimeSpan.FromHours(line.GetValue(hours)), line.GetValue(seed), line.GetValue(jobs)));
        return verb;
    }

    private static int Soak(TimeSpan gameTime, int firstSeed, int jobs)
    {
        var started = Stopwatch.GetTimestamp();
        var reports = new List<EpisodeReport>();
        // Rounds up, so a part of an episode counts as a whole one: game time worth 2.5 episodes
        // makes 3. Zero hours make none, and the run ends with exit code 0.
        var (episodes, taken) = ((int)Math.Ceiling(gameTime / Episode.FullLength), 0);

        // Zero or fewer jobs still get one worker, or nothing would be played.
        var threads = Enumerable.Range(0, Math.Max(jobs, 1)).Select(_ => new Thread(Work)).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        foreach (var counts in reports.SelectMany(report => report.Seen).GroupBy(seen => seen.Key).OrderBy(seen => seen.Key))
            Console.WriteLine(Invariant($"{counts.Sum(seen => seen.Value),10}  {counts.Key}"));
        Console.WriteLine(Progress());
        return reports.Exists(report => report.Failure is not null) ? 1 : 0;

        void Work()
        {
            // The atomic increment gives each number to one worker only. Numbers start at 1, so
            // with a first seed of 5, number 3 plays seed 7.
            while (Interlocked.Increment(ref taken) is var number && number <= episodes)
                Report(Episode.Play(firstSeed + number - 1, Episode.FullLength));
        }

        void Report(EpisodeReport report)
        {
            lock (reports)
            {
                reports.Add(report);
                if (report.Failure is not null)
                    Console.WriteLine(report);
                // The last episode is left out because the closing summary covers it: 40 episodes
                // give a line here at 20 only.
                if (reports.Count % EpisodesPerProgressLine == 0 && reports.Count < episodes)
                    Console.WriteLine(Progress());
            }
        }

        // Reads the list without locking it, so call it with the lock held or after the workers
        // have ended.
        string Progress()
        {
            var hours = reports.Sum(report => report.Played.TotalHours);
            var failures = reports.Count(report => report.Failure is not null);
            var minutes = Stopwatch.GetElapsedTime(started).TotalMinutes;
            return Invariant($"{hours:F1} game hours in {minutes:F1} minutes: {reports.Count} episodes, {failures} failed.");
        }
    }
}
