/*
 * Keys the daily login rows by id and answers exact, nearest and range queries through the
 * inherited index.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ruvelle.Game.Data;

/// <summary>Every <see cref="DailyLoginConfig"/>, by id.</summary>
public sealed class DailyLoginConfigTable(DailyLoginConfig[] rows)
    : ConfigTable<DailyLoginConfig, int>(rows, row => row.Id)
{
    public DailyLoginConfig FindById(int id) => Index.Find(id);

    /// <summary>
    /// SaveRepair uses only the returned flag, to reset a saved claimed day whose id has no row.
    /// </summary>
    public bool TryFindById(int id, [NotNullWhen(true)] out DailyLoginConfig? row) => Index.TryFind(id, out row);

    public DailyLoginConfig? FindClosestById(int id, bool selectLower = true) => Index.FindClosest(id, selectLower);

    public IReadOnlyList<DailyLoginConfig> FindRangeById(int min, int max, bool ascending = true) =>
        Index.FindRange(min, max, ascending);
}
