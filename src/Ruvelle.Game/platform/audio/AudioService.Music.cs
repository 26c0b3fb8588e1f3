/*
 * Plays one music clip at a time on musicSource and shapes it with a low-pass filter, ducking and
 * fades. Volumes are based on defaultMusicVolume, which OnCreated reads from the source, so these
 * methods must not run before it. Ducking and fades write the same volume and the last writer
 * wins: a running fade overwrites a duck on its next frame.
 */
using Ruvelle.Engine.Audio;

namespace Ruvelle.Game.Platform;

public sealed partial class AudioService
{
    /// <summary>In hertz.</summary>
    public const float LowPassCutoffFiltered = 800;

    /// <inheritdoc cref="LowPassCutoffFiltered"/>
    public const float LowPassCutoffDefault = 22000;

    /// <summary>Later levels share this one's music.</summary>
    private const int LastMusicLevel = 3;

    private const float DuckedShare = 0.6f;

    private LowPassFilter? musicLowPassFilter;
    private float defaultMusicVolume;

    /// <summary>
    /// Without a settings service, music counts as on.
    /// </summary>
    private bool IsMusicOn => settingsService?.GetMusicEnabled() ?? true;

    /// <summary>
    /// Level 5 plays music_level3, and a negative level plays music_level0.
    /// </summary>
    public void SwitchLevelMusic(int level) => LoadLevelMusic(Math.Clamp(level, 0, LastMusicLevel)).Forget();

    public void StartMusic()
    {
        if (IsMusicOn)
            musicSource.Play();
    }

    /// <summary>Follows the music switch after it has changed.</summary>
    public void ToggleMusic()
    {
        if (IsMusicOn)
            musicSource.Play();
        else
            musicSource.Pause();
    }

    public void SetMusicLowPass(bool enabled)
    {
        // One filter is made on first use and kept. Turning the effect off only lifts the cutoff
        // above the range of hearing.
        musicLowPassFilter ??= musicSource.Owner.Add(new LowPassFilter { Resonance = 1 });
        musicLowPassFilter.Cutoff = enabled ? LowPassCutoffFiltered : LowPassCutoffDefault;
    }

    /// <summary>
    /// Worked out from the default, not the current volume, so repeated calls do not add up: 0.5 is
    /// ducked to 0.3 each time.
    /// </summary>
    public void SetMusicDucked(bool ducked) => musicSource.Volume = defaultMusicVolume * (ducked ? DuckedShare : 1);

    public Job FadeInMusic(float duration, float delay = 0) => FadeInSource(musicSource, defaultMusicVolume, duration, delay);

    public Job FadeOutMusic(float duration) => FadeOutSource(musicSource, defaultMusicVolume, duration);

    /// <summary>Plays the source and raises it from silence, in unscaled time.</summary>
    public async Job FadeInSource(AudioSource source, float targetVolume, float duration, float delay = 0)
    {
        if (delay > 0)
            await Wait.UnscaledSeconds(delay, DestroyToken);

        source.Volume = 0;
        if (!source.IsPlaying)
            source.Play();
        // A duration of 0 skips the loop and goes straight to the target. With 2 seconds and a
        // target of 0.5, the volume is 0.125 after half a second.
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.UnscaledDelta)
        {
            source.Volume = elapsed / duration * targetVolume;
            await Wait.NextFrame(DestroyToken);
        }

        source.Volume = targetVolume;
    }

    /// <summary>Lowers a playing source to silence, in unscaled time, and pauses it.</summary>
    public async Job FadeOutSource(AudioSource source, float fromVolume, float duration)
    {
        if (!source.IsPlaying)
            return;

        for (var left = duration; left > 0; left -= Time.UnscaledDelta)
        {
            source.Volume = fromVolume * left / duration;
            await Wait.NextFrame(DestroyToken);
        }

        // The volume stays near zero, so it has to be raised again, as FadeInSource does, before
        // the source can be heard.
        source.Pause();
    }

    private async Job LoadLevelMusic(int level)
    {
        // The old music stops before loading begins, so there is silence until the new clip
        // arrives, or for good if it is missing.
        musicSource.Stop();
        if (await LoadClip($"music_level{level}") is not { } clip)
        {
            Log.Error($"Music clip for level {level} not found.");
            return;
        }

        // Set even while music is switched off, so that ToggleMusic later starts the right level's
        // clip.
        musicSource.Clip = clip;
        StartMusic();
    }
}
