/*
 * Keeps the daily-task state in the player's save as plain values, with separate fields for day
 * and week, so either can be reset alone.
 */
using MessagePack;

namespace Ruvelle.Game.Data;

/// <summary>Today's tasks, and the points and rewards of the day and the week.</summary>
[MessagePackObject]
public sealed class DailyTaskData
{
    [Key(0)]
    public long DailyResetAt { get; set; }

    [Key(1)]
    public long WeeklyResetAt { get; set; }

    [Key(2)]
    public long DailyPoints { get; set; }

    [Key(3)]
    public long WeeklyPoints { get; set; }

    [Key(4)]
    public List<int> ClaimedDailyRewards { get; set; } = [];

    [Key(5)]
    public List<int> ClaimedWeeklyRewards { get; set; } = [];

    [Key(6)]
    public List<TaskData> Tasks { get; set; } = [];

    /// <summary>
    /// Starts at 0, not 1, so a product taken before it is set is 0.
    /// </summary>
    [Key(7)]
    public float DailyCoef { get; set; }

    [Key(8)]
    public float WeeklyCoef { get; set; }
}
