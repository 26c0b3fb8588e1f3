namespace Ruvelle.Game.PublisherSdk;

/// <summary>The section "internals": the SDK's switches.</summary>
public sealed class PelmoraGameInternals
{
    public bool gdpr_enabled;
    public bool offline_time_enabled;
    public bool banner_enabled = true;
    public bool interstitial_enabled = true;
    public bool rewarded_enabled = true;
    public bool notification_enabled = true;
    public bool firebase_ads_events_enabled = true;

    /// <summary>Takes the banner switch from "ad_internals" instead.</summary>
    public bool use_banner_version_settings;

    public bool events_disable_all;
    public bool events_disable_custom;

    /// <summary>Country names, or one of the words of <see cref="FraudRule"/>.</summary>
    public string[]? block_fraud_events;

    public bool adquality_enabled;

    /// <summary>Takes the ad-quality switch from "ad_internals" instead.</summary>
    public bool use_adquality_version_settings;
}
