namespace Ruvelle.Engine.UI;

/// <summary>Sets children in cells of one size, row by row from the top left. A short last row is aligned by itself.</summary>
public sealed class Grid : LayoutGroup
{
    public required Vector2 CellSize { get; set; }

    public Vector2 Spacing { get; set; }

    /// <summary>Cells in a row; as many as fit when none is given.</summary>
    public int? Columns { get; set; }

    private int ColumnCount => Math.Max(1, Columns ?? (int)((Room.Width + Spacing.X) / (CellSize.X + Spacing.X)));

    private protected override float Measure(List<UiRect> items, int axis) =>
        Length(axis, axis == Axes.X ? Math.Min(items.Count, ColumnCount) : (items.Count + ColumnCount - 1) / ColumnCount);

    private protected override void Arrange(List<UiRect> items, int axis)
    {
        var (columns, pitch) = (ColumnCount, CellSize + Spacing);
        var height = Measure(items, Axes.Y);
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var start = axis == Axes.X
                ? AlignedStart(axis, Length(axis, Math.Min(columns, items.Count - row * columns))) + column * pitch.X
                : AlignedStart(axis, height) + height - CellSize.Y - row * pitch.Y;
            items[i].SetSpan(axis, start, CellSize[axis]);
        }
    }

    private float Length(int axis, int cells) => cells * CellSize[axis] + Gaps(cells, Spacing[axis]);
}
