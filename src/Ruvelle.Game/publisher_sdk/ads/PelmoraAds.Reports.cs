/*
 * Sends the ad events to the analytics and passes paid revenue on. The handlers of the formats
 * call the Send methods; SendRevenue serves all three formats, while SendFullScreenRevenue can
 * also add the ad to a running sum that goes out once ten have paid. The sum and its count live in
 * fields and are saved after each ad added, so LoadRevenueData must run before the first such ad,
 * or the saved values are overwritten.
 */
using System.Globalization;

namespace Ruvelle.Game.PublisherSdk;

// What the analytics, the attribution service and the native library hear of each ad, and of its revenue.
public sealed partial class PelmoraAds
{
    /// <summary>The native library hears the revenue of this many full-screen ads as one sum.</summary>
    private const int AdsPerRevenueSum = 10;

    /// <summary>
    /// Holds whichever format's count was raised last, so it is meaningful just after
    /// CountWatchedAds has returned true.
    /// </summary>
    private int watchedAdsCounter;
    private int _counterForAdsRevenue;
    private double _sumAdsRewarded;

    internal void LoadRevenueData()
    {
        var isNumber = double.TryParse(Preferences.GetText(SdkKeys.RevenueSum), CultureInfo.InvariantCulture, out var sum);
        // Missing or malformed text, NaN and infinity give 0, since NaN or infinity would spoil
        // every sum built on it.
        _sumAdsRewarded = isNumber && double.IsFinite(sum) ? sum : 0;
        _counterForAdsRevenue = Preferences.GetInt(SdkKeys.RevenueCount);
    }

    private static void SendAdInfo(string eventName, string placement, AdInfo ad, string context, bool batchMode = false) =>
        PelmoraManager.SendAdEvent(eventName, placement, ad.NetworkName, ad.NetworkPlacement, ad.Revenue, context, batchMode);

    /// <summary>
    /// Gives two events: "int_loaded", for example, is followed by "waterfall_info_int_loaded" with
    /// the responses of the networks.
    /// </summary>
    private static void SendLoaded(string eventName, AdInfo ad)
    {
        SendAdInfo(eventName, "", ad, AdContexts.Loaded(ad));
        SendWaterfallInfo("waterfall_info_" + eventName, ad);
    }

    private static void SendLoadFailed(string eventName, AdError error, string context, bool batchMode = false)
    {
        PelmoraManager.SendAdEvent(eventName, "", context, batchMode);
        SendWaterfallErrorInfo("waterfall_info_" + eventName, error);
    }

    private static void SendDisplayFailed(string eventName, AdError error) =>
        PelmoraManager.SendAdEvent(eventName, "", SerializeErrorData(error), batchMode: false);

    /// <summary>
    /// The placement goes into the context, and the event's own placement stays empty. startTime
    /// must come from RealNow as well, or the difference is no duration.
    /// </summary>
    private static void SendClosed(string eventName, string placement, AdInfo ad, double startTime) =>
        SendAdInfo(eventName, "", ad, AdContexts.Shown(ad, placement, duration: (float)(Time.RealNow - startTime)));

    private static void SendWaterfallInfo(string eventName, AdInfo ad) =>
        PelmoraManager.SendEvent(eventName, AdContexts.Responses(ad.Waterfall));

    private static void SendWaterfallErrorInfo(string eventName, AdError error) =>
        PelmoraManager.SendEvent(eventName, AdContexts.Responses(error.Waterfall));

    private static void SendNetworkSdkInfo() =>
        PelmoraManager.SendEvent("networks_info", AdContexts.Networks(Sdk.Mediation.Networks));

    private static string SerializeErrorData(AdError error) => AdContexts.Error(error);

    private static bool FindAdsWatchedCounter(string keyword, string text) =>
        text.Contains(keyword, StringComparison.OrdinalIgnoreCase);

    private static int IncreaseWatchedAdsCounter(string counterName)
    {
        var count = Preferences.GetInt(counterName) + 1;
        Preferences.SetInt(counterName, count);
        Preferences.Save();
        return count;
    }

    private void SendFullScreenRevenue(string eventName, string placement, AdInfo ad)
    {
        SendRevenue(eventName, placement, ad, isBanner: false);
        if (Switches.firebase_ads_events_enabled)
            LogAggregatedAdRevenue(ad);
    }

    private void SendRevenue(string eventName, string placement, AdInfo ad, bool isBanner)
    {
        SendAdInfo(eventName, placement, ad, AdContexts.Shown(ad, placement));
        SendAdInfoAttribution(ad);
        if (Switches.firebase_ads_events_enabled)
            PelmoraPlatformManager.FirebaseAdRevenue(ad.AdFormat, ad.Revenue, ad.NetworkName, ad.AdUnitId, isBanner);
    }

    /// <summary>
    /// CountWatchedAds runs before watchedAdsCounter is read, so the raised count is the one sent;
    /// an uncounted placement sends null. The test looks at ad.Placement, not at the placement
    /// passed to SendRevenue.
    /// </summary>
    private void SendAdInfoAttribution(AdInfo ad) => Sdk.Attribution.TrackAdRevenue(new AttributionAdRevenue(
        MediationName, ad.Revenue, "USD", ad.NetworkName, ad.Placement,
        Impressions: CountWatchedAds(ad.Placement) ? watchedAdsCounter : null));

    /// <summary>Only a placement that spells out its format is counted.</summary>
    private bool CountWatchedAds(string placement)
    {
        // Letter case does not matter, and "rewarded" is tested first: a placement such as
        // "Rewarded_Interstitial" raises the rewarded count alone.
        if (FindAdsWatchedCounter("rewarded", placement))
            watchedAdsCounter = IncreaseWatchedAdsCounter(SdkKeys.WatchedRewarded);
        else if (FindAdsWatchedCounter("interstitial", placement))
            watchedAdsCounter = IncreaseWatchedAdsCounter(SdkKeys.WatchedInterstitial);
        else
            return false;
        return true;
    }

    private void LogAggregatedAdRevenue(AdInfo ad)
    {
        _sumAdsRewarded += ad.Revenue;
        // With a saved count of 7, the third ad from now makes 10, sends the sum and sets both
        // back to 0.
        if (++_counterForAdsRevenue >= AdsPerRevenueSum)
        {
            PelmoraPlatformManager.FirebaseCustomLogEvent(
                "AdsShown10", new Dictionary<string, object> { ["RevenueAdsShown10"] = _sumAdsRewarded });
            (_counterForAdsRevenue, _sumAdsRewarded) = (0, 0);
        }

        SaveRevenueData();
    }

    private void SaveRevenueData()
    {
        // Written with the invariant culture because LoadRevenueData parses it so; a decimal comma
        // would change or lose the value.
        Preferences.SetText(SdkKeys.RevenueSum, _sumAdsRewarded.ToString(CultureInfo.InvariantCulture));
        Preferences.SetInt(SdkKeys.RevenueCount, _counterForAdsRevenue);
        Preferences.Save();
    }
}
