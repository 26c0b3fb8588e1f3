using Ruvelle.Content.Cameras;
using Ruvelle.Content.Debugging;
using Ruvelle.Content.Run;
using Ruvelle.Content.Screens;
using Ruvelle.Game.Core;
using Ruvelle.Game.Debugging;

namespace Ruvelle.Content.Boot;

/// <summary>What every level is played with: the game scope, and the areas whose components it registers and injects.</summary>
public static class GameLevel
{
    public static void Register(AssetCatalog catalog) => catalog.AddTemplate(SceneLoader.GameAddress, Build);

    /// <summary>Each area builds its own objects, and sets the fields of the scope that name them.</summary>
    private static IEnumerable<SceneObject> Areas(GameLifetimeScope scope) =>
    [
        GameCameras.Build(scope),
        GameUi.Build(scope),
        RunArea.Build(scope),
        Chest.Build(),
    ];

    private static SceneObject Build()
    {
        var scope = new GameLifetimeScope { parentScope = typeof(CoreLifetimeScope) };
        var game = new SceneObject(SceneLoader.GameAddress) { Components = [scope], Children = [.. Areas(scope)] };
        if (DebugTools.AreAvailable)
            DebugWidgets.AddTo(game);
        scope.objectsToInject = [game];
        return game;
    }
}
