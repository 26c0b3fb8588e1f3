/*
 * Travels between a level and the lobby again and again and checks that nothing of the place left
 * behind stays alive. Trip measures the game once on each side and notes the scene roots it is
 * about to leave as weak references, so the test can compare every trip with the first and ask the
 * garbage collector about the rest. The second test does the same for the graphics card, where a
 * hidden window and a renderer show whether textures and buffers are released.
 */
using System.Runtime.CompilerServices;
using Ruvelle.Desktop.Hosting;
using Ruvelle.Desktop.Rendering;
using Ruvelle.Engine.Graphics;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.UI;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tests;

[Collection(WindowFactAttribute.Collection)]
public sealed class LobbyRoundTripTests
{
    private static readonly HeadlessOptions Developer = new()
    {
        Launch = new LaunchOptions(Dev: true),
        Save = save =>
        {
            Saves.Played(save, runs: 1, level: 45);
            save.Upgrades.Data[UpgradeType.Booster] = 5;
        },
    };

    [Fact]
    public void Twenty_trips_leave_no_subscription_object_asset_or_sound_behind()
    {
        using var game = TestGame.Start(Developer);
        var left = new List<(string Name, WeakReference Object)>();
        // The measure is taken from a whole trip and not from the fresh start, so what is loaded
        // once and then kept does not count as a leak.
        var afterFirstTrip = Trip(game, left);

        for (var trip = 2; trip <= 20; trip++)
            Assert.Equal(afterFirstTrip, Trip(game, left));

        // With nothing painted, it takes a look for the pointer to renew the list of canvases.
        Assert.True(game.CanTap("Settings"));
        // Watch is barred from inlining so that its locals cannot keep a root alive in this frame.
        // The level reached last is not in the list, so every root in it has been left and must be
        // gone.
        GC.Collect();
        Assert.Empty(left.Where(root => root.Object.IsAlive).Select(root => root.Name));
    }

    [GlFact]
    public void The_renderer_lets_go_of_a_level_that_has_been_left()
    {
        using var window = new GameWindow(new(64, 36), hidden: true);
        using var game = TestGame.Start(Developer);
        using var renderer = new WorldRenderer(window.Gl);
        var counts = new List<(int Textures, int Buffers)>();

        for (var trip = 0; trip < 3; trip++)
        {
            renderer.Draw(0, 64, 36);
            var inLevel = CountOf(window.Gl.IsBuffer);
            game.GoToLobby();
            // The renderer keeps drawing the lobby for 700 frames before anything is counted,
            // which gives it time to drop what it no longer uses.
            for (var frame = 0; frame < 700; frame++)
                renderer.Draw(0, 64, 36);
            counts.Add((CountOf(window.Gl.IsTexture), CountOf(window.Gl.IsBuffer)));
            Assert.True(counts[^1].Buffers < inLevel / 2);
            Play(game);
        }

        // The counts must be the same after all three trips; a leak of a single buffer per trip
        // would give three different entries.
        Assert.Single(counts.Distinct());

        // Asks about each name in turn, so only textures and buffers with names from 1 to 20,000
        // are counted.
        static int CountOf(Func<uint, bool> isLive) => Enumerable.Range(1, 20_000).Count(name => isLive((uint)name));
    }

    /// <summary>Leaves in the middle of a run, when the most is going on, and takes stock there and back.</summary>
    private static (Stock Lobby, Stock Game) Trip(TestGame game, List<(string, WeakReference)> left)
    {
        // Energy is set to the same amount on each trip, so that the cost of launching does not
        // add up over the trips.
        game.SetAmount(PlayerCurrency.Energy(10));
        OpenAndCloseSettings(game);
        game.Launch();
        game.Run(seconds: 1);
        Watch(game, left);
        game.GoToLobby();
        game.Tap("Shop tab");
        OpenAndCloseSettings(game);
        game.Run(seconds: 3);
        var lobby = Stock.Of(game);
        Assert.EndsWith("music_level1", Assert.Single(game.World.Audio.AudibleClips()));

        // The lobby has to be noted before Play leaves it, just as the level was before GoToLobby.
        Watch(game, left);
        Play(game);
        game.Run(seconds: 2);
        return (lobby, Stock.Of(game));
    }

    private static void Play(TestGame game)
    {
        game.Tap("Play");
        game.RunUntilLoaded();
    }

    private static void OpenAndCloseSettings(TestGame game)
    {
        game.Open(PopupType.Settings);
        game.Tap("SettingsWindow/Sheet/Close");
        game.RunUntil(() => !game.IsOpen(PopupType.Settings));
    }

    /// <summary>An object holds its parent and its children, so a root that is collected stands for its whole tree.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Watch(TestGame game, List<(string, WeakReference)> left) => left.AddRange(game.World.Scenes.All
        .SelectMany(scene => scene.Roots.Where(root => scene != game.World.Scenes.Persistent || IsSceneScope(root)))
        .Select(root => (root.Name, new WeakReference(root))));

    /// <summary>
    /// The persistent scene outlives every trip, so only those of its roots that carry the scope of
    /// a level or a lobby are expected to die.
    /// </summary>
    private static bool IsSceneScope(SceneObject root) => root.Find<LifetimeScope>() is GameLifetimeScope or LobbyLifetimeScope;

    /// <summary>
    /// Being a record, it compares by value, so two stocks are equal only if each figure is. The
    /// sounds are sorted first, because the order in which they play does not matter.
    /// </summary>
    private sealed record Stock(int Subscriptions, int Objects, int Assets, int Renderers, int ScreenEffects, string Sounds)
    {
        public static Stock Of(TestGame game) => new(
            game.Get<MessageBus>().SubscriptionCount,
            game.World.Scenes.All.SelectMany(scene => scene.Roots).Sum(root => root.Tree().Count()),
            game.World.Assets.LoadedCount,
            Stage.Current.Renderers.Count,
            Stage.Current.ScreenEffects.Count,
            string.Join(',', game.World.Audio.AudibleClips().Order()));
    }
}
