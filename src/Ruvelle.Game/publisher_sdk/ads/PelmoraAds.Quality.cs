/*
 * Lets the ad-quality service watch the ad units and has a blocked ad dropped. InitializeAdQuality
 * runs before the mediation starts: if the service is on and has a key, it subscribes to the
 * service's events and starts it, and the start-up waits for OnAdQualityInitializationComplete.
 * Without an error that callback registers the ad units to watch. Later incidents reach the two
 * event handlers, which report them and, after a block, drop the ad or load another banner.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ruvelle.Game.PublisherSdk;

// The hooks into the ad-quality service.
public sealed partial class PelmoraAds
{
    /// <summary>The service's events, like its configuration keys, begin with this.</summary>
    private const string AdQualityName = "adquality";

    private static readonly JsonSerializerOptions JsonSettings = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        Converters = { new JsonStringEnumConverter() },
    };

    private bool _isAdQualityEnabled;
    private bool _isAdQualityInitialized;

    private static void SendAdQualityStatus(string status, string context = "") =>
        PelmoraManager.SendEventAfterInit($"{AdQualityName}_{status}", context);

    private static void SendIncident(AdIncident incident, string verdict, string context)
    {
        // Formats other than these three give null and send nothing.
        var format = incident.AdFormat switch
        {
            AdFormat.Banner => "banner",
            AdFormat.Interstitial => "int",
            AdFormat.Rewarded => "rew",
            _ => null,
        };
        if (format is not null)
            PelmoraManager.SendEvent($"{AdQualityName}_{format}_{verdict}", context);
    }

    private void InitializeAdQuality()
    {
        var isOn = Switches.use_adquality_version_settings ? AdsInternals.adquality_enabled : Switches.adquality_enabled;
        // An empty key counts as missing: the ad settings win when theirs has text, and the game
        // settings supply it otherwise.
        var key = AdsInternals.adquality_api_key is { Length: > 0 } own ? own : Sdk.Config.gameSettings.adquality_api_key;
        if (!isOn || string.IsNullOrEmpty(key))
        {
            SendAdQualityStatus(isOn ? "missing_id" : "disabled");
            return;
        }

        _isAdQualityEnabled = true;
        SendAdQualityStatus("id", key);
        Sdk.AdQuality.AdBlocked += OnAdBlockedEventHandler;
        Sdk.AdQuality.AdAnalyzed += OnAdAnalyzedEventHandler;
        Sdk.AdQuality.Start(key, OnAdQualityInitializationComplete);
    }

    private void OnAdQualityInitializationComplete(string? error)
    {
        if (string.IsNullOrEmpty(error))
        {
            SendAdQualityStatus("init");
            WatchAdUnits();
        }
        else
        {
            SendAdQualityStatus("init_error", error);
        }

        // Set after an error too, and last: InitRoutine holds the mediation back until this is
        // true, so leaving it unset on failure would stop ads for the run.
        _isAdQualityInitialized = true;
    }

    private void WatchAdUnits()
    {
        // Comes before the no-ads test because rewarded ads are still offered in that mode.
        if (AdsInternals.adquality_rewarded_watch)
            Sdk.AdQuality.Watch(AdFormat.Rewarded, _rewardedVideoAdUnits);
        if (PelmoraManager.noAds)
            return;
        if (AdsInternals.adquality_interstitial_watch)
            Sdk.AdQuality.Watch(AdFormat.Interstitial, _interstitialAdUnits);
        if (AdsInternals.adquality_banner_watch)
            Sdk.AdQuality.Watch(AdFormat.Banner, _bannerAdUnits, nameof(BannerPosition.BottomCenter));
    }

    private void OnAdBlockedEventHandler(AdIncident? incident)
    {
        if (incident is null)
            return;

        SendIncident(incident, "blocked", JsonSerializer.Serialize(incident, JsonSettings));
        switch (incident.AdFormat)
        {
            case AdFormat.Rewarded: DropRewarded(incident.ShouldLoadNewAd); break;
            case AdFormat.Interstitial: DropInterstitial(incident.ShouldLoadNewAd); break;
            // Banners have no fetch flags or retry loop here, so a new ad is asked for directly;
            // without ShouldLoadNewAd the block is just reported.
            case AdFormat.Banner when incident.ShouldLoadNewAd: Banner.Load(_bannerAdUnits); break;
        }
    }

    private void OnAdAnalyzedEventHandler(AdIncident? incident)
    {
        if (incident is not null)
            SendIncident(incident, "analyzed", "");
    }
}
