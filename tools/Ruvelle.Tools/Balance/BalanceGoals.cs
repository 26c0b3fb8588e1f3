/*
 * Judges a finished playthrough against fixed goals for pace, speed, run length, air time and
 * daily tasks. Judge hands each check the runs, or one figure taken from them, and gets back a
 * verdict that pairs a yes or no with the measured figures. The checks share no state and change
 * nothing, so their order decides only the order of the report. The playthrough needs at least one
 * run, since the first run and the maxima are read without a test.
 */
using Ruvelle.Game.Data;
using Ruvelle.Game.Screens;

namespace Ruvelle.Tools.Balance;

/// <summary>What the game should be like for the <see cref="ModelPlayer"/>.</summary>
public static class BalanceGoals
{
    /// <summary>
    /// Must stay in ascending order: the badge of a jump is found as the last one here that its
    /// points exceed.
    /// </summary>
    private static readonly int[] Badges =
        [AirTimeAlertView.CoolAir, AirTimeAlertView.NiceAir, AirTimeAlertView.BigAir, AirTimeAlertView.GigaAir];

    public static Verdict[] Judge(Playthrough play) =>
    [
        FirstRun(play.Runs[0]),
        Streak("At most 3 runs in a row buy nothing", play, most: 3, run => run.Purchases.Count == 0),
        Streak("At most 5 runs in a row bring no new best", play, most: 5, run => !run.IsBest),
        FirstChapter(play),
        SecondChapter(play),
        TopSpeed(play.Runs.Max(run => run.TopSpeed)),
        LongestRun(play.Runs.Max(run => run.Seconds)),
        AirBadges(play),
        DailyTasks(play),
    ];

    private static Verdict FirstRun(RunRecord run) => new(
        "The first run goes 40 to 90 m in under 12 s and pays for an upgrade",
        run is { Metres: >= 40 and <= 90, Seconds: < 12, Purchases.Count: > 0 },
        $"{run.Metres:F0} m, {run.Seconds:F1} s, {run.Purchases.Count} bought");

    private static Verdict Streak(string goal, Playthrough play, int most, Func<RunRecord, bool> isIdle)
    {
        // The count falls back to 0 at each run that is not idle. Idle, idle, busy, idle counts 1,
        // 2, 0, 1, so the longest streak is 2.
        var (streak, longest) = (0, 0);
        foreach (var run in play.Runs)
        {
            streak = isIdle(run) ? streak + 1 : 0;
            longest = Math.Max(longest, streak);
        }

        return new Verdict(goal, longest <= most, $"{longest}");
    }

    private static Verdict FirstChapter(Playthrough play)
    {
        const string Goal = "Chapter 1 falls in 35 to 55 runs, at car tier 9 or more, with no wait for energy";
        if (play.FinishOf(chapter: 1) is not { } finish)
            return Unfinished(Goal);

        // The levels are those at the launch of the finishing run, so what was bought after it
        // does not count towards the tier.
        var car = (finish.Levels[UpgradeType.Car], UpgradeType.Car, UpgradeConfig.BaseCarType);
        var tier = play.Tables.UpgradeConfigTable.FindByLevelAndTypeAndCarType(car).Tier;
        var waits = play.Runs.Count(run => run.Chapter == 1 && run.EnergyWait > TimeSpan.Zero);
        return new Verdict(
            Goal,
            finish.Number is >= 35 and <= 55 && tier >= 9 && waits == 0,
            $"{finish.Number} runs, tier {tier}, {waits} waits, {finish.Energy} energy left");
    }

    private static Verdict SecondChapter(Playthrough play)
    {
        const string Goal = "Chapter 2 falls in 45 to 75 runs, before the last level is bought";
        if (play.FinishOf(chapter: 2) is not { } finish)
            return Unfinished(Goal);

        // Compares the highest level among the player's lines with the highest in the whole table,
        // so a single line at that level misses the goal.
        var (highest, last) = (finish.Levels.Values.Max(), play.Tables.UpgradeConfigTable.All.Max(row => row.Level));
        return new Verdict(
            Goal, finish.Number is >= 45 and <= 75 && highest < last, $"{finish.Number} runs, at level {highest} of {last}");
    }

    /// <summary>
    /// The $ stays although nothing is filled in: Verdict takes a FormattableString, to which a
    /// plain string does not convert.
    /// </summary>
    private static Verdict Unfinished(string goal) => new(goal, Holds: false, $"it did not fall");

    private static Verdict TopSpeed(int speed) => new("The fastest car reads over 200", speed > 200, $"{speed}");

    /// <summary>
    /// The test uses the unrounded time, so 75.04 s misses the goal although it is printed as 75.0
    /// s.
    /// </summary>
    private static Verdict LongestRun(float seconds) => new("No run lasts over 75 s", seconds <= 75, $"{seconds:F1} s");

    private static Verdict AirBadges(Playthrough play)
    {
        // Each bonus counts only for the highest badge that it exceeds, so a long jump does not
        // also earn the lesser ones. Points that exceed none give 0.
        var earned = play.Runs.SelectMany(run => run.AirBonuses).Select(points => Badges.LastOrDefault(badge => badge < points));
        var counts = Badges.Select(badge => earned.Count(each => each == badge)).ToArray();
        return new Verdict("Each air-time badge is earned", !counts.Contains(0), $"{string.Join(", ", counts)} times");
    }

    private static Verdict DailyTasks(Playthrough play)
    {
        // Login is left out because LeastProgress has no measure for it and would give 0. The rest
        // are ranked by the share done, as a float to keep fractions: 8 of 10 is 0.8 and tighter
        // than 3 of 2 at 1.5. If the tightest task is met, all the others are too.
        var (task, progress) = play.Tables.TaskConfigTable.All
            .Where(row => row.Type != DailyTaskType.Login)
            .Select(row => (Task: row, Progress: play.Day.LeastProgress(row.Type, play.Runs)))
            .MinBy(each => (float)each.Progress / each.Task.Required);
        return new Verdict(
            "Each daily task can be done on any day",
            progress >= task.Required,
            $"in {play.Day.Runs} runs the tightest, {task.Type}, gets to {progress} of {task.Required}");
    }
}
