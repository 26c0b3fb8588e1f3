namespace Ruvelle.Engine.UI;

/// <summary>
/// A value in a range, shown by a fill and a handle. Both are moved by their anchors, within their own parents.
/// </summary>
public sealed class Slider : UiComponent, IPressListener, IDragListener
{
    private float value;

    /// <summary>Raised whenever the value changes, by the pointer or by code.</summary>
    public event Action<float>? ValueChanged;

    public UiRect? Fill { get; set; }

    public UiRect? Handle { get; set; }

    public SliderDirection Direction { get; set; }

    /// <summary>Off for a bar that only shows its value.</summary>
    public bool Interactable { get; set; } = true;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public float Value
    {
        get => Math.Clamp(value, Min, MathF.Max(Min, Max));
        set
        {
            var before = Value;
            SetValueWithoutNotice(value);
            if (Value != before)
                ValueChanged?.Invoke(Value);
        }
    }

    private int Axis => Direction.IsHorizontal() ? Axes.X : Axes.Y;

    private bool IsReversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    /// <summary>For a slider that follows what it also controls, and must not answer back.</summary>
    public void SetValueWithoutNotice(float newValue)
    {
        value = newValue;
        ShowValue();
    }

    void IPressListener.OnPointerDown(PointerEvent pointer) => Follow(pointer);

    void IPressListener.OnPointerUp(PointerEvent pointer) { }

    bool IDragListener.WantsDrag(Vector2 travel) => Interactable;

    void IDragListener.OnDrag(PointerEvent pointer) => Follow(pointer);

    protected override void LateUpdate() => ShowValue();

    private void Follow(PointerEvent pointer)
    {
        var track = Handle?.Parent as UiRect ?? Area;
        if (!Interactable || !track.TryScreenToLocal(pointer.Position, out var point))
            return;
        var share = Scalar.InverseLerp(track.Rect.Min[Axis], track.Rect.Max[Axis], point[Axis]);
        Value = Scalar.Lerp(Min, Max, IsReversed ? 1 - share : share);
    }

    private void ShowValue()
    {
        var share = Scalar.InverseLerp(Min, Max, Value);
        var at = IsReversed ? 1 - share : share;
        SetAnchors(Fill, IsReversed ? at : 0, IsReversed ? 1 : at);
        SetAnchors(Handle, at, at);
    }

    private void SetAnchors(UiRect? part, float min, float max) => part?.Place = part.Place with
    {
        AnchorMin = part.AnchorMin.WithElement(Axis, min),
        AnchorMax = part.AnchorMax.WithElement(Axis, max),
    };
}
