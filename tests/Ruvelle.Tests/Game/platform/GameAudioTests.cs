/*
 * Plays whole games on a simulated mixer and checks what can be heard. Each test starts a game,
 * drives it by signals or a launch, lets game time pass, then reads clip names, volume, pitch or
 * loudness. Running between a change and its check matters, since loops and volumes are read as
 * they stand at that moment.
 */
using Ruvelle.Engine.Audio;
using Ruvelle.Game.Data;
using Ruvelle.Game.Gameplay;
using Ruvelle.Game.Platform;
using Ruvelle.Game.Screens;

namespace Ruvelle.Tests;

/// <summary>Listens to the whole game.</summary>
public sealed class GameAudioTests
{
    /// <summary>
    /// Standby loudness is the baseline: after the launch the mix must be over 2 decibels louder,
    /// although the birdsong has stopped. The reset must bring back both the filtered cutoff and
    /// the exact standby volume.
    /// </summary>
    [Fact]
    public void The_music_is_muffled_under_birdsong_until_the_launch_and_again_after_the_reset()
    {
        using var game = TestGame.Start();
        var (mixer, music) = (game.World.Audio, game.Get<AudioService>().musicSource);
        game.Run(seconds: 1);
        var standbyVolume = music.Volume;
        var standby = mixer.Listen(seconds: 2);
        Assert.Contains("music_level1", mixer.AudibleClips());
        Assert.Contains("forest_ambient_loop", mixer.AudibleClips());
        Assert.InRange(standby.Decibels(), -35, -20);

        game.Publish(new CarLaunchedSignal());
        Assert.DoesNotContain("forest_ambient_loop", mixer.AudibleClips());
        Assert.Equal(AudioService.LowPassCutoffDefault, music.Owner.Get<LowPassFilter>().Cutoff);
        Assert.True(mixer.Listen(seconds: 2).Decibels() > standby.Decibels() + 2);

        game.Publish(new GameResetSignal());
        game.Run(seconds: 1);
        Assert.Contains("forest_ambient_loop", mixer.AudibleClips());
        Assert.Equal(AudioService.LowPassCutoffFiltered, music.Owner.Get<LowPassFilter>().Cutoff);
        Assert.Equal(standbyVolume, music.Volume);
    }

    /// <summary>
    /// Tiers 1 and 8 expect a single wheel loop, and tier 9 adds the engine, so levels 40 and 41
    /// sit on either side of that change.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "scraping_rims_loop")]
    [InlineData(40, 8, "normal_wheels_loop")]
    [InlineData(41, 9, "normal_wheels_loop", "engine_loop")]
    public void Every_car_rolls_its_wheels_from_the_launch_and_one_with_an_engine_revs_it_by_its_speed(
        int level, int tier, params string[] loops)
    {
        using var game = (Fixtures.Flat with { Level = level }).Start();
        var audio = game.Get<AudioService>();
        game.Launch();
        game.Run(seconds: 0.6f);

        Assert.Equal(tier, game.Get<TorvikVehicleStore>().Tier);
        var audible = game.World.Audio.AudibleClips().Where(clip => clip.EndsWith("_loop", StringComparison.Ordinal));
        Assert.Equal(loops.Order(), audible.Order());
        // A car without an engine source has no pitch to check, so its rows end here.
        if (audio.GetLoopableAudioSource(LoopableAudioType.CarEngine) is not { } loop)
            return;

        var engine = loop.Owner.Get<AudioSource>();
        var pitches = new List<float>();
        for (var second = 0; second < 3; second++)
        {
            // Pitch climbs from 0.3 at rest to a ceiling of 2.4: at half of maxSpeedForCurves it
            // is 0.3 + 2.1 * 0.5 = 1.35. The sign of the velocity is dropped.
            var speed = MathF.Abs(game.Car.carVelocity.Z) / game.Car.maxSpeedForCurves;
            Assert.Equal(0.3f + 2.1f * MathF.Min(speed, 1), engine.Pitch, tolerance: 1e-5f);
            pitches.Add(engine.Pitch);
            game.Run(seconds: 1);
        }

        // The samples lie a second apart on flat ground, where the car slows, so a pitch that
        // stayed constant would fail here.
        Assert.True(pitches[0] > pitches[^1] + 0.1f);
    }

    [Fact]
    public void With_the_music_saved_off_the_sound_switch_silences_the_game()
    {
        // With music off in the save, the sound heard before the switch has to come from other
        // sources.
        using var game = TestGame.Start(save => save.Settings.MusicEnabled = false);
        game.Run(seconds: 1);
        Assert.True(game.World.Audio.Listen(seconds: 1).Peak() > 0.01f);

        game.Get<SettingsService>().ToggleSound();
        game.Get<AudioService>().ToggleSound();
        game.RunFrames();

        Assert.Equal(0, game.World.Audio.Listen(seconds: 1).Peak());
    }
}
