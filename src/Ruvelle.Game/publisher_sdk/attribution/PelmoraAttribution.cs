/*
 * Waits until the SDK manager is initialized, starts the attribution service with the token from
 * the configuration, then asks it for a device id and, after a delay, for the attribution. The
 * answers arrive in callbacks: the device id is kept on Sdk.Manager, and the attribution is
 * forwarded only when its network differs from the source held there. Forwarding also applies the
 * campaign tiers to the ad timing. Finished levels are reported separately, with the tokens that
 * the configuration has parsed.
 */
using System.Globalization;
using System.Text.Json;

namespace Ruvelle.Game.PublisherSdk;

/// <summary>Starts the attribution service and learns from it, once a run, where the install came from.</summary>
public sealed class PelmoraAttribution : Component
{
    /// <summary>How long the service is given to make up its mind.</summary>
    private const float AttributionDelaySeconds = 5;

    /// <summary>
    /// The routine is not awaited, so this returns while the service may still be waiting to start.
    /// </summary>
    public static void Init()
    {
        var instance = World.Current.State<PelmoraAttribution>();
        new SceneObject("[Attribution]") { Components = [instance] }.EnterWorld();
        instance.StartAttributionRoutine().Forget();
    }

    /// <summary>Reports a finished level if the configuration has a token for it.</summary>
    internal static void TrackLevelEnd(int level)
    {
        var parameters = new Dictionary<string, string> { ["level"] = level.ToString(CultureInfo.InvariantCulture) };
        // With no entry for the level, FirstOrDefault gives a default struct whose endToken is
        // null, so the length pattern turns away a missing entry and an empty token alike. Of two
        // entries for one level the first counts.
        if (Sdk.Config.GetParsedTokens().FirstOrDefault(entry => entry.endLevel == level).endToken is { Length: > 0 } token)
            Sdk.Attribution.TrackEvent(token, parameters);
    }

    private static void OnDeviceId(string? id)
    {
        if (string.IsNullOrEmpty(id))
            Log.Info("[Pelmora] The attribution service returned no device id.");
        else
            Sdk.Manager.externalDeviceId = id;
    }

    private static void OnAttribution(Attribution? attribution)
    {
        if (attribution is null)
        {
            Log.Error("[Pelmora] The attribution service returned no attribution.");
            return;
        }

        Log.Info($"[Pelmora] The install came from '{attribution.Network}'.");
        // When the network equals the source already held, no event is sent and the campaign tiers
        // are not applied from here.
        if (attribution.Network != Sdk.Manager.source)
            SendAttributionToPelmora(attribution, tryCount: 0);
    }

    private static void SendAttributionToPelmora(Attribution attribution, int tryCount)
    {
        // Null means that the install referrer could not be read; then nothing is sent and the
        // timing stays as it is.
        if (OriginOf(attribution) is not var (source, campaign, creative))
            return;

        var deviceId = Sdk.Manager.externalDeviceId;
        PelmoraManager.SendAttribution(source, campaign, creative, attribution.TrackerToken, deviceId, attribution.AdGroup);
        PelmoraManager.SendEvent("conversion_data", SdkJson.Write(new AttributionRawData(attribution, deviceId, tryCount)));
        // The tiers are matched against the service's campaign, not the one from the referrer.
        // This goes before the event below, which reports the id of the tier now in force.
        Sdk.Config.UpdateCampaignTimeSettings(Sdk.Config.adsConfig.additional_time_settings, attribution.Campaign);
        PelmoraManager.SendEventAfterInit("ads_timing_config", Sdk.Config.statusOfAdsTimeConfig);
    }

    /// <summary>A social network's own account goes before the service's. None when it cannot be read.</summary>
    private static (string? Source, string? Campaign, string? Creative)? OriginOf(Attribution attribution)
    {
        if (attribution.InstallReferrer.Length == 0)
            return (attribution.Network, attribution.Campaign, attribution.Creative);

        try
        {
            var referrer = SdkJson.Read<FbInstallReferrerData>(attribution.InstallReferrer);
            var platform = referrer.fb_install_referrer_publisher_platform;
            // Only "unknown" is renamed; any other platform, null included, passes through
            // unchanged.
            return (
                platform == "unknown" ? "fb_unknown" : platform,
                referrer.fb_install_referrer_campaign_group_name,
                referrer.fb_install_referrer_adgroup_name);
        }
        catch (JsonException exception)
        {
            Log.Error($"[Pelmora] The install referrer could not be read: {exception.Message}");
            return null;
        }
    }

    private async Job StartAttributionRoutine()
    {
        await Wait.Until(() => PelmoraManager.initialized, DestroyToken);
        var token = Sdk.Config.gameSettings.adjust_id ?? "";
        // Set before Start, so that the parameter is in place when the service begins.
        Sdk.Attribution.AddGlobalParameter("app_version", Sdk.Manager.appVersion);
        PelmoraManager.SendEvent("attribution_start", token);
        Sdk.Attribution.Start(
            new AttributionOptions(token, Sdk.Manager.deviceId, Production: true, IncludeCostData: true, SendInBackground: true));
        Sdk.Attribution.GetDeviceId(OnDeviceId);
        await TryToGetAttribution();
    }

    private async Job TryToGetAttribution()
    {
        await Wait.RealSeconds(AttributionDelaySeconds, DestroyToken);
        Sdk.Attribution.GetAttribution(OnAttribution);
    }
}
