using Ruvelle.Engine.UI;

namespace Ruvelle.Game.Gameplay;

/// <summary>A knob in a ring that follows the pointer, and reports how far it is pushed as a vector in the unit disc.</summary>
public class Joystick : UiComponent, IPressListener, IDragListener
{
    /// <summary>Degrees to either side of an axis within which a snapping joystick ignores the other axis.</summary>
    private const float SnapAngle = 22.5f;

    public required UiRect background;
    public required UiRect handle;

    /// <summary>How far the knob travels, as a share of the ring's radius.</summary>
    public float handleRange = 1;

    /// <summary>A push up to this length reads as none.</summary>
    public float deadZone;

    public AxisOptions axisOptions;

    /// <summary>Makes <see cref="Horizontal"/> read -1, 0 or 1.</summary>
    public bool snapX;

    /// <summary>Makes <see cref="Vertical"/> read -1, 0 or 1.</summary>
    public bool snapY;

    private Canvas? canvas;
    private bool canDrag;
    private Vector2 input;
    private Vector2 cachedBackgroundScreenPosition;

    public event Action? OnRelease;

    public event Action? OnPress;

    public float Horizontal => snapX ? SnapFloat(input.X, AxisOptions.Horizontal) : input.X;

    public float Vertical => snapY ? SnapFloat(input.Y, AxisOptions.Vertical) : input.Y;

    public Vector2 Direction => new(Horizontal, Vertical);

    public float HandleRange { get => handleRange; set => handleRange = MathF.Abs(value); }

    public float DeadZone { get => deadZone; set => deadZone = MathF.Abs(value); }

    public AxisOptions AxisOptions { get => axisOptions; set => axisOptions = value; }

    public bool SnapX { get => snapX; set => snapX = value; }

    public bool SnapY { get => snapY; set => snapY = value; }

    /// <summary>From a press until its release, or until it is called off.</summary>
    public bool CanDrag => canDrag;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        OnPress?.Invoke();
        canDrag = true;
        cachedBackgroundScreenPosition = background.Position.AsVector2();
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!canDrag)
            return;

        var radius = background.Size / 2;
        var push = (pointer.Position - cachedBackgroundScreenPosition) / (radius * (canvas?.ScaleFactor ?? 1));
        push = axisOptions switch
        {
            AxisOptions.Horizontal => push with { Y = 0 },
            AxisOptions.Vertical => push with { X = 0 },
            _ => push,
        };

        var length = push.Length();
        input = length <= deadZone ? Vector2.Zero : length > 1 ? push.Normalized() : push;
        handle.AnchoredPosition = input * radius * handleRange;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        ResetInput();
        OnRelease?.Invoke();
    }

    protected override void FirstUpdate()
    {
        (HandleRange, DeadZone) = (handleRange, deadZone);
        canvas = Owner.FindAbove<Canvas>();
        if (canvas is null)
            Log.Error("The Joystick is not placed inside a canvas");

        background.Pivot = handle.AnchorMin = handle.AnchorMax = handle.Pivot = Anchor.Center;
        handle.AnchoredPosition = Vector2.Zero;
    }

    protected virtual void ResetInput()
    {
        canDrag = false;
        input = handle.AnchoredPosition = Vector2.Zero;
    }

    protected Vector2 ScreenPointToAnchoredPosition(Vector2 screenPoint) =>
        Area.TryScreenToLocal(screenPoint, out var point) ? point - Area.Rect.PointAt(background.AnchorMax) : Vector2.Zero;

    private float SnapFloat(float value, AxisOptions axis)
    {
        var angleFromUp = Vectors.Angle(new Vector3(input, 0), Vectors.Up);
        var angleFromLevel = MathF.Abs(angleFromUp - 90);
        var liesAlongOtherAxis = axis == AxisOptions.Horizontal ? angleFromLevel > 90 - SnapAngle : angleFromLevel < SnapAngle;
        return axisOptions == AxisOptions.Both && liesAlongOtherAxis ? 0 : MathF.Sign(value);
    }
}
