using System.Collections.Concurrent;
using Ruvelle.Content;
using Ruvelle.Content.Art;
using Ruvelle.Desktop.Painting;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Gameplay;

namespace Ruvelle.Desktop.Hosting;

/// <summary>
/// Uses the other cores while the window opens: what the game is about to ask for is built once and dropped, so that the game
/// finds its meshes modelled, its pictures read and its code compiled. Nothing depends on this having happened, but an address
/// that could not be made is warned of in the game's log, as the game's own loader warns of one.
/// </summary>
public sealed class Rehearsal
{
    private const string PopupPrefix = "Popups/";
    private const int TierWithEveryPart = 12;

    private readonly ConcurrentQueue<(string Address, Exception Failure)> failures = new();
    private readonly List<Task> stages = [];

    private Rehearsal() { }

    /// <summary>Ends when every part of the rehearsal has, whether or not it could be made.</summary>
    public Task Ended => Task.WhenAll(stages);

    /// <param name="content">What the game adds to its content, or replaces, so that the rehearsal builds what it will.</param>
    public static Rehearsal Begin(string dataFolder, Action<AssetCatalog>? content = null)
    {
        var rehearsal = new Rehearsal();
        var catalog = new Lazy<AssetCatalog>(() =>
        {
            var built = ContentCatalog.Build();
            content?.Invoke(built);
            return built;
        });
        var chapter = new Lazy<int>(() => SavedChapter(dataFolder));
        rehearsal.Rehearse(catalog, () => [SceneLoader.LevelAddress(chapter.Value)]);
        rehearsal.Rehearse(catalog, () =>
        {
            var popups = catalog.Value.Addresses.Where(address => address.StartsWith(PopupPrefix, StringComparison.Ordinal));

            // The chapter's own car: each car type models its parts once, and keeps them.
            var car = CarSpawner.AddressOf(CarSpawner.CarTypeOf(chapter.Value), TierWithEveryPart);
            return [SceneLoader.GameAddress, Slingshot.AddressOf(1), car, .. popups];
        });
        rehearsal.OnStage(() =>
        {
            foreach (var sprite in Sprites.All.Prepend(Sprites.Get(Sprites.SplashAddress)))
                Drawings.Of(sprite.Svg);
        });
        return rehearsal;
    }

    /// <summary>
    /// In the game's world, once it has begun: when the rehearsal has ended, each address that could not be made is warned of
    /// through the world's loader, which warns of each address once, whoever failed to make it ahead.
    /// </summary>
    public async Job WarnOfFailures()
    {
        await Wait.For(Ended);
        foreach (var (address, failure) in failures)
            World.Current.Assets.WarnOfFailedRehearsal(address, failure);
    }

    private static int SavedChapter(string dataFolder)
    {
        var path = Path.Combine(dataFolder, PlayerDataService.FileName);
        var save = File.Exists(path) ? SaveFormat.Read(File.ReadAllBytes(path)) : null;
        return (save ?? PlayerDataService.CreateEmptySave()).ChapterData.Chapter;
    }

    /// <summary>Each address apart, so that one that fails keeps none of the others from being made.</summary>
    private void Rehearse(Lazy<AssetCatalog> catalog, Func<IEnumerable<string>> addresses) => OnStage(() =>
    {
        foreach (var address in addresses())
        {
            try
            {
                catalog.Value.Rehearse(address);
            }
            catch (Exception failure)
            {
                failures.Enqueue((address, failure));
            }
        }
    });

    /// <summary>
    /// On a thread and in a world of its own. A failure before any address is known, such as a save that cannot be read, is
    /// dropped: the game meets it too, and reports it.
    /// </summary>
    private void OnStage(Action work) => stages.Add(Task.Factory.StartNew(
        () =>
        {
            using var world = new World(new WorldOptions { DataFolder = "", LogWriter = _ => { } });
            Log.Guard(work);
        },
        TaskCreationOptions.LongRunning));
}
