/*
 * Copies a fixed set of values between Preferences and a plain record that can be kept elsewhere.
 * FromPreferences takes a snapshot, and Restore writes one back and saves it. Both go through the
 * same keys, so a new field has to be added to both methods or it is lost on the way.
 */
namespace Ruvelle.Game.PublisherSdk;

/// <summary>The SDK's settings file: a second copy of the preferences that make up the install's identity.</summary>
public sealed record PelmoraSavedSettings
{
    /// <summary>
    /// The texts start empty but may be null; Restore hands a null on to Preferences unchanged.
    /// </summary>
    public string? deviceId = "";
    public string? source = "";
    public string? campaign = "";
    public string? creative = "";
    public string? tracker = "";
    public string? externalDeviceId = "";
    public string? sourceAppId = "";
    /// <summary>
    /// Seconds of outage counted but not yet reported; PelmoraOfflineManager adds to this
    /// preference and sets it to 0 after sending its event.
    /// </summary>
    public float offlineTime;
    public int level;
    public int stage;
    public bool trackingPopupShown;
    public bool registeredSKAD;
    public bool noads;

    /// <summary>
    /// Reads the preferences as they are now, so a changed value has to be stored there before this
    /// call to be included.
    /// </summary>
    internal static PelmoraSavedSettings FromPreferences() => new()
    {
        deviceId = Preferences.GetText(SdkKeys.DeviceId),
        source = Preferences.GetText(SdkKeys.Source),
        campaign = Preferences.GetText(SdkKeys.Campaign),
        creative = Preferences.GetText(SdkKeys.Creative),
        tracker = Preferences.GetText(SdkKeys.Tracker),
        externalDeviceId = Preferences.GetText(SdkKeys.ExternalDeviceId),
        sourceAppId = Preferences.GetText(SdkKeys.SourceAppId),
        offlineTime = Preferences.GetFloat(SdkKeys.OfflineTime),
        level = Preferences.GetInt(SdkKeys.Level),
        stage = Preferences.GetInt(SdkKeys.Stage),
        trackingPopupShown = Preferences.GetFlag(SdkKeys.TrackingPopupShown),
        registeredSKAD = Preferences.GetFlag(SdkKeys.RegisteredSkad),
        noads = Preferences.GetFlag(SdkKeys.NoAds),
    };

    /// <summary>
    /// Overwrites without comparing: restoring a freshly constructed record would set the level to
    /// 0 and the no-ads flag to false. It changes only the preference, not the manager's adsRemoved
    /// field.
    /// </summary>
    internal void Restore()
    {
        Preferences.SetText(SdkKeys.DeviceId, deviceId);
        Preferences.SetText(SdkKeys.Source, source);
        Preferences.SetText(SdkKeys.Campaign, campaign);
        Preferences.SetText(SdkKeys.Creative, creative);
        Preferences.SetText(SdkKeys.Tracker, tracker);
        Preferences.SetText(SdkKeys.ExternalDeviceId, externalDeviceId);
        Preferences.SetText(SdkKeys.SourceAppId, sourceAppId);
        Preferences.SetFloat(SdkKeys.OfflineTime, offlineTime);
        Preferences.SetInt(SdkKeys.Level, level);
        Preferences.SetInt(SdkKeys.Stage, stage);
        Preferences.SetFlag(SdkKeys.TrackingPopupShown, trackingPopupShown);
        Preferences.SetFlag(SdkKeys.RegisteredSkad, registeredSKAD);
        Preferences.SetFlag(SdkKeys.NoAds, noads);
        Preferences.Save();
    }
}
