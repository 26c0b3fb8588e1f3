/*
 * Runs the whole headless game and checks how its scene loader moves between levels and the lobby.
 * Start hands the asset catalog to the fixture through the content callback, which lets a test add
 * scenes of its own before asking for a load. A load is awaited by letting the game run, and
 * signals are recorded from before the load so that only its own are seen. Other tests drive the
 * loading screen's bar, fade and input blocking directly, without a load. Small probe components
 * report when they were injected, created or destroyed.
 */
using Ruvelle.Game.Core;
using Ruvelle.Game.Gameplay;
using Ruvelle.Game.UI;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tests;

public sealed class SceneLoaderTests : IDisposable
{
    private readonly TestGame game;
    private readonly SceneLoader loader;
    private AssetCatalog catalog = null!;

    public SceneLoaderTests()
    {
        game = TestGame.Start(new HeadlessOptions { Content = content => catalog = content });
        loader = game.Get<SceneLoader>();
    }

    /// <summary>
    /// Single throws unless exactly one scene besides the persistent one exists, so reading this
    /// name also proves that the previous level was unloaded.
    /// </summary>
    private string LevelScene => game.World.Scenes.All.Single(scene => scene != game.World.Scenes.Persistent).Name;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_reload_replaces_the_game_scope_and_ignores_a_second_call()
    {
        var (loaded, qualityChecks) = (game.Record<SceneLoadedSignal>(), game.Record<InitializeQualityCheckSignal>());
        // Both are taken before the reload, because afterwards the same lookups give the new scope
        // and the new pool.
        var (oldScope, oldPool) = (game.Find<GameLifetimeScope>(), game.Get<SceneObjectPool>());

        var reload = loader.ReloadLevel();
        // Called while the first reload is running, it returns a finished job at once. The single
        // recorded signal below shows that it started no load of its own.
        Assert.True(loader.ReloadLevel().IsCompleted);
        Assert.True(game.CanTap("LoadingScreen"));
        game.Await(reload);

        Assert.Single(loaded);
        Assert.Empty(qualityChecks);
        Assert.True(oldScope.IsDestroyed);
        Assert.NotSame(oldPool, game.Get<SceneObjectPool>());
    }

    [Fact]
    public void Reloading_leaves_no_subscriptions_or_objects_behind()
    {
        // Both counts are taken after a reload, so they describe the same state. Anything a reload
        // leaves behind would make the second count larger than the first.
        Assert.Equal(CensusAfterReload(), CensusAfterReload());

        (int Subscriptions, int Roots) CensusAfterReload()
        {
            game.Await(loader.ReloadLevel());
            game.Run(seconds: 1);
            return (game.Get<MessageBus>().SubscriptionCount, game.World.Scenes.All.Sum(scene => scene.Roots.Count));
        }
    }

    [Fact]
    public void A_debug_level_counts_for_one_load_and_a_debug_scene_until_it_is_emptied()
    {
        loader.SetDebugLevel("2");
        Assert.Equal(("level_2_scene", 2), Reload());
        // The debug level was used up by the load before, so this one falls back to level 1.
        Assert.Equal(("level_1_scene", 1), Reload());

        new SceneObject("Override") { Components = [new DebugScene { Scene = "level_2_scene" }] }.EnterWorld();
        // DebugScene changes only which scene is loaded; the stored level stays 1, unlike with
        // SetDebugLevel("2"), which changed both.
        Assert.Equal(("level_2_scene", 1), Reload());
        loader.SetDebugLevel("1");
        Assert.Equal(("level_1_scene", 1), Reload());

        (string Scene, int Level) Reload()
        {
            game.Await(loader.ReloadLevel());
            return (LevelScene, game.Get<LevelDataStore>().State.Level);
        }
    }

    [Fact]
    public void A_failed_load_keeps_the_screen_up_and_lets_the_next_reload_run()
    {
        var loaded = game.Record<SceneLoadedSignal>();
        loader.SetDebugLevel("moon");

        // "moon" is put straight into the address, and the missing asset surfaces as an exception
        // from the awaited reload.
        Assert.Equal("No asset at 'level_moon_scene'.", Record.Exception(() => game.Await(loader.ReloadLevel()))?.Message);
        game.Run(seconds: 1);
        Assert.True(loader.BlocksInput);
        Assert.Empty(loaded);

        // The failed run must release the guard against overlapping reloads, and must not leave
        // "moon" set, or this load would be skipped or fail again.
        game.Await(loader.ReloadLevel());
        Assert.Equal("level_1_scene", LevelScene);
    }

    [Fact]
    public void Only_injectables_under_the_injects_root_are_injected_and_before_they_wake()
    {
        var (inside, outside) = (new Probe(), new Probe());
        catalog.AddScene("level_probe_scene", () =>
        [
            new SceneObject("Scenery") { Components = [outside] },
            new SceneObject("Injects") { Active = false, Children = [new SceneObject("Prop") { Components = [inside] }] },
        ]);
        loader.SetDebugLevel("probe");

        game.Await(loader.ReloadLevel());

        // "probe" is not a number, so it picks the scene but leaves the level at 1.
        Assert.Equal(["injected in level 1", "created"], inside.Steps);
        Assert.Equal(["created"], outside.Steps);
    }

    [Fact]
    public void The_lobby_takes_the_place_of_the_level_and_gives_it_back()
    {
        var (loaded, sections) = (game.Record<SceneLoadedSignal>(), game.Record<TryToggleSectionSignal>());
        var lobby = new LobbyProbe();
        catalog.AddTemplate(SceneLoader.LobbyAddress, () => new SceneObject("Lobby") { Components = [lobby] });
        // A stopped clock must not stall the load, and the loader has to set the scale back to 1
        // on the way.
        Time.Scale = 0;

        game.Await(loader.GoToLobby());
        Assert.Equal((true, 1f), (lobby.IsRunning, Time.Scale));
        Assert.Null(LifetimeScope.Find<GameLifetimeScope>());
        Assert.Equal([new TryToggleSectionSignal(Section.Tab.Campaign, -1)], sections);
        game.Await(loader.GoToGame());

        Assert.True(lobby.IsDestroyed);
        Assert.Equal("level_1_scene", LevelScene);
        Assert.Equal([SceneType.Lobby, SceneType.Game], loaded.Select(signal => signal.Type));
    }

    [Theory]
    [InlineData(0.125f, "12%")]
    [InlineData(0.375f, "38%")]
    [InlineData(-1, "0%")]
    public void The_percentage_follows_the_bar_with_ties_to_even(float progress, string text)
    {
        loader.OnLoadProgressUpdate(progress);
        game.Run(seconds: 0.3f);

        Assert.Equal(text, loader.loadingText.Text);
    }

    [Fact]
    public void A_full_bar_fades_the_screen_and_only_then_lets_input_through()
    {
        // With the time scale at 0 the fade can advance only on unscaled time. Input stays blocked
        // at half opacity and is let through once the fade is over.
        Time.Scale = 0;
        loader.ShowLoading();
        loader.OnLoadProgressUpdate(1);

        game.Run(seconds: 0.45f);
        Assert.Equal(0.5f, loader.loadingUICanvasGroup.Alpha, 1e-3f);
        Assert.True(loader.BlocksInput);
        game.Run(seconds: 0.15f);

        Assert.False(loader.BlocksInput);
    }

    [Fact]
    public void Progress_is_the_weighted_mean_of_its_shares()
    {
        var (progress, shown) = (new LoadingProgress(), new List<float>());
        progress.SetReceiver(shown.Add);
        // Both shares exist before the first report, so the total weight is the same throughout. A
        // weight of 0 counts as 1, which makes the total 4.
        var (heavy, light) = (progress.GetActor(3), progress.GetActor(0));

        heavy.Report(0.5f);
        light.Report(7);
        heavy.Report(1);

        // First 0.5 × 3 / 4 = 0.375. The report of 7 is held to 1, giving (1.5 + 1) / 4 = 0.625,
        // and the last report brings both shares to 1.
        Assert.Equal([0.375f, 0.625f, 1], shown);
    }

    private sealed class LobbyProbe : Component;

    /// <summary>
    /// Records the order of its own life cycle. OnInjected reads the injected store, so it works
    /// only if the field is filled before that call.
    /// </summary>
    private sealed class Probe : Component, IInjectable, IPostInject
    {
        [Inject] private readonly LevelDataStore level = null!;

        public List<string> Steps { get; } = [];

        public void OnInjected() => Steps.Add($"injected in level {level.State.Level}");

        protected override void OnCreated() => Steps.Add("created");
    }
}
