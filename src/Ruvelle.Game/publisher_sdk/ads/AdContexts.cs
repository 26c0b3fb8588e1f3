/*
 * Turns ads, load errors and waterfalls into the JSON texts that PelmoraAds sends as the context
 * of its events. Loaded and Shown put their own fields into a JsonObject and let Describe add
 * those common to both, while the other contexts are written from anonymous objects. Text formats
 * numbers with the invariant culture, so a decimal point does not become a comma on some devices.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Ruvelle.Game.PublisherSdk;

/// <summary>The JSON contexts of the ad events. The backend expects most numbers in them as texts.</summary>
internal static class AdContexts
{
    public static string Loaded(AdInfo ad, string? reviewId = null) => SdkJson.Write(Describe(ad, reviewId, new JsonObject
    {
        ["waterfall_info_name"] = ad.Waterfall.Name,
        ["waterfall_info_latency"] = Text(ad.Waterfall.LatencyMs),
    }));

    /// <param name="duration">In seconds, once the ad has closed.</param>
    public static string Shown(AdInfo ad, string placement, float? duration = null)
    {
        var context = Describe(ad, reviewId: null, new JsonObject { ["placement"] = placement });
        // MathF.Round takes a half to the even neighbour, so 2.5 seconds gives "2" and 3.5 gives
        // "4"; without a duration the key is left out.
        if (duration is { } seconds)
            context["duration"] = Text(MathF.Round(seconds));
        return SdkJson.Write(context);
    }

    public static string Error(AdError error) => Error(error, error.Waterfall.LatencyMs);

    /// <summary>
    /// Passes the latency as text, whereas the public Error passes the number itself; the private
    /// overload takes an object so that both fit.
    /// </summary>
    public static string RewardedError(AdError error) => Error(error, Text(error.Waterfall.LatencyMs));

    public static string Responses(Waterfall waterfall) => SdkJson.Write(waterfall.Responses.Select(response => new
    {
        network_name = response.NetworkName,
        ad_load_state = response.State.ToString(),
        latency = Text(response.LatencyMs),
        error_code = response.Error?.Code ?? "",
        error_message = response.Error?.Message ?? "",
    }));

    public static string Networks(IEnumerable<MediatedNetwork> networks)
    {
        var versions = new Dictionary<string, object>();
        // Assigning by name lets a later network replace an earlier one of the same name, where
        // Add would throw.
        foreach (var network in networks)
            versions[network.Name] = new { network.AdapterVersion, network.SdkVersion };
        return SdkJson.Write(new { network_info = versions });
    }

    private static string Error(AdError error, object latency) => SdkJson.Write(new
    {
        error_info = error.ToString(),
        waterfall_info_name = error.Waterfall.Name,
        waterfall_info_latency = latency,
    });

    /// <summary>
    /// Fills and returns the very object it was given. A Revenue of 0.5 becomes 0.5 * 100 * 1000
    /// and is written as "50000".
    /// </summary>
    private static JsonObject Describe(AdInfo ad, string? reviewId, JsonObject context)
    {
        context["network"] = ad.NetworkName;
        context["ad_unit_identifier"] = ad.AdUnitId;
        context["network_placement"] = ad.NetworkPlacement;
        context["creative_identifier"] = ad.CreativeId;
        if (reviewId is not null)
            context["ad_review_creative_id"] = reviewId;
        context["ad_info_placement"] = ad.Placement;

        // Cents for a thousand showings.
        context["revenue_cpm"] = Text(ad.Revenue * 100 * 1000);
        return context;
    }

    private static string Text(IFormattable number) => number.ToString(null, CultureInfo.InvariantCulture);
}
