using MessagePack;

namespace Ruvelle.Game.Data;

/// <summary>The goal of a daily task, and the daily points it pays.</summary>
[MessagePackObject]
public sealed record TaskConfig(
    [property: Key(0)] DailyTaskType Type,
    [property: Key(1)] TaskDifficultyType Difficulty,
    [property: Key(2)] int Required,
    [property: Key(3)] int Reward);
