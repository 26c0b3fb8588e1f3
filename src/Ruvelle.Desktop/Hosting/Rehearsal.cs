using Ruvelle.Content;
using Ruvelle.Content.Art;
using Ruvelle.Desktop.Painting;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Gameplay;

namespace Ruvelle.Desktop.Hosting;

/// <summary>
/// Uses the other cores while the window opens: what the game is about to ask for is built once and dropped, so that the game
/// finds its meshes modelled, its pictures read and its code compiled. Nothing depends on this having happened.
/// </summary>
public static class Rehearsal
{
    private const string PopupPrefix = "Popups/";
    private const int TierWithEveryPart = 12;

    public static void Begin(string dataFolder)
    {
        var catalog = new Lazy<AssetCatalog>(ContentCatalog.Build);
        var chapter = new Lazy<int>(() => SavedChapter(dataFolder));
        OnStage(() => catalog.Value.Rehearse(SceneLoader.LevelAddress(chapter.Value)));
        OnStage(() =>
        {
            var popups = catalog.Value.Addresses.Where(address => address.StartsWith(PopupPrefix, StringComparison.Ordinal));

            // The chapter's own car: each car type models its parts once, and keeps them.
            var car = CarSpawner.AddressOf(CarSpawner.CarTypeOf(chapter.Value), TierWithEveryPart);
            string[] vehicles = [Slingshot.AddressOf(1), car];
            foreach (var address in (string[])[SceneLoader.GameAddress, .. vehicles, .. popups])
                catalog.Value.Rehearse(address);
        });
        OnStage(() =>
        {
            foreach (var sprite in Sprites.All.Prepend(Sprites.Get(Sprites.SplashAddress)))
                Drawings.Of(sprite.Svg);
        });
    }

    private static int SavedChapter(string dataFolder)
    {
        var path = Path.Combine(dataFolder, PlayerDataService.FileName);
        var save = File.Exists(path) ? SaveFormat.Read(File.ReadAllBytes(path)) : null;
        return (save ?? PlayerDataService.CreateEmptySave()).ChapterData.Chapter;
    }

    /// <summary>On a thread and in a world of its own. A failure is dropped: the game meets it too, and reports it.</summary>
    private static void OnStage(Action work) => Task.Factory.StartNew(
        () =>
        {
            using var world = new World(new WorldOptions { DataFolder = "", LogWriter = _ => { } });
            Log.Guard(work);
        },
        TaskCreationOptions.LongRunning);
}
