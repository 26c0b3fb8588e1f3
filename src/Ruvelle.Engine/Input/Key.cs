namespace Ruvelle.Engine.Input;

/// <summary>The keys that mean something to the app.</summary>
public enum Key
{
    A,
    C,
    D,
    S,
    W,
    Left,
    Right,
    Up,
    Down,
    Space,
    Enter,
    Escape,
    Backspace,
    F1,
}
