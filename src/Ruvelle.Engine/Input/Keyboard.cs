namespace Ruvelle.Engine.Input;

/// <summary>The keys of the running world. While the player types into a field, no key counts as pressed.</summary>
public static class Keyboard
{
    /// <summary>-1 for A or the left arrow, 1 for D or the right arrow, 0 for both or neither.</summary>
    public static float Horizontal => Either(Key.D, Key.Right) - Either(Key.A, Key.Left);

    /// <summary>-1 for S or the down arrow, 1 for W or the up arrow, 0 for both or neither.</summary>
    public static float Vertical => Either(Key.W, Key.Up) - Either(Key.S, Key.Down);

    /// <summary>1 while the space bar is held.</summary>
    public static float Jump => IsHeld(Key.Space) ? 1 : 0;

    public static bool IsHeld(Key key) => World.Current.Input.HeldKeys.Contains(key);

    /// <summary>Whether the key went down in this frame.</summary>
    public static bool WasPressed(Key key) => World.Current.Input.PressedKeys.Contains(key);

    private static float Either(Key first, Key second) => IsHeld(first) || IsHeld(second) ? 1 : 0;
}
