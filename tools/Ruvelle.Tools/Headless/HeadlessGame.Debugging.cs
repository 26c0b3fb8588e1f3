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

    /// <summary>Opens the debug panel of a developer's launch, taps one of its controls and closes it again.</summary>
    public void TapOption(string control)
    {
        Tap(Key.F1);
        Tap(control);
        Tap(Key.F1);
    }

    public void GoToLobby()
    {
        TapOption("Go to lobby");
        RunUntilLoaded();
    }
}
