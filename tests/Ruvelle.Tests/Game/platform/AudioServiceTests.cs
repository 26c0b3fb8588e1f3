/*
 * Drives the audio service in a bare test world and checks which clips are heard, how loud and for
 * how long. The constructor registers the clips, then injects and enters the rig, and each test
 * gets its own world. Tests call the service, advance the clock and compare the audible clips,
 * with a few frames or a second in between because clips take time to load and fades run over
 * time.
 */
using Ruvelle.Content.Sounds;
using Ruvelle.Engine.Audio;
using Ruvelle.Game.Data;
using Ruvelle.Game.Gameplay;
using Ruvelle.Game.Platform;

namespace Ruvelle.Tests;

public sealed class AudioServiceTests : IDisposable
{
    /// <summary>
    /// Player data lives in memory, so the sound and music switches start from their defaults in
    /// each test.
    /// </summary>
    private readonly TestWorld world = new(services =>
    {
        services.RegisterInstance(new PlayerDataStore { PlayerData = new PlayerData() });
        services.Register<SettingsService>();
    });

    private readonly AudioService audio;

    public AudioServiceTests()
    {
        SoundBank.Register(world.Catalog);
        var rig = AudioRig.Build(out audio);
        // Injection comes before the rig enters the world, so its components have their services
        // when they start.
        world.World.Host.InjectTree(rig);
        rig.EnterWorld();
    }

    private SettingsService Settings => world.World.Host.Resolve<SettingsService>();

    private string[] Audible => world.World.Audio.AudibleClips();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Every_play_operation_and_obstacle_finds_its_clip()
    {
        // Reflection finds the play methods without parameters, so a new one is tested without
        // being listed here. Those with parameters are called by hand below.
        var operations = typeof(AudioService).GetMethods()
            .Where(method => method.Name.StartsWith("Play", StringComparison.Ordinal) && method.GetParameters() is []);
        var obstacleKeys = typeof(ObstacleSounds).GetFields().Select(field => (string)field.GetValue(null)!);
        Action[] plays =
        [
            () => audio.PlayLanding(1),
            .. operations.Select(method => method.CreateDelegate<Action>(audio)),
            .. obstacleKeys.Select(Action (key) => () => audio.PlayObstacleHit(key, 1, 0)),
            .. new[] { UpgradeType.Sling, UpgradeType.Car, UpgradeType.Income }
                .Select(Action (type) => () => audio.PlayUpgrade(type)),
        ];

        Assert.All(plays, play =>
        {
            // The pause lets the cooldown and sound of the previous play run out. Loops may go on
            // playing, so the check is for exactly one more clip than before.
            world.Run(3.5f);
            var before = Audible.Length;
            play();
            world.RunFrames(3);
            Assert.Equal(before + 1, Audible.Length);
        });
    }

    [Fact]
    public void A_cooldown_runs_in_game_time_and_a_missing_clip_starts_none()
    {
        audio.PlayBush();
        audio.PlayObstacleHit("nothing", volume: 1, cooldown: 5);
        world.RunFrames(2);
        // Falls within the cooldown of the first call, so the clip is still heard only once.
        audio.PlayBush();
        Assert.Equal(["bush"], Audible);
        Assert.False(audio.IsSoundOnCooldown("nothing"));
        Assert.Contains(world.Logged, entry => entry.Message == "AudioClip 'nothing' not found.");

        Time.Scale = 0;
        // A second passes with game time stopped and the cooldown must not move. With time running
        // again, 0.35 seconds are enough to end it.
        world.Run(1);
        Assert.True(audio.IsSoundOnCooldown("bush"));
        Time.Scale = 1;
        world.Run(0.35f);
        Assert.False(audio.IsSoundOnCooldown("bush"));
    }

    [Fact]
    public void A_crash_drowns_lost_wheels_and_the_booster_sounds_late_even_with_time_stopped()
    {
        Time.Scale = 0;
        audio.PlayCollision();
        audio.PlayUpgrade(UpgradeType.Booster);
        world.Run(0.3f);
        audio.PlayWheelLost();
        world.Run(0.1f);
        // At 0.4 seconds the lost wheel is suppressed by the crash and the booster has yet to
        // sound. At 1.1 seconds the crash is over and both can be heard.
        Assert.Equal(["collision"], Audible);

        world.Run(0.7f);
        audio.PlayWheelLost();
        world.RunFrames(2);
        Assert.Equal(["booster_upgrade", "wheel_lost"], Audible.Order());
    }

    [Fact]
    public void Music_follows_the_level_its_switch_and_the_fades()
    {
        var full = audio.musicSource.Volume;
        audio.SwitchLevelMusic(7);
        world.RunFrames(2);
        Assert.Equal(["music_level3"], Audible);

        audio.SetMusicDucked(true);
        // Ducking twice must give 0.6 of the full volume, not 0.36.
        audio.SetMusicDucked(true);
        Assert.Equal(0.6f * full, audio.musicSource.Volume);

        Settings.ToggleMusic();
        // The setting is flipped first, and the service then takes on its new state.
        audio.ToggleMusic();
        Assert.Empty(Audible);
        // A level chosen while music is off stays silent but is remembered, so its track plays
        // once music is back on.
        audio.SwitchLevelMusic(-1);
        world.RunFrames(2);
        Assert.Empty(Audible);
        Settings.ToggleMusic();
        audio.ToggleMusic();
        Assert.Equal(["music_level0"], Audible);

        audio.FadeOutMusic(0.5f).Forget();
        // The fade-in waits out its delay of 1 second. At 0.9 the music is silent, and at 1.5 it
        // is halfway up.
        audio.FadeInMusic(duration: 1, delay: 1).Forget();
        world.Run(0.9f);
        Assert.False(audio.musicSource.IsPlaying);
        world.Run(0.6f);
        Assert.Equal(full / 2, audio.musicSource.Volume, tolerance: 0.03f);
        Assert.Equal(["music_level0"], Audible);
    }

    [Fact]
    public void Two_starts_during_a_load_make_one_loop_that_takes_two_stops()
    {
        audio.PlayEngineLoop();
        audio.PlayEngineLoop();
        // Set while the clip is still loading, this pitch must be on the source once it plays.
        audio.UpdateEngineAudio(-0.5f);
        world.Run(1);
        var engine = Assert.Single(audio.loopableParent.Children).Get<AudioSource>();
        Assert.Equal(1.35f, engine.Pitch, tolerance: 1e-5f);
        audio.UpdateEngineAudio(3);
        Assert.Equal(2.4f, engine.Pitch, tolerance: 1e-5f);

        audio.StopEngineLoop();
        // The first of two stops leaves the volume untouched, as one start is still open. The
        // second begins a one-second fade, which is at half after 0.5 seconds.
        world.Run(2);
        Assert.Equal(1, engine.Volume);

        audio.StopEngineLoop();
        world.Run(0.5f);
        Assert.Equal(0.5f, engine.Volume, tolerance: 0.03f);
        world.Run(0.6f);
        Assert.False(engine.IsPlaying);
    }

    [Fact]
    public void A_start_cancels_a_fade_out_and_a_stop_during_the_load_is_not_lost()
    {
        audio.StartAmbientLoop();
        // The stop comes before the clip has loaded, so the ambient loop must not start when it
        // arrives.
        audio.StopAmbientLoop();
        audio.PlayEngineLoop();
        world.Run(1);
        audio.StopEngineLoop();
        world.Run(0.5f);
        // Comes halfway through the fade-out. Two seconds later the loop must still be heard,
        // which an uncancelled fade would have prevented.
        audio.PlayEngineLoop();
        world.Run(2);

        Assert.Equal(["engine_loop"], Audible);
    }

    [Fact]
    public void Switching_sound_off_silences_effects_and_loops_until_it_is_back()
    {
        audio.PlayCarLoop();
        audio.UpdateSkidAudio(true);
        audio.PlayFinishLine();
        world.Run(1);

        Settings.ToggleSound();
        audio.ToggleSound();
        audio.PlayCarLoop();
        audio.PlayEngineLoop();
        audio.UpdateSkidAudio(true);
        audio.PlayBush();
        world.Run(0.6f);
        // Measures the mixed output itself, so a source that plays on unheard would pass.
        Assert.Equal(0, world.World.Audio.Listen(0.5f).Peak());

        Settings.ToggleSound();
        audio.ToggleSound();
        // The two loops that ran before the switch return. The engine loop and the bush, first
        // asked for while sound was off, do not.
        Assert.Equal(["normal_wheels_loop", "skid_loop"], Audible.Order());
    }

    [Fact]
    public void A_new_car_brings_its_own_wheels_and_can_skid_again()
    {
        audio.PlayCarLoop();
        audio.UpdateSkidAudio(true);
        world.Run(1);
        audio.UpdateSkidAudio(false);
        Assert.Equal(["normal_wheels_loop"], Audible);
        audio.StopEngineLoop();
        world.Run(1.1f);

        // Picks the wheel clip for the new car; PlayCarLoop then starts it. The old wheels must
        // not be heard beside it.
        audio.SetupCarLoop(CarSoundProfile.MetalDiscs);
        audio.PlayCarLoop();
        audio.UpdateSkidAudio(true);
        world.Run(1);

        Assert.Equal(["scraping_rims_loop", "skid_loop"], Audible.Order());
    }

    [Fact]
    public void A_second_service_destroys_itself()
    {
        var second = AudioRig.Build(out _).EnterWorld();
        // The second rig removes itself within a frame and leaves the first in place.
        world.RunFrames(1);

        Assert.False(second.Exists());
        Assert.True(audio.Exists());
    }
}
