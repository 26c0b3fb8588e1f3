using Ruvelle.Game.Core;
using Ruvelle.Game.Platform;

namespace Ruvelle.Content.Levels;

/// <summary>The scene of each chapter.</summary>
public static class LevelCatalog
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddScene(SceneLoader.LevelAddress(1), Bare);
        catalog.AddScene(SceneLoader.LevelAddress(2), Bare);
    }

    private static SceneObject[] Bare() =>
        [new SceneObject(SceneLoader.InjectsRootName) { Active = false, Components = [new QualitySwitcher()] }];
}
