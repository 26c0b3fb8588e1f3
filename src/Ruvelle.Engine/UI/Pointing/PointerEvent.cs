namespace Ruvelle.Engine.UI;

/// <summary>What the pointer did, in screen pixels from the bottom left.</summary>
/// <param name="Position">Where it is now.</param>
/// <param name="PressPosition">Where it last went down.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition)
{
    /// <summary>The way from the press to where the pointer is now.</summary>
    public Vector2 Travel => Position - PressPosition;
}
