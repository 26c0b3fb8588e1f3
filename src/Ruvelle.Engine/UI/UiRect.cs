namespace Ruvelle.Engine.UI;

/// <summary>
/// A rectangle of the user interface. Its two anchors mark a point or a box in its parent, and it keeps its distance from
/// them. Lengths are canvas units; its world position is that of its pivot, in screen pixels from the bottom left.
/// </summary>
public sealed class UiRect : SceneObject
{
    private Place place;

    /// <summary>A rectangle that fills its parent.</summary>
    public UiRect(string name, params ReadOnlySpan<Component> components)
        : this(name, Place.Fill, components) { }

    public UiRect(string name, Place place, params ReadOnlySpan<Component> components)
        : base(name)
    {
        this.place = place;
        foreach (var component in components)
            Add(component);
    }

    public Place Place
    {
        get => place;
        set
        {
            if (place == value)
                return;
            place = value;
            InvalidatePose();
        }
    }

    public Vector2 AnchorMin { get => place.AnchorMin; set => Place = place with { AnchorMin = value }; }

    public Vector2 AnchorMax { get => place.AnchorMax; set => Place = place with { AnchorMax = value }; }

    public Vector2 Pivot { get => place.Pivot; set => Place = place with { Pivot = value }; }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get => place.Position; set => Place = place with { Position = value }; }

    /// <summary>How much larger the rectangle is than the box of its anchors: its size, where they coincide.</summary>
    public Vector2 SizeDelta { get => place.SizeDelta; set => Place = place with { SizeDelta = value }; }

    public Vector2 Size
    {
        get => AnchorBoxSize + SizeDelta;
        set => SizeDelta = value - AnchorBoxSize;
    }

    public float Width { get => Size.X; set => SetLength(Axes.X, value); }

    public float Height { get => Size.Y; set => SetLength(Axes.Y, value); }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-size * Pivot, size);
        }
    }

    /// <summary>The pixels that the rectangle covers.</summary>
    public Rect ScreenBounds => Rect.Bounds(ToScreen);

    public Matrix3x2 ToScreen
    {
        get
        {
            var m = LocalToWorld;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, 0);
        set => AnchoredPosition = value.AsVector2() - AnchorPoint;
    }

    private Rect ParentRect => Parent is UiRect parent ? parent.Rect : default;

    private Vector2 AnchorBoxSize => AnchorMin == AnchorMax ? Vector2.Zero : ParentRect.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint => ParentRect.PointAt(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    /// <summary>In screen pixels: bottom left, top left, top right, bottom right.</summary>
    public Vector3[] WorldCorners() =>
        [Corner(Anchor.BottomLeft), Corner(Anchor.TopLeft), Corner(Anchor.TopRight), Corner(Anchor.BottomRight)];

    /// <summary>Finds a screen pixel in the rectangle's own space; fails while the rectangle is scaled to nothing.</summary>
    public bool TryScreenToLocal(Vector2 screenPoint, out Vector2 localPoint)
    {
        var hasArea = Matrix3x2.Invert(ToScreen, out var toLocal);
        localPoint = hasArea ? Vector2.Transform(screenPoint, toLocal) : Vector2.Zero;
        return hasArea;
    }

    public bool ContainsScreenPoint(Vector2 screenPoint) => TryScreenToLocal(screenPoint, out var point) && Rect.Contains(point);

    /// <summary>Lays out this rectangle and all below it now, for code that cannot wait for the end of the frame.</summary>
    public void UpdateLayout() => LayoutPass.Run(this);

    internal bool IsStretched(int axis) => AnchorMin[axis] != AnchorMax[axis];

    internal void SetLength(int axis, float length) =>
        SizeDelta = SizeDelta.WithElement(axis, length - AnchorBoxSize[axis]);

    /// <summary>Covers a stretch of the parent's space along one axis, whatever the anchors.</summary>
    internal void SetSpan(int axis, float start, float length)
    {
        SetLength(axis, length);
        AnchoredPosition = AnchoredPosition.WithElement(axis, start + length * Pivot[axis] - AnchorPoint[axis]);
    }

    private Vector3 Corner(Vector2 anchor) => PointToWorld(new Vector3(Rect.PointAt(anchor), 0));
}
