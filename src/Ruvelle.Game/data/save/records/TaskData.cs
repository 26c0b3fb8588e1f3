using MessagePack;

namespace Ruvelle.Game.Data;

/// <summary>One of today's tasks.</summary>
[MessagePackObject]
public sealed class TaskData
{
    [Key(0)]
    public DailyTaskType Type { get; set; }

    [Key(1)]
    public TaskDifficultyType Difficulty { get; set; }

    /// <summary>The progress so far.</summary>
    [Key(2)]
    public int Amount { get; set; }

    [Key(3)]
    public bool Claimed { get; set; }

    /// <summary>The half-way alert has been shown.</summary>
    [Key(4)]
    public bool HalfNotif { get; set; }

    /// <summary>The completion alert has been shown.</summary>
    [Key(5)]
    public bool CompleteNotif { get; set; }
}
