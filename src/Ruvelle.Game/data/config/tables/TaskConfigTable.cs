/*
 * Finds daily task rows by the pair of task type and difficulty, which together form the key of
 * the inherited index.
 */
using System.Diagnostics.CodeAnalysis;
using RowKey = (Ruvelle.Game.Data.DailyTaskType Type, Ruvelle.Game.Data.TaskDifficultyType Difficulty);

namespace Ruvelle.Game.Data;

/// <summary>Every <see cref="TaskConfig"/>, by type and difficulty.</summary>
public sealed class TaskConfigTable(TaskConfig[] rows)
    : ConfigTable<TaskConfig, RowKey>(rows, row => (row.Type, row.Difficulty))
{
    public TaskConfig FindByTypeAndDifficulty(RowKey key) => Index.Find(key);

    public bool TryFindByTypeAndDifficulty(RowKey key, [NotNullWhen(true)] out TaskConfig? row) => Index.TryFind(key, out row);

    public TaskConfig? FindClosestByTypeAndDifficulty(RowKey key, bool selectLower = true) => Index.FindClosest(key, selectLower);

    /// <summary>
    /// The pair compares by type first: (Login, Hard) is (1, 3) and comes before (UseSlingshot,
    /// Easy), which is (2, 1).
    /// </summary>
    public IReadOnlyList<TaskConfig> FindRangeByTypeAndDifficulty(RowKey min, RowKey max, bool ascending = true) =>
        Index.FindRange(min, max, ascending);
}
