using Ruvelle.Engine.Input;

namespace Ruvelle.Tools.Headless;

public partial class HeadlessGame
{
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
