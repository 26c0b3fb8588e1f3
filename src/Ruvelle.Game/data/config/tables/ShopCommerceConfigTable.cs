/*
 * Finds shop product rows by target through the inherited index, or by SKU through a second index
 * built from the same rows at construction. A target lookup yields a single row and a SKU lookup a
 * list, so products may share a SKU.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ruvelle.Game.Data;

/// <summary>Every <see cref="ShopCommerceConfig"/>, by target.</summary>
public sealed class ShopCommerceConfigTable(ShopCommerceConfig[] rows)
    : ConfigTable<ShopCommerceConfig, CommerceTarget>(rows, row => row.Target)
{
    /// <summary>
    /// Ordinal comparison ignores the culture of the device, and keeps "a" and "A" apart as
    /// different keys.
    /// </summary>
    private readonly SortedIndex<ShopCommerceConfig, string> bySku =
        SortedIndex<ShopCommerceConfig, string>.Sort(rows, row => row.Sku, StringComparer.Ordinal);

    public IReadOnlyList<ShopCommerceConfig> SortBySku => bySku.Rows;

    public ShopCommerceConfig FindByTarget(CommerceTarget target) => Index.Find(target);

    public bool TryFindByTarget(CommerceTarget target, [NotNullWhen(true)] out ShopCommerceConfig? row) =>
        Index.TryFind(target, out row);

    public ShopCommerceConfig? FindClosestByTarget(CommerceTarget target, bool selectLower = true) =>
        Index.FindClosest(target, selectLower);

    /// <summary>
    /// Targets compare by product type before number, so Gems 3 lies between Gems 2 and Coins 1.
    /// </summary>
    public IReadOnlyList<ShopCommerceConfig> FindRangeByTarget(CommerceTarget min, CommerceTarget max, bool ascending = true) =>
        Index.FindRange(min, max, ascending);

    public IReadOnlyList<ShopCommerceConfig> FindBySku(string sku) => bySku.FindAll(sku);

    public IReadOnlyList<ShopCommerceConfig> FindClosestBySku(string sku, bool selectLower = true) =>
        bySku.FindAllClosest(sku, selectLower);

    public IReadOnlyList<ShopCommerceConfig> FindRangeBySku(string min, string max, bool ascending = true) =>
        bySku.FindRange(min, max, ascending);
}
