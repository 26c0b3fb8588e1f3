/*
 * Finds task reward rows by the pair of day type and id, so the same id can occur once for each
 * period.
 */
using System.Diagnostics.CodeAnalysis;
using RowKey = (Ruvelle.Game.Data.TaskDayType DayType, int Id);

namespace Ruvelle.Game.Data;

/// <summary>Every <see cref="TaskRewardConfig"/>, by day type and id.</summary>
public sealed class TaskRewardConfigTable(TaskRewardConfig[] rows)
    : ConfigTable<TaskRewardConfig, RowKey>(rows, row => (row.DayType, row.Id))
{
    public TaskRewardConfig FindByDayTypeAndId(RowKey key) => Index.Find(key);

    public bool TryFindByDayTypeAndId(RowKey key, [NotNullWhen(true)] out TaskRewardConfig? row) => Index.TryFind(key, out row);

    public TaskRewardConfig? FindClosestByDayTypeAndId(RowKey key, bool selectLower = true) =>
        Index.FindClosest(key, selectLower);

    /// <summary>
    /// Give both bounds the same day type to stay within one period, since (Daily, 5) comes before
    /// (Weekly, 1).
    /// </summary>
    public IReadOnlyList<TaskRewardConfig> FindRangeByDayTypeAndId(RowKey min, RowKey max, bool ascending = true) =>
        Index.FindRange(min, max, ascending);
}
