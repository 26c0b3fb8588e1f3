/*
 * Keys the surface rows by surface type and answers exact, nearest and range queries through the
 * inherited index.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ruvelle.Game.Data;

/// <summary>Every <see cref="SurfaceConfig"/>, by type.</summary>
public sealed class SurfaceConfigTable(SurfaceConfig[] rows)
    : ConfigTable<SurfaceConfig, SurfaceType>(rows, row => row.Type)
{
    public SurfaceConfig FindByType(SurfaceType type) => Index.Find(type);

    public bool TryFindByType(SurfaceType type, [NotNullWhen(true)] out SurfaceConfig? row) => Index.TryFind(type, out row);

    public SurfaceConfig? FindClosestByType(SurfaceType type, bool selectLower = true) => Index.FindClosest(type, selectLower);

    /// <summary>
    /// Enum keys compare by their numbers: Grass (2) lies between Dirt (1) and Rock (3), whatever
    /// their names.
    /// </summary>
    public IReadOnlyList<SurfaceConfig> FindRangeByType(SurfaceType min, SurfaceType max, bool ascending = true) =>
        Index.FindRange(min, max, ascending);
}
