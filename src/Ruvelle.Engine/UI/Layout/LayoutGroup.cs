namespace Ruvelle.Engine.UI;

/// <summary>Places the active children of its rectangle, at the end of every frame.</summary>
public abstract class LayoutGroup : UiComponent, IContentSize
{
    private readonly List<UiRect> items = [];

    public Insets Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare: an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    private protected Rect Room => Area.Rect.Shrunk(Padding);

    float IContentSize.Measure(int axis) => Measure(CollectItems(), axis) + Padding.Total[axis];

    internal static bool IsItem(SceneObject child) =>
        child is UiRect { Active: true, IsDestroyed: false }
        && child.Find<LayoutElement>() is not { Enabled: true, Ignore: true };

    internal void Arrange(int axis) => Arrange(CollectItems(), axis);

    private protected static float Gaps(int count, float spacing) => Math.Max(0, count - 1) * spacing;

    /// <summary>Where something of the given length starts once it is aligned in the room.</summary>
    private protected float AlignedStart(int axis, float length) => Room.Min[axis] + (Room.Size[axis] - length) * Alignment[axis];

    private protected abstract float Measure(List<UiRect> items, int axis);

    private protected abstract void Arrange(List<UiRect> items, int axis);

    private List<UiRect> CollectItems()
    {
        items.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (IsItem(Owner.Children[i]))
                items.Add((UiRect)Owner.Children[i]);
        }

        return items;
    }
}
