/*
 * Checks how PerformanceService picks, keeps and lowers the graphics quality, and how
 * QualitySwitcher applies it to mesh shadows. The constructor loads a new player and then records
 * switch signals, so only later switches are counted. Check starts the quality check and RunAt
 * feeds frames at a chosen rate, which is how a test imitates a fast or slow device.
 */
using Ruvelle.Engine.Graphics;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Platform;

namespace Ruvelle.Tests;

public sealed class QualityTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly TestServices app;
    private readonly List<OnQualityLevelSwitchedSignal> switches;

    public QualityTests()
    {
        app = TestServices.Start(world, builder => builder.Register<PerformanceService>().WithInterfaces());
        app.Load(new PlayerData());
        switches = app.Record<OnQualityLevelSwitchedSignal>();
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The rates straddle two limits: one between 24 and 26 frames per second, the other between 44
    /// and 46.
    /// </summary>
    [Theory]
    [InlineData(3, Quality.Low)]
    [InlineData(24, Quality.Low)]
    [InlineData(26, Quality.Medium)]
    [InlineData(44, Quality.Medium)]
    [InlineData(46, Quality.High)]
    public void The_first_start_measures_the_device(int fps, Quality expected)
    {
        var check = Check();
        RunAt(fps, seconds: 3);

        Assert.True(check.IsCompleted);
        Assert.Equal(expected, Assert.Single(switches).Quality);
        Assert.Equal((expected, (int)expected), (app.Save.Settings.Quality, Stage.Current.QualityLevel));
    }

    [Fact]
    public void A_saved_quality_is_in_force_at_once_without_a_test()
    {
        // Low corresponds to stage level 2. With a quality already saved, the check completes
        // without a frame being run.
        app.Save.Settings.Quality = Quality.Low;

        Assert.True(Check().IsCompleted);
        Assert.Equal((Quality.Low, 2), (Assert.Single(switches).Quality, Stage.Current.QualityLevel));
        Assert.False(app.Save.Settings.QualityManuallySet);
    }

    /// <summary>
    /// Slow frames before the check do nothing, and neither do those at time scale zero. At 40
    /// frames per second High drops to Medium, 60 does not raise it again, and after a manual High
    /// even 20 leaves it alone. That makes three switches in all.
    /// </summary>
    [Fact]
    public void The_watch_only_steps_down_and_leaves_the_players_choice_alone()
    {
        app.Save.Settings.Quality = Quality.High;
        RunAt(fps: 20, seconds: 5);
        Check();
        Time.Scale = 0;
        RunAt(fps: 20, seconds: 5);
        Time.Scale = 1;
        RunAt(fps: 40, seconds: 3);
        RunAt(fps: 60, seconds: 5);
        app.Get<PerformanceService>().SwitchQuality(Quality.High, manual: true);
        RunAt(fps: 20, seconds: 5);

        Assert.Equal([Quality.High, Quality.Medium, Quality.High], switches.Select(signal => signal.Quality));
    }

    [Theory]
    [InlineData(Quality.Medium)]
    [InlineData(Quality.Low)]
    public void Medium_and_low_take_the_shadows_off_every_mesh_on_show_and_high_gives_each_its_own_back(Quality quality)
    {
        // This mesh and the next are not on show when the switcher starts, so they test that
        // meshes appearing later are caught as well.
        var asleep = new SceneObject("Asleep") { Active = false, Components = [new MeshRenderer()] }.EnterWorld();
        var switchedOff = world.Place(new MeshRenderer { Enabled = false });
        var casting = world.Place(new MeshRenderer());
        var notCasting = world.Place(new MeshRenderer { shadowMode = ShadowMode.Off });
        var switcher = world.Place(new QualitySwitcher());
        app.Save.Settings.Quality = quality;

        // The switcher is placed by hand, so the test injects it and calls OnInjected itself, in
        // that order.
        app.Container.Inject(switcher);
        switcher.OnInjected();
        asleep.Active = true;
        switchedOff.Enabled = true;
        var later = world.Place(new MeshRenderer());
        MeshRenderer[] meshes = [casting, notCasting, asleep.Get<MeshRenderer>(), switchedOff, later];
        Assert.All(meshes, mesh => Assert.Equal(ShadowMode.Off, mesh.shadowMode));

        // As a pooled coin is put away and shown again.
        later.Owner.Active = false;
        // Showing the mesh again at a lowered quality must not record Off as its own mode, or High
        // would leave it without a shadow.
        later.Owner.Active = true;
        app.Get<PerformanceService>().SwitchQuality(Quality.High, manual: true);
        // Only notCasting stays Off, because that was its own mode before the switcher touched it.
        Assert.Equal(
            [ShadowMode.On, ShadowMode.Off, ShadowMode.On, ShadowMode.On, ShadowMode.On], meshes.Select(mesh => mesh.shadowMode));
    }

    [Fact]
    public void A_mesh_that_outlives_its_levels_switch_gets_its_own_shadow_back_and_is_let_go()
    {
        var outliving = world.Place(new MeshRenderer());
        var switcher = world.Place(new QualitySwitcher());
        app.Save.Settings.Quality = Quality.Medium;
        app.Container.Inject(switcher);
        switcher.OnInjected();
        Assert.Equal(ShadowMode.Off, outliving.shadowMode);

        switcher.Owner.Destroy();
        // A frame passes so that the destruction takes effect before the next mesh is placed.
        // Quality is still Medium, so that mesh stays On only if the destroyed switcher no longer
        // reacts.
        world.RunFrames(1);
        var later = world.Place(new MeshRenderer());

        Assert.Equal([ShadowMode.On, ShadowMode.On], new[] { outliving, later }.Select(mesh => mesh.shadowMode));
    }

    private Job Check() => app.Get<IAsyncPublisher<InitializeQualityCheckSignal>>().PublishAsync(default);

    /// <summary>
    /// Runs fps * seconds frames of 1 / fps each: 20 for 5 seconds gives 100 frames of 0.05
    /// seconds.
    /// </summary>
    private void RunAt(int fps, int seconds) => world.RunFrames(fps * seconds, 1f / fps);
}
