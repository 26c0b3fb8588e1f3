/*
 * Loads the install's identity at start-up and keeps a copy of the settings in a file.
 * LoadSettings has to run before LoadIdentity: it restores the file only while the preferences
 * have no device id, and LoadIdentity creates one. The install time and version are first moved
 * from their old keys, then set if still missing, and only then read by LoadFirstTimeInstallInfo.
 * SaveSettings is the common way out for changes, also for the attribution and level code.
 */
using System.Text.Json;

namespace Ruvelle.Game.PublisherSdk;

// Who this install is, and the settings file that brings that back when the preferences are lost.
public sealed partial class PelmoraManager
{
    public const string FirstGameInstallVersionKey = "pelmora_init_app_version";
    public const string FirstGameInstallTimeKey = "pelmora_init_install_time";
    public const string PELMORA_GAME_START_COUNT = "pelmora_game_start_count";

    /// <summary>
    /// The settings last handed to the file in this run. Null at first, so the first save writes.
    /// </summary>
    private PelmoraSavedSettings? pelmoraSavedSettings;
    private BackgroundFile? settingsFile;

    public static string pelmoraSavePath => Path.Combine(World.Current.DataFolder, "PelmoraSettings.json");

    /// <summary>The number of this run, from 1.</summary>
    public int gameStartCount { get; private set; }

    /// <summary>Unix seconds.</summary>
    public int firstGameInstallTime { get; private set; }

    public string firstGameInstallAppVersion { get; private set; } = "";

    /// <summary>The version that events report: the app's own, unless the remote configuration names another.</summary>
    public string appVersion { get; private set; } = "";

    public string buildVersionCode { get; private set; } = "";

    public string installStore { get; private set; } = "";

    /// <summary>The device's model.</summary>
    public string device { get; private set; } = "";

    public string deviceOS { get; private set; } = "";

    public string deviceId { get; private set; } = "";

    /// <summary>The advertising id.</summary>
    public string deviceIDFA { get; private set; } = "";

    private static void MigrateFirstGameInstallKeys()
    {
        // A value under the old key replaces one under the new key. Both old keys are deleted
        // afterwards, so a second run changes nothing.
        if (Preferences.Has(SdkKeys.LegacyInstallVersion))
            Preferences.SetText(FirstGameInstallVersionKey, Preferences.GetText(SdkKeys.LegacyInstallVersion));
        if (Preferences.Has(SdkKeys.LegacyInstallTime))
            Preferences.SetInt(FirstGameInstallTimeKey, Preferences.GetInt(SdkKeys.LegacyInstallTime));
        Preferences.Delete(SdkKeys.LegacyInstallVersion);
        Preferences.Delete(SdkKeys.LegacyInstallTime);
        Preferences.Save();
    }

    private static void InitializeFirstGameInstallTime()
    {
        // Written only when missing, so later runs keep the time of the first one.
        if (!Preferences.Has(FirstGameInstallTimeKey))
            Preferences.SetInt(FirstGameInstallTimeKey, CurrentTimestampInSeconds);
        Preferences.Save();
    }

    private static void InitializeFirstGameInstallVersion(string version)
    {
        if (!Preferences.Has(FirstGameInstallVersionKey))
            Preferences.SetText(FirstGameInstallVersionKey, version);
        Preferences.Save();
    }

    private static void LoadSettings()
    {
        if (!File.Exists(pelmoraSavePath))
            return;

        try
        {
            var saved = SdkJson.Read<PelmoraSavedSettings>(File.ReadAllText(pelmoraSavePath));
            // A device id shows that the preferences survived. They are then the newer source, and
            // the file must not overwrite them.
            if (!Preferences.Has(SdkKeys.DeviceId))
                saved.Restore();
        }
        catch (Exception exception) when (exception is JsonException || AtomicFile.IsFileError(exception))
        {
            // An unreadable or damaged file is given up, and start-up continues with the
            // preferences as they are. Exceptions of other kinds pass on to the caller.
            Log.Error("Error loading settings from JSON: " + exception.Message);
        }
    }

    private void SaveSettings()
    {
        Preferences.Save();
        var current = PelmoraSavedSettings.FromPreferences();
        // Many events end in a save, so the file is written only when something in it has changed.
        if (current == pelmoraSavedSettings)
            return;

        pelmoraSavedSettings = current;
        // Made at the first write and kept for later ones. Its errors arrive through the callback,
        // not as exceptions here.
        settingsFile ??= new BackgroundFile(pelmoraSavePath, error => Log.Error("Setting save exception: " + error.Message));
        settingsFile.Write(SdkJson.Write(current));
    }

    private void IncreaseGameStartSessionCount()
    {
        // To be called once a run, as each call counts one more: a stored 4 makes this run number
        // 5 and stores 5.
        gameStartCount = Preferences.GetInt(PELMORA_GAME_START_COUNT) + 1;
        Preferences.SetInt(PELMORA_GAME_START_COUNT, gameStartCount);
        Preferences.Save();
    }

    private void LoadFirstTimeInstallInfo()
    {
        firstGameInstallAppVersion = Preferences.GetText(FirstGameInstallVersionKey);
        firstGameInstallTime = Preferences.GetInt(FirstGameInstallTimeKey);
    }

    private void LoadIdentity()
    {
        LoadAttribution();
        adsRemoved = Preferences.GetFlag(SdkKeys.NoAds);
        // Overwrites whatever was set before, so a version from the remote configuration has to be
        // applied after this method.
        appVersion = Sdk.Device.AppVersion;
        buildVersionCode = PelmoraPlatformManager.GetBuildVersionCode();
        device = Sdk.Device.Model;
        deviceOS = Sdk.Device.OperatingSystem;

        // A stored id is kept even if the device now reports another, so the install stays the
        // same one to the backend. A new id is saved to the file at once, ready to be restored.
        if (Preferences.GetText(SdkKeys.DeviceId).Length == 0)
        {
            Preferences.SetText(SdkKeys.DeviceId, Sdk.Device.UniqueId);
            SaveSettings();
        }

        deviceId = Preferences.GetText(SdkKeys.DeviceId);
    }
}
