/*
 * Follows one pointer gesture at a time. Press picks the nearest listeners at or above the
 * rectangle that was hit, Move may hand the gesture to a drag listener, and Release reports the
 * outcome and clears the state. The fields carry those choices from one call to the next, so the
 * calls must come in that order. The wheel goes straight to its listener and leaves the gesture
 * alone.
 */
namespace Ruvelle.Engine.UI;

/// <summary>Turns the pointer's raw moves, presses and releases into presses, clicks, drags and drops on rectangles.</summary>
internal sealed class PointerRouter(UiSystem ui)
{
    /// <summary>Pixels that a press may wander before something above takes it over as a drag.</summary>
    private const float DragThreshold = 10;

    private PointerEvent pointer;
    /// <summary>
    /// Null while no press is under way, which makes Release do nothing.
    /// </summary>
    private SceneObject? hit;
    private SceneObject? pressed;
    private SceneObject? clickCandidate;
    private SceneObject? dragged;

    public static bool Listens<T>(Component component)
        where T : IPointerListener => component is T listener && (component.Enabled || listener.ListensWhileDisabled);

    /// <summary>Returns the object that the press landed on.</summary>
    public SceneObject? Press(Vector2 position)
    {
        // A release can get lost, and no listener may be left believing that it is still held.
        clickCandidate = null;
        // With no candidate left, the old press ends with an up but no click; an unfinished drag
        // still gets its drop and its end.
        Release(pointer.Position);

        pointer = new PointerEvent(position, position);
        hit = InteractableAt(position);
        clickCandidate = Nearest<IClickListener>(hit);
        pressed = Nearest<IPressListener>(hit);
        // A click listener below the press listener takes the press for itself, so pressing a
        // button does not also press the panel around it.
        if (pressed is not null && clickCandidate is not null && clickCandidate.IsWithin(pressed))
            pressed = clickCandidate;

        // Goes from the innermost drag listener upwards, since it is still open which of them will
        // take the drag.
        for (var target = Nearest<IDragListener>(hit); target is not null; target = Nearest<IDragListener>(target.Parent))
            Tell<IDragListener>(target, static (listener, _) => listener.OnDragPossible());
        Tell<IPressListener>(pressed, static (listener, pointer) => listener.OnPointerDown(pointer));
        return hit;
    }

    public void Move(Vector2 position)
    {
        if (position == pointer.Position)
            return;
        pointer = pointer with { Position = position };
        // The target is chosen once per press. The move that starts a drag is also its first
        // OnDrag.
        if (dragged is null && FindDragTarget() is { } target)
            StartDrag(target);
        Tell<IDragListener>(dragged, static (listener, pointer) => listener.OnDrag(pointer));
    }

    public void Release(Vector2 position)
    {
        if (hit is null)
            return;

        // The last stretch counts too: it can still start a drag, and so cancel a click, before
        // the outcome is decided.
        Move(position);
        var under = InteractableAt(position);
        Tell<IPressListener>(pressed, static (listener, pointer) => listener.OnPointerUp(pointer));
        // A click needs the same nearest click listener under the press and the release. An object
        // that was itself dragged may still get one, and then no drop is sent.
        if (clickCandidate is not null && clickCandidate == Nearest<IClickListener>(under))
            Tell<IClickListener>(clickCandidate, static (listener, pointer) => listener.OnClick(pointer));
        else if (dragged is not null)
            Tell<IDropListener>(Nearest<IDropListener>(under), static (listener, pointer) => listener.OnDrop(pointer));
        Tell<IDragListener>(dragged, static (listener, pointer) => listener.OnDragEnded(pointer));
        hit = pressed = clickCandidate = dragged = null;
    }

    public void TurnWheel(Vector2 position, Vector2 notches) =>
        Tell<IWheelListener, Vector2>(
            Nearest<IWheelListener>(InteractableAt(position)), notches, static (listener, notches) => listener.OnWheel(notches));

    private static SceneObject? Nearest<T>(SceneObject? part)
        where T : IPointerListener
    {
        for (; part is not null; part = part.Parent)
        {
            for (var i = 0; i < part.Components.Count; i++)
            {
                if (Listens<T>(part.Components[i]))
                    return part;
            }
        }

        return null;
    }

    private static void Tell<T, TNews>(SceneObject? target, TNews news, Action<T, TNews> tell)
        where T : class, IPointerListener
    {
        // Activity and count are checked again on each turn, because a listener may deactivate the
        // object or change its components.
        for (var i = 0; target is { IsActiveInWorld: true } && i < target.Components.Count; i++)
        {
            if (target.Components[i] is T listener && Listens<T>(target.Components[i]))
                Log.Guard((tell, listener, news), static call => call.tell(call.listener, call.news));
        }
    }

    private void Tell<T>(SceneObject? target, Action<T, PointerEvent> tell)
        where T : class, IPointerListener => Tell(target, pointer, tell);

    /// <summary>
    /// A hit that is not interactable gives null; nothing beneath it is tried.
    /// </summary>
    private UiRect? InteractableAt(Vector2 position) =>
        ui.HitAt(position) is { } area && CanvasGroup.Over(area).Interactable ? area : null;

    /// <summary>
    /// Asks the drag listeners from the hit upwards and takes the first that wants this direction.
    /// For one that is not the pressed object, a travel of (6, 8) is exactly 10 pixels and not yet
    /// enough.
    /// </summary>
    private SceneObject? FindDragTarget()
    {
        for (var target = Nearest<IDragListener>(hit); target is not null; target = Nearest<IDragListener>(target.Parent))
        {
            // What was pressed follows the smallest move; only taking a press away from another needs a clear intent.
            var isClear = target == pressed || pointer.Travel.Length() > DragThreshold;
            if (isClear && target.Get<IDragListener>().WantsDrag(pointer.Travel))
                return target;
        }

        return null;
    }

    private void StartDrag(SceneObject target)
    {
        if (pressed != target)
        {
            // The press ends here and is forgotten, so that Release does not send a second up.
            Tell<IPressListener>(pressed, static (listener, pointer) => listener.OnPointerUp(pointer));
            pressed = null;
        }

        if (clickCandidate != target)
            clickCandidate = null;
        dragged = target;
        Tell<IDragListener>(dragged, static (listener, pointer) => listener.OnDragStarted(pointer));
    }
}
