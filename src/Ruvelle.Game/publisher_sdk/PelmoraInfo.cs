/*
 * Looks each value up in the running SDK at the moment it is read and stores none, so two reads
 * may differ. Install, device and session values come from the manager, and the creative
 * identifiers from the ads object. Code that needs a steady value has to keep its own copy.
 */
namespace Ruvelle.Game.PublisherSdk;

/// <summary>What the SDK knows of the install and the session, to read only.</summary>
public sealed class PelmoraInfo
{
    public string gameId => Sdk.Manager.gameId;

    public string deviceId => Sdk.Manager.deviceId;

    public string deviceIDFA => Sdk.Manager.deviceIDFA;

    public string sessionId => Sdk.Manager.sessionId;

    public string deviceOS => Sdk.Manager.deviceOS;

    public string deviceModel => Sdk.Manager.device;

    /// <summary>
    /// The same value as Pelmora.appVersion, under another name.
    /// </summary>
    public string gameVersion => Sdk.Manager.appVersion;

    public string buildVersionCode => Sdk.Manager.buildVersionCode;

    public string country => Sdk.Manager.country;

    public string countryCode => Sdk.Manager.countryCode;

    public string liveVersion => Sdk.Manager.liveVersion;

    public int eventSeq => PelmoraManager.eventSeq;

    public string interstitialCreativeIdentifier => Sdk.Ads.interstitialCreativeIdentifier;

    public string rewardedCreativeIdentifier => Sdk.Ads.rewardedCreativeIdentifier;
}
