using Ruvelle.Game.Core;
using Ruvelle.Game.PublisherSdk;

namespace Ruvelle.Game.Debugging;

/// <summary>The debug panel's switches for the other tools, and its ways to the screens that no player is led to.</summary>
public sealed class DebugTools
{
    private const string Category = "Tools";

    public static DebugTools Current => World.Current.State<DebugTools>();

    /// <summary>False for a player, whose scenes are built without any of the tools.</summary>
    public static bool AreAvailable => World.Current.Host.TryResolve<LaunchOptions>() is { Dev: true };

    [Option(Category, 0)]
    public bool FrameRate { get; set; } = true;

    [Option(Category, 1)]
    public bool LevelInputs { get; set; }

    [Option(Category, 2)]
    public bool WheelNoise { get; set; }

    [Option(Category, 3)]
    public void ShowConsent() => Pelmora.ShowGDPRPopup();

    [Option(Category, 4)]
    public void GoToLobby()
    {
        var game = LifetimeScope.Find<GameLifetimeScope>() ?? throw new InvalidOperationException("This is the lobby.");
        game.Container.Resolve<SceneLoader>().GoToLobby().Forget();
    }
}
