namespace Ruvelle.Engine.UI;

/// <summary>Hears the pointer move while it is down.</summary>
public interface IDragListener : IPointerListener
{
    /// <summary>The pointer went down on it or on anything below it.</summary>
    void OnDragPossible() { }

    /// <summary>Whether a drag that set out this way is meant for it, rather than for a listener further up.</summary>
    bool WantsDrag(Vector2 travel) => true;

    void OnDragStarted(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnded(PointerEvent pointer) { }
}
