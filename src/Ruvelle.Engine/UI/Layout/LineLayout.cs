/*
 * Measures and places the children of a row or column. LayoutPass arranges widths before heights,
 * so one call runs along the line and the other across it. Both rest on BaseLength, which a child
 * gets in any case, and Weight, its claim on spare room.
 */
namespace Ruvelle.Engine.UI;

/// <summary>
/// Sets children one after another. Each keeps its own size unless it has a <see cref="LayoutElement"/> or a
/// <see cref="FitToContent"/>. One whose anchors stretch along the line shares the spare room; across it, fills the line.
/// </summary>
public abstract class LineLayout : LayoutGroup
{
    private readonly int along;

    private protected LineLayout(int along) => this.along = along;

    public float Spacing { get; set; }

    private protected override float Measure(List<UiRect> items, int axis)
    {
        var length = 0f;
        foreach (var item in items)
            length = axis == along ? length + BaseLength(item, axis) : MathF.Max(length, BaseLength(item, axis));
        return axis == along ? length + Gaps(items.Count, Spacing) : length;
    }

    private protected override void Arrange(List<UiRect> items, int axis)
    {
        if (axis == along)
            ArrangeAlong(items);
        else
            ArrangeAcross(items, axis);
    }

    /// <summary>
    /// A weighted child without a wanted length counts as 0, so its current size takes nothing from
    /// the room to be shared.
    /// </summary>
    private static float BaseLength(UiRect item, int axis) =>
        LayoutPass.WantedLength(item, axis) ?? (Weight(item, axis) > 0 ? 0 : item.Size[axis]);

    private static float Weight(UiRect item, int axis)
    {
        if (item.Find<LayoutElement>() is { Enabled: true } element && element.Flexible(axis) > 0)
            return element.Flexible(axis);
        // Stretched anchors count only without a wanted length; a flexible weight above counts
        // even beside one.
        return item.IsStretched(axis) && LayoutPass.WantedLength(item, axis) is null ? 1 : 0;
    }

    private void ArrangeAlong(List<UiRect> items)
    {
        var totalWeight = 0f;
        foreach (var item in items)
            totalWeight += Weight(item, along);

        var needed = Measure(items, along);
        // With room 300, spacing 10, and children of base 50 and 0 and weights 1 and 3, needed is
        // 60 and shared 240. They get 110 and 180, which with the gap fill 300.
        var shared = totalWeight > 0 ? MathF.Max(0, Room.Size[along] - needed) : 0;
        // Sharing uses up the room, so alignment shows only when nothing is shared.
        var cursor = AlignedStart(along, needed + shared);
        for (var i = 0; i < items.Count; i++)
        {
            // A column reads downwards, against its axis.
            var item = along == Axes.X ? items[i] : items[^(i + 1)];
            var length = BaseLength(item, along) + (shared > 0 ? shared * Weight(item, along) / totalWeight : 0);
            item.SetSpan(along, cursor, length);
            cursor += length + Spacing;
        }
    }

    private void ArrangeAcross(List<UiRect> items, int axis)
    {
        foreach (var item in items)
        {
            var length = Weight(item, axis) > 0 ? Room.Size[axis] : BaseLength(item, axis);
            item.SetSpan(axis, AlignedStart(axis, length), length);
        }
    }
}
