using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using Ruvelle.Engine.Audio;
using Ruvelle.Game.Data;

namespace Ruvelle.Game.Platform;

/// <summary>The app's one player of music, effects and loops. It obeys the player's music and sound switches.</summary>
public sealed partial class AudioService : Component
{
    /// <summary>What stands before a clip's name in its address.</summary>
    public const string AddressPrefix = "audio/";

    public required AudioSource musicSource;
    public required AudioSource sfxSource;
    public required SceneObject loopableParent;

    [Inject] private readonly SettingsService? settingsService = null;

    private readonly Dictionary<string, SoundTypeCooldown> soundCooldowns = [];
    private readonly Dictionary<string, AudioClip> loadedClips = [];

    private bool IsSoundOn => settingsService?.GetSoundEnabled() ?? true;

    /// <summary>Plays an effect once, unless sound is off or the name is still cooling down from its last play.</summary>
    public async Job TryPlayClip(string? name, float volume = 1, float cooldown = 0)
    {
        if (!MayPlay(name))
            return;

        // A clip at hand is played without a job for the result, so that a line of coins makes no garbage.
        if (loadedClips.TryGetValue(name, out var clip))
            PlayEffect(name, clip, volume, cooldown);
        else
            await TryPlayClipAndReturn(name, volume, cooldown);
    }

    /// <inheritdoc cref="TryPlayClip"/>
    /// <returns>The clip, or none when nothing was played.</returns>
    public async Job<AudioClip?> TryPlayClipAndReturn(string? name, float volume = 1, float cooldown = 0)
    {
        if (!MayPlay(name))
            return null;

        var clip = await LoadClip(name);
        if (clip is null)
            Log.Error($"AudioClip '{name}' not found.");
        else
            PlayEffect(name, clip, volume, cooldown);
        return clip;
    }

    public bool IsSoundOnCooldown(string name) => soundCooldowns.ContainsKey(name);

    /// <summary>Follows the sound switch after it has changed.</summary>
    public void ToggleSound()
    {
        if (!IsSoundOn)
            sfxSource.Stop();
        foreach (var loop in loopableAudioSources)
            loop.SetSilenced(!IsSoundOn);
    }

    protected override void OnCreated()
    {
        var app = World.Current.State<AppState>();
        if (app.initialized)
        {
            Owner.Destroy();
            return;
        }

        app.initialized = true;
        defaultMusicVolume = musicSource.Volume;
        musicSource.Clip?.LoadSamples();
    }

    protected override void Update()
    {
        foreach (var name in soundCooldowns.Keys)
        {
            ref var cooldown = ref CollectionsMarshal.GetValueRefOrNullRef(soundCooldowns, name);
            cooldown.Time -= Time.Delta;
            if (cooldown.Time < 0)
                soundCooldowns.Remove(name);
        }
    }

    private bool MayPlay([NotNullWhen(true)] string? name) =>
        IsSoundOn && !string.IsNullOrEmpty(name) && !IsSoundOnCooldown(name);

    private void PlayEffect(string name, AudioClip clip, float volume, float cooldown)
    {
        if (cooldown > 0)
            soundCooldowns[name] = new SoundTypeCooldown(cooldown);
        sfxSource.PlayOneShot(clip, volume);
    }

    /// <summary>A clip is kept once it has loaded, so that every later play starts in the frame that asks for it.</summary>
    private async Job<AudioClip?> LoadClip(string name)
    {
        if (loadedClips.TryGetValue(name, out var known))
            return known;

        var handle = World.Current.Assets.Load<AudioClip>(AddressPrefix + name);
        await handle.Done;
        if (handle.Result is not { } clip || !loadedClips.TryAdd(name, clip))
            handle.Release();
        return handle.Result;
    }

    /// <param name="Time">Seconds of game time until the effect may play again.</param>
    private record struct SoundTypeCooldown(float Time);

    private sealed class AppState
    {
        public bool initialized;
    }
}
