/*
 * Gives tables keyed by a level number one shared set of queries; a derived table supplies its
 * rows and the function that reads a row's level, which serves as the index key.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ruvelle.Game.Data;

/// <summary>A table with one row per level.</summary>
public abstract class LevelTable<TRow>(TRow[] rows, Func<TRow, int> levelOf) : ConfigTable<TRow, int>(rows, levelOf)
    where TRow : class
{
    public TRow FindByLevel(int level) => Index.Find(level);

    public bool TryFindByLevel(int level, [NotNullWhen(true)] out TRow? row) => Index.TryFind(level, out row);

    public TRow? FindClosestByLevel(int level, bool selectLower = true) => Index.FindClosest(level, selectLower);

    public IReadOnlyList<TRow> FindRangeByLevel(int min, int max, bool ascending = true) => Index.FindRange(min, max, ascending);
}
