namespace Ruvelle.Engine.UI;

/// <summary>
/// Moves a content rectangle within its parent, the viewport, by drag and wheel. The viewport usually has a
/// <see cref="Mask"/>, and the content a layout group and a <see cref="FitToContent"/>.
/// </summary>
public class ScrollView : UiComponent, IDragListener, IWheelListener
{
    /// <summary>The share of its speed that flung content still has after a second.</summary>
    private const float GlideRetention = 0.1f;

    private const float SpringSeconds = 0.1f;
    private const float RubberStiffness = 0.55f;
    private const float UnitsPerNotch = 140;

    /// <summary>How quickly, per second, the content covers what the wheel asked for and learns the speed of a drag.</summary>
    private const float Responsiveness = 18;

    /// <summary>Less than this, in units or units per second, is a standstill.</summary>
    private const float Negligible = 0.5f;

    private Vector2 dragStartPointer;
    private Vector2 wheelDistance;
    private Vector2 previousPosition;
    private Rect previousRange;

    /// <summary>Raised with the normalised position in every frame in which the content has moved or changed its size.</summary>
    public event Action<Vector2>? ValueChanged;

    /// <summary>The first child unless another is set.</summary>
    public UiRect Content { get => field ??= (UiRect)Owner.Children[0]; set; }

    public UiRect Viewport => (UiRect)Content.Parent!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public ScrollEnds Ends { get; set; }

    /// <summary>Of the content, in units per second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>
    /// From 0 (the left or bottom end shows) to 1 (the right or top end); beyond those while stretched past an end.
    /// </summary>
    public Vector2 NormalizedPosition
    {
        get => new(Normalized(Axes.X), Normalized(Axes.Y));
        set
        {
            Area.UpdateLayout();
            StopMovement();
            Content.AnchoredPosition += (Range.PointAt(Vector2.One - value) - Content.AnchoredPosition) * FreeAxes;
        }
    }

    /// <summary>Where the content lay when the drag began. Whoever shifts the content during a drag shifts this too.</summary>
    protected Vector2 DragStartPosition { get; set; }

    private Vector2 FreeAxes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>The anchored positions at which the content covers the viewport. Short content rests by its pivot.</summary>
    private Rect Range
    {
        get
        {
            var size = Content.Size * Content.LocalScale.AsVector2();
            var covered = Vector2.Max(size, Viewport.Size);
            var cornerFromPosition = Content.LocalPosition.AsVector2() - Content.AnchoredPosition - covered * Content.Pivot;
            var play = covered - Viewport.Size;
            return new Rect(Viewport.Rect.Min - cornerFromPosition - play, play);
        }
    }

    public void StopMovement() => Velocity = wheelDistance = Vector2.Zero;

    void IDragListener.OnDragPossible() => StopMovement();

    bool IDragListener.WantsDrag(Vector2 travel) => MathF.Abs(travel.X) > MathF.Abs(travel.Y) ? Horizontal : Vertical;

    void IDragListener.OnDragStarted(PointerEvent pointer)
    {
        IsDragging = Viewport.TryScreenToLocal(pointer.PressPosition, out dragStartPointer);
        DragStartPosition = Content.AnchoredPosition;
    }

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        if (!IsDragging || !Viewport.TryScreenToLocal(pointer.Position, out var point))
            return;
        var wanted = DragStartPosition + (point - dragStartPointer) * FreeAxes;
        var overshoot = Overshoot(wanted);
        Content.AnchoredPosition = wanted - overshoot + (Ends == ScrollEnds.Elastic ? Stretch(overshoot) : Vector2.Zero);
    }

    void IDragListener.OnDragEnded(PointerEvent pointer) => IsDragging = false;

    void IWheelListener.OnWheel(Vector2 notches)
    {
        // Most mice have one wheel, so it also moves a list that only runs sideways.
        var turn = Vertical ? notches : new Vector2(notches.X - notches.Y, 0);
        var target = Content.AnchoredPosition + wheelDistance - turn * FreeAxes * UnitsPerNotch;
        wheelDistance = target - Overshoot(target) - Content.AnchoredPosition;
        Velocity = Vector2.Zero;
    }

    protected override void OnDisabled()
    {
        IsDragging = false;
        StopMovement();
    }

    protected override void LateUpdate()
    {
        var seconds = Time.UnscaledDelta;
        var blend = Scalar.Approach(Responsiveness, seconds);
        if (!IsDragging)
        {
            FollowWheel(blend);
            Glide(Axes.X, seconds);
            Glide(Axes.Y, seconds);
        }
        else if (seconds > 0)
        {
            Velocity = Vector2.Lerp(Velocity, (Content.AnchoredPosition - previousPosition) / seconds, blend);
        }

        if (Content.AnchoredPosition != previousPosition || Range != previousRange)
            ValueChanged?.Invoke(NormalizedPosition);

        // Read afresh: a listener that recycles its cells shifts the content, and that shift is no speed.
        (previousPosition, previousRange) = (Content.AnchoredPosition, Range);
    }

    private float Normalized(int axis)
    {
        var range = Range;
        var fromStart = range.Max[axis] - Content.AnchoredPosition[axis];
        return range.Size[axis] > 0 ? fromStart / range.Size[axis] : Content.Pivot[axis];
    }

    private Vector2 Overshoot(Vector2 position) => (position - Vector2.Clamp(position, Range.Min, Range.Max)) * FreeAxes;

    /// <summary>How far the content follows a pull beyond its end: ever less, and never by more than the viewport.</summary>
    private Vector2 Stretch(Vector2 pull) =>
        pull * RubberStiffness / (Vector2.One + Vector2.Abs(pull) * RubberStiffness / Vector2.Max(Viewport.Size, Vector2.One));

    private void FollowWheel(float blend)
    {
        var step = wheelDistance.Length() < Negligible ? wheelDistance : wheelDistance * blend;
        Content.AnchoredPosition += step;
        wheelDistance -= step;
    }

    private void Glide(int axis, float seconds)
    {
        var position = Content.AnchoredPosition[axis];
        var speed = Velocity[axis] * FreeAxes[axis];
        var overshoot = Overshoot(Content.AnchoredPosition)[axis];
        if (overshoot == 0)
        {
            speed = MathF.Abs(speed) < Negligible ? 0 : speed * MathF.Pow(GlideRetention, seconds);
            position += speed * seconds;
            if (Ends == ScrollEnds.Clamped && Overshoot(new Vector2(position))[axis] is not 0 and var excess)
                (position, speed) = (position - excess, 0);
        }
        else if (Ends == ScrollEnds.Elastic && MathF.Abs(overshoot) > Negligible)
        {
            position = Scalar.SmoothDamp(position, position - overshoot, ref speed, SpringSeconds, seconds);
        }
        else
        {
            (position, speed) = (position - overshoot, 0);
        }

        Content.AnchoredPosition = Content.AnchoredPosition.WithElement(axis, position);
        Velocity = Velocity.WithElement(axis, speed);
    }
}
