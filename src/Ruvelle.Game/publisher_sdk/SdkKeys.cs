/*
 * Gives the code that saves a value and the code that reads it back one shared text for its key.
 * The string is what identifies the stored value: changing it orphans what is already saved on a
 * device, while renaming the constant does not. The prefixes vary, so a key can't be derived from
 * its constant's name.
 */
namespace Ruvelle.Game.PublisherSdk;

/// <summary>The keys under which the SDK keeps its <see cref="Preferences"/>.</summary>
internal static class SdkKeys
{
    public const string DeviceId = "pelmora_deviceId";
    public const string Source = "pelmora_source";
    public const string Campaign = "pelmora_campaign";
    public const string Creative = "pelmora_creative";
    public const string Tracker = "pelmora_tracker";
    public const string ExternalDeviceId = "pelmora_externalDeviceId";
    public const string SourceAppId = "pelmora_sourceAppId";

    public const string Level = "pelmora_level";
    public const string Stage = "pelmora_stage";
    public const string PlayTime = "pelmora_play_time";
    public const string OfflineTime = "pelmora_offlineTime";

    public const string Consent = "GDPRConsent";
    public const string TrackingPopupShown = "pelmora_trackingPopupShown";
    public const string RegisteredSkad = "pelmora_registeredSKAD";

    public const string ConfigUrl = "pelmora_config_url";
    public const string Country = "pelmora_country";
    public const string CountryCode = "pelmora_country_code";
    public const string ConsentRegion = "pelmora_gdpr";

    public const string Fraud = "pelmora_fraud";
    public const string FraudAppStartSent = "pelmora_send_fraud_app_start";
    public const string FraudAppStoreSent = "pelmora_send_fraud_app_store";

    public const string NoAds = "pelmora_noads";
    /// <summary>
    /// Read as a number: 0 means that the wait at the start has not ended yet. EndStartWait sets
    /// it, after which TimeAfterStart uses after_start, not after_first_start.
    /// </summary>
    public const string StartWaitEnded = "firstInstallation";
    public const string WatchedRewarded = "WATCHED_REWARDED_AD_COUNTER";
    public const string WatchedInterstitial = "WATCHED_INTERSTITIAL_AD_COUNTER";
    /// <summary>
    /// Holds a double as culture-independent text; the count beside it is an integer.
    /// </summary>
    public const string RevenueSum = "pelmora_revenue10x_sum";
    public const string RevenueCount = "pelmora_revenue10x_count";

    public const string LegacyInstallVersion = "first_game_install_version";
    public const string LegacyInstallTime = "first_game_install_time";
}
