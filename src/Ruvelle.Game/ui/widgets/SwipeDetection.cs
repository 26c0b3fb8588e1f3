using Ruvelle.Engine.UI;

namespace Ruvelle.Game.UI;

/// <summary>Reports sideways swipes over its rectangle.</summary>
public sealed class SwipeDetection : UiComponent, IPressListener
{
    /// <summary>Screen pixels.</summary>
    public float minSwipeDistance = 20;

    /// <summary>Names the side whose page the swipe pulls in: a move to the right is <see cref="SwipeDirection.Left"/>.</summary>
    public event Action<SwipeDirection>? swipeEvent;

    /// <summary>Screen pixels; both go back to (0, 0) after a swipe.</summary>
    private Vector2 fingerDownPosition, fingerUpPosition;

    /// <summary>Only left and right are ever reported.</summary>
    public enum SwipeDirection
    {
        None = -1,
        Up,
        Down,
        Left,
        Right,
    }

    void IPressListener.OnPointerDown(PointerEvent pointer) => fingerDownPosition = pointer.Position;

    void IPressListener.OnPointerUp(PointerEvent pointer)
    {
        fingerUpPosition = pointer.Position;
        if (IsSwipe())
            TrySwipe();
    }

    /// <summary>The longer way of the move is above the minimum.</summary>
    private bool ValidSwipe() => MathF.Max(HorizontalMovementDistance(), VerticalMovementDistance()) > minSwipeDistance;

    /// <summary>Long enough, and more sideways than up or down: a move at 45 degrees is none.</summary>
    private bool IsSwipe() => ValidSwipe() && HorizontalMovementDistance() > VerticalMovementDistance();

    private float HorizontalMovementDistance() => MathF.Abs(fingerUpPosition.X - fingerDownPosition.X);

    private float VerticalMovementDistance() => MathF.Abs(fingerUpPosition.Y - fingerDownPosition.Y);

    private void TrySwipe()
    {
        swipeEvent?.Invoke(fingerUpPosition.X > fingerDownPosition.X ? SwipeDirection.Left : SwipeDirection.Right);
        fingerDownPosition = fingerUpPosition = Vector2.Zero;
    }
}
