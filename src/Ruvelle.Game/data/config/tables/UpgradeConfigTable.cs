/*
 * Finds upgrade rows by level, type and car type through the inherited index, or by type and tier
 * through a second index over the same rows. The first key names one row, while the second gathers
 * a group.
 */
using System.Diagnostics.CodeAnalysis;
using RowKey = (int Level, Ruvelle.Game.Data.UpgradeType Type, int CarType);
using TierKey = (Ruvelle.Game.Data.UpgradeType Type, int Tier);

namespace Ruvelle.Game.Data;

/// <summary>Every <see cref="UpgradeConfig"/>, by level, type and car type.</summary>
public sealed class UpgradeConfigTable(UpgradeConfig[] rows)
    : ConfigTable<UpgradeConfig, RowKey>(rows, row => (row.Level, row.Type, row.CarType))
{
    /// <summary>
    /// The tier is indexed as stored, so a car's row that inherits its tier is filed under -1 and
    /// not under the tier of its base row.
    /// </summary>
    private readonly SortedIndex<UpgradeConfig, TierKey> byTypeAndTier =
        SortedIndex<UpgradeConfig, TierKey>.Sort(rows, row => (row.Type, row.Tier));

    public IReadOnlyList<UpgradeConfig> SortByTypeAndTier => byTypeAndTier.Rows;

    public UpgradeConfig FindByLevelAndTypeAndCarType(RowKey key) => Index.Find(key);

    public bool TryFindByLevelAndTypeAndCarType(RowKey key, [NotNullWhen(true)] out UpgradeConfig? row) =>
        Index.TryFind(key, out row);

    public UpgradeConfig? FindClosestByLevelAndTypeAndCarType(RowKey key, bool selectLower = true) =>
        Index.FindClosest(key, selectLower);

    public IReadOnlyList<UpgradeConfig> FindRangeByLevelAndTypeAndCarType(RowKey min, RowKey max, bool ascending = true) =>
        Index.FindRange(min, max, ascending);

    /// <summary>
    /// Car type is not part of this key, so base rows and car rows can come back together.
    /// </summary>
    public ArraySegment<UpgradeConfig> FindByTypeAndTier(TierKey key) => byTypeAndTier.FindAll(key);

    public IReadOnlyList<UpgradeConfig> FindClosestByTypeAndTier(TierKey key, bool selectLower = true) =>
        byTypeAndTier.FindAllClosest(key, selectLower);

    public IReadOnlyList<UpgradeConfig> FindRangeByTypeAndTier(TierKey min, TierKey max, bool ascending = true) =>
        byTypeAndTier.FindRange(min, max, ascending);
}
