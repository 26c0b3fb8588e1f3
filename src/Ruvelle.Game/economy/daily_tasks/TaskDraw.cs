/*
 * Runs through the groups in a fixed order, each call of the local Take adding to one shared list
 * that later calls read to skip the types already taken.
 */
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;

namespace Ruvelle.Game.Economy;

/// <summary>Chooses a day's tasks: the two that every day has, then two of each difficulty, and no type twice.</summary>
public static class TaskDraw
{
    private const int TasksPerDifficulty = 2;

    public static List<TaskConfig> From(IReadOnlyList<TaskConfig> rows)
    {
        var drawn = new List<TaskConfig>();
        Take(1, row => row.Type == DailyTaskType.Login);
        Take(1, row => row.Type == DailyTaskType.CompleteLevel);
        Take(TasksPerDifficulty, row => row.Difficulty == TaskDifficultyType.Easy);
        Take(TasksPerDifficulty, row => row.Difficulty == TaskDifficultyType.Medium);
        Take(TasksPerDifficulty, row => row.Difficulty == TaskDifficultyType.Hard);
        return drawn;

        void Take(int count, Func<TaskConfig, bool> fits)
        {
            var candidates = rows.Where(row => fits(row) && drawn.All(taken => taken.Type != row.Type)).ToList();
            // All or nothing: with one Easy candidate left and two wanted, the group adds no task,
            // so a draw can hold fewer than eight.
            if (candidates.Count < count)
                return;

            candidates.Shuffle();
            drawn.AddRange(candidates.Take(count));
        }
    }
}
