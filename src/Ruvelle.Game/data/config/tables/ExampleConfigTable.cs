/*
 * Keys the example rows by their integer type and passes exact, nearest and range queries on to
 * the inherited index.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ruvelle.Game.Data;

/// <summary>Every <see cref="ExampleConfig"/>, by type.</summary>
public sealed class ExampleConfigTable(ExampleConfig[] rows)
    : ConfigTable<ExampleConfig, int>(rows, row => row.Type)
{
    public ExampleConfig FindByType(int type) => Index.Find(type);

    /// <summary>
    /// The row may be null when the result is false, so test the result before using it.
    /// </summary>
    public bool TryFindByType(int type, [NotNullWhen(true)] out ExampleConfig? row) => Index.TryFind(type, out row);

    public ExampleConfig? FindClosestByType(int type, bool selectLower = true) => Index.FindClosest(type, selectLower);

    public IReadOnlyList<ExampleConfig> FindRangeByType(int min, int max, bool ascending = true) =>
        Index.FindRange(min, max, ascending);
}
