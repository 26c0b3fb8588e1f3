namespace Ruvelle.Game.Data;

/// <summary>The player's music, sound and vibration switches. Until the save has loaded they read as on.</summary>
public sealed class SettingsService
{
    [Inject] private readonly PlayerDataStore store = null!;

    private SettingsData Settings => store.PlayerData.Settings;

    public bool GetMusicEnabled() => !store.IsLoaded || Settings.MusicEnabled;

    public bool GetSoundEnabled() => !store.IsLoaded || Settings.SoundEnabled;

    public bool GetHapticsEnabled() => !store.IsLoaded || Settings.HapticsEnabled;

    public void ToggleMusic() => Settings.MusicEnabled = !Settings.MusicEnabled;

    public void ToggleSound() => Settings.SoundEnabled = !Settings.SoundEnabled;

    public void ToggleHaptics() => Settings.HapticsEnabled = !Settings.HapticsEnabled;
}
