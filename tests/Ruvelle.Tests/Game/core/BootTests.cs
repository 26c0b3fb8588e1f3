/*
 * Boots the whole game without a window and checks what the player would see, which signals are
 * sent and what gets logged. TestGame.Create stops before the boot so that a test can step through
 * it, while TestGame.Start serves the test that needs a running game. Options change the save, the
 * content or the launch before anything loads. The build number test needs just a bare TestWorld.
 */
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tests;

public sealed class BootTests
{
    [Fact]
    public void The_game_boots_behind_its_splash_into_the_level_of_the_saved_chapter()
    {
        using var game = TestGame.Create(new HeadlessOptions { Save = save => save.ChapterData.Chapter = 2 });
        game.RunUntilBooted();
        // The recordings have to begin here, before the next frame, because the save is loaded in
        // that frame and the level after it.
        var (savesLoaded, scenesLoaded) = (game.Record<PlayerDataLoaded>(), game.Record<SceneLoadedSignal>());
        Assert.True(game.Shows("Boot/Placeholder") && game.Shows("Logo") && game.Shows("0%"));

        game.RunFrames();
        Assert.False(game.Shows("Boot/Placeholder"));
        Assert.Single(savesLoaded);
        game.RunUntilLoaded();

        // Signals compare by value, so this also proves that one scene was announced and no other.
        Assert.Equal([new SceneLoadedSignal(SceneType.Game)], scenesLoaded);
        Assert.Contains(game.World.Scenes.All, scene => scene is { Name: "level_2_scene", IsActive: true });
        Assert.True(game.Find<GameLifetimeScope>().IsRunning);
        Assert.False(game.Shows("LoadingScreen"));
    }

    [Fact]
    public void Without_a_splash_the_placeholder_stays_and_the_error_is_reported()
    {
        // Without its splash the boot cannot go on, and the placeholder is all that keeps the
        // screen from being empty.
        using var game = TestGame.Create(new HeadlessOptions { Content = catalog => catalog.Remove(GameLoader.SplashAddress) });

        game.Run(seconds: 1);

        Assert.Equal(["No asset at 'Splash'."], game.TakeExceptions());
        Assert.True(game.Shows("Boot/Placeholder"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_developer_sees_lines_below_an_exception(bool dev)
    {
        using var game = TestGame.Create(new HeadlessOptions { Launch = new LaunchOptions(Dev: dev) });

        Log.Error("minor");

        Assert.Equal(dev, game.Logged.Exists(entry => entry.Message == "minor"));
    }

    [Fact]
    public void A_change_of_focus_is_a_pause_or_its_end()
    {
        using var game = TestGame.Start();
        var pauses = game.Record<OnApplicationPaused>();

        // Losing focus and being paused make one pause, so the second call sends nothing.
        // Regaining focus ends it, although SetPaused(false) is never called.
        game.World.SetFocus(false);
        game.World.SetPaused(true);
        game.World.SetFocus(true);

        Assert.Equal([true, false], pauses.Select(signal => signal.Paused));
    }

    [Fact]
    public void A_missing_build_number_is_looked_for_again_and_a_found_one_is_kept()
    {
        using var world = new TestWorld();
        // An empty result must not be kept, or the number added next would never be found. Once
        // found, it outlives the removal of its resource.
        Assert.Equal("", BuildNumberReader.BuildNumber);

        world.Catalog.Add(BuildNumberReader.ResourceName, () => "41");
        Assert.Equal("41", BuildNumberReader.BuildNumber);
        world.Catalog.Remove(BuildNumberReader.ResourceName);

        Assert.Equal("41", BuildNumberReader.BuildNumber);
    }
}
