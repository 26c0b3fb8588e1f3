using Ruvelle.Engine.UI;

namespace Ruvelle.Engine.Input;

/// <summary>
/// What the player has done since the last frame. The host adds events as they come, and the next frame starts by playing them
/// back in order, so none is lost however short it was. Positions are screen pixels from the bottom left.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<InputEvent> events = new();
    private readonly PointerRouter pointer;

    internal InputQueue(UiSystem ui) => pointer = new PointerRouter(ui);

    private enum Kind
    {
        PointerMove,
        PointerPress,
        PointerRelease,
        Wheel,
        KeyPress,
        KeyRelease,
        Text,
    }

    /// <summary>Whether a field is waiting for text.</summary>
    public bool IsTyping => TypingTarget is not null;

    internal HashSet<Key> HeldKeys { get; } = [];

    internal HashSet<Key> PressedKeys { get; } = [];

    internal ITypingTarget? TypingTarget
    {
        get;
        set
        {
            var previous = field;
            field = value;
            if (previous != value)
                previous?.OnTypingEnded();
        }
    }

    public void MovePointer(Vector2 position) => events.Enqueue(new InputEvent(Kind.PointerMove, position));

    public void PressPointer(Vector2 position) => events.Enqueue(new InputEvent(Kind.PointerPress, position));

    public void ReleasePointer(Vector2 position) => events.Enqueue(new InputEvent(Kind.PointerRelease, position));

    /// <summary>Turns the wheel by a number of notches, positive to the right and upwards.</summary>
    public void TurnWheel(Vector2 position, Vector2 notches) => events.Enqueue(new InputEvent(Kind.Wheel, position, notches));

    /// <summary>Also for the repeats of a key that is held.</summary>
    public void PressKey(Key key) => events.Enqueue(new InputEvent(Kind.KeyPress, Key: key));

    public void ReleaseKey(Key key) => events.Enqueue(new InputEvent(Kind.KeyRelease, Key: key));

    public void TypeText(string text) => events.Enqueue(new InputEvent(Kind.Text, Text: text));

    internal void Dispatch()
    {
        PressedKeys.Clear();
        while (events.TryDequeue(out var next))
            Log.Guard((queue: this, next), static call => call.queue.Dispatch(call.next));
    }

    private void Dispatch(InputEvent input)
    {
        switch (input.Kind)
        {
            case Kind.PointerMove: pointer.Move(input.Position); break;
            case Kind.PointerPress: Press(input.Position); break;
            case Kind.PointerRelease: pointer.Release(input.Position); break;
            case Kind.Wheel: pointer.TurnWheel(input.Position, input.Notches); break;
            case Kind.KeyPress: Press(input.Key); break;
            case Kind.KeyRelease: HeldKeys.Remove(input.Key); break;
            case Kind.Text: TypingTarget?.OnText(input.Text); break;
        }
    }

    private void Press(Vector2 position)
    {
        var hit = pointer.Press(position);
        if (TypingTarget is { } target && hit?.IsWithin(target.Owner) != true)
            TypingTarget = null;
    }

    private void Press(Key key)
    {
        if (TypingTarget is { } target)
            target.OnKey(key);
        else if (HeldKeys.Add(key))
            PressedKeys.Add(key);
    }

    private readonly record struct InputEvent(
        Kind Kind, Vector2 Position = default, Vector2 Notches = default, Key Key = default, string Text = "");
}
