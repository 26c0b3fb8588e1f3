using Ruvelle.Engine.UI;

namespace Ruvelle.Game.UI;

/// <summary>Reports sideways swipes over its rectangle.</summary>
public sealed class SwipeDetection : UiComponent, IPressListener
{
    /// <summary>Screen pixels.</summary>
    public float minSwipeDistance = 20;

    /// <summary>Names the side whose page the swipe pulls in: a move to the right is <see cref="SwipeDirection.Left"/>.</summary>
    public event Action<SwipeDirection>? swipeEvent;

    /// <summary>Only left and right are ever reported.</summary>
    public enum SwipeDirection
    {
        None = -1,
        Up,
        Down,
        Left,
        Right,
    }

    void IPressListener.OnPointerDown(PointerEvent pointer) { }

    void IPressListener.OnPointerUp(PointerEvent pointer)
    {
        if (IsSwipe(pointer.Travel))
            swipeEvent?.Invoke(pointer.Travel.X > 0 ? SwipeDirection.Left : SwipeDirection.Right);
    }

    private bool IsSwipe(Vector2 travel) => MathF.Abs(travel.X) > MathF.Max(minSwipeDistance, MathF.Abs(travel.Y));
}
