using Ruvelle.Engine.Input;

namespace Ruvelle.Tools.Headless;

public partial class HeadlessGame
{
    /// <summary>Presses a key in one frame and lets go in the next.</summary>
    public void Tap(Key key)
    {
        World.Input.PressKey(key);
        RunFrames();
        World.Input.ReleaseKey(key);
        RunFrames();
    }

    /// <summary>Replaces the text of a field, and ends with Enter.</summary>
    public void Type(string field, string text)
    {
        Tap(field);
        World.Input.TypeText(text);
        Tap(Key.Enter);
    }
}
