/*
 * Finds chapter rows by chapter number; the base table receives the rows with their key selector,
 * and the queries here go straight to the inherited index.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ruvelle.Game.Data;

/// <summary>Every <see cref="ChapterConfig"/>, by chapter.</summary>
public sealed class ChapterConfigTable(ChapterConfig[] rows)
    : ConfigTable<ChapterConfig, int>(rows, row => row.Chapter)
{
    public ChapterConfig FindByChapter(int chapter) => Index.Find(chapter);

    public bool TryFindByChapter(int chapter, [NotNullWhen(true)] out ChapterConfig? row) => Index.TryFind(chapter, out row);

    /// <summary>
    /// The result can be null, which is why SaveRepair asks a second time with selectLower off.
    /// </summary>
    public ChapterConfig? FindClosestByChapter(int chapter, bool selectLower = true) => Index.FindClosest(chapter, selectLower);

    public IReadOnlyList<ChapterConfig> FindRangeByChapter(int min, int max, bool ascending = true) =>
        Index.FindRange(min, max, ascending);
}
