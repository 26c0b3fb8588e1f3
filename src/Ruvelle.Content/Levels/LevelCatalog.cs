using Ruvelle.Game.Core;

namespace Ruvelle.Content.Levels;

/// <summary>The scene of each chapter.</summary>
public static class LevelCatalog
{
    private static readonly Lazy<Level>[] Chapters = [new(() => new Level(Meadows.Plan())), new(() => new Level(Canyon.Plan()))];

    public static void Register(AssetCatalog catalog)
    {
        foreach (var (index, level) in Chapters.Index())
            catalog.AddScene(SceneLoader.LevelAddress(index + 1), () => level.Value.NewScene());
    }
}
