/*
 * Finds camera placements by the triple of tier, upgrade type and car type, passing the queries on
 * to the inherited index.
 */
using System.Diagnostics.CodeAnalysis;
using RowKey = (int Tier, Ruvelle.Game.Data.UpgradeType Type, int CarType);

namespace Ruvelle.Game.Data;

/// <summary>Every <see cref="UpgradeCameraConfig"/>, by tier, type and car type.</summary>
public sealed class UpgradeCameraConfigTable(UpgradeCameraConfig[] rows)
    : ConfigTable<UpgradeCameraConfig, RowKey>(rows, row => (row.Tier, row.Type, row.CarType))
{
    public UpgradeCameraConfig FindByTierAndTypeAndCarType(RowKey key) => Index.Find(key);

    public bool TryFindByTierAndTypeAndCarType(RowKey key, [NotNullWhen(true)] out UpgradeCameraConfig? row) =>
        Index.TryFind(key, out row);

    public UpgradeCameraConfig? FindClosestByTierAndTypeAndCarType(RowKey key, bool selectLower = true) =>
        Index.FindClosest(key, selectLower);

    /// <summary>
    /// Tier compares first, so a range can take in other types: (1, Income, 0) lies between (1,
    /// Car, 0) and (2, Car, 0).
    /// </summary>
    public IReadOnlyList<UpgradeCameraConfig> FindRangeByTierAndTypeAndCarType(RowKey min, RowKey max, bool ascending = true) =>
        Index.FindRange(min, max, ascending);
}
