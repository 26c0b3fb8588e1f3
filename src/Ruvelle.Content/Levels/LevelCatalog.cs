using Ruvelle.Game.Core;

namespace Ruvelle.Content.Levels;

/// <summary>The scene of each chapter.</summary>
public static class LevelCatalog
{
    private static readonly Lazy<Level>[] Chapters = [new(() => Built(Meadows.Plan())), new(() => Built(Canyon.Plan()))];

    public static void Register(AssetCatalog catalog)
    {
        foreach (var (index, level) in Chapters.Index())
            catalog.AddScene(SceneLoader.LevelAddress(index + 1), () => level.Value.NewScene());
    }

    /// <summary>
    /// Building a level leaves several times its own size of vertex arrays behind. Collected now, the memory they took is
    /// given back before the scene and its pictures are made, instead of being added to them.
    /// </summary>
    private static Level Built(LevelPlan plan)
    {
        var level = new Level(plan);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return level;
    }
}
