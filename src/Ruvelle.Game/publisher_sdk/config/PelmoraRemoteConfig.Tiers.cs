/*
 * Overrides the interstitial times of the ad section in force with those of the first country tier
 * and the first campaign tier that match. TryApply runs the country step first, so where both
 * match, the campaign tier has the last word and its id becomes the status. PelmoraAttribution can
 * run the campaign step again once the service has answered. The values are written straight into
 * the current adsConfig, and a step without a match changes nothing.
 */
namespace Ruvelle.Game.PublisherSdk;

// Interstitial timing by country and by install campaign. The first tier that matches wins.
public sealed partial class PelmoraRemoteConfig
{
    /// <summary>The id of the tier in force.</summary>
    public string statusOfAdsTimeConfig { get; private set; } = "default";

    internal void UpdateCampaignTimeSettings(AdsAdditionalSettings? additional, string campaign)
    {
        if (campaign.Length == 0 || IsNullOrEmpty(additional?.campaigns))
            return;
        if (additional.campaigns.Find(Matches) is not { } tier)
            return;

        AdsAdditonalTimeSettings(tier);
        // Unlike the times, the two switches are not optional: a matching tier sets both, to false
        // as well as to true.
        adsConfig.disable_interstitial = tier.disable_interstitial;
        adsConfig.disable_banner = tier.disable_banner;
        statusOfAdsTimeConfig = tier.id ?? "campaign";

        bool Matches(CampaignTier tier) => tier.campaigns?.Any(keyword => IsCampaignSetInGameSettings(keyword, campaign)) == true;
    }

    private static bool FindLocalCountry(List<string>? countries, string country) =>
        countries is not null && countries.Contains(country, StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// The keyword may stand anywhere in the campaign, in any case: "us_" matches "Game_US_01".
    /// </summary>
    private static bool IsCampaignSetInGameSettings(string keyword, string campaign) =>
        campaign.Contains(keyword, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// A null keeps the target: 35 stays 35 with null and becomes 20 with 20.
    /// </summary>
    private static void SetIfHasValue<T>(ref T target, T? optional)
        where T : struct => target = optional ?? target;

    private void UpdateCountryTimeSettings(AdsAdditionalSettings? additional, string country)
    {
        if (country.Length == 0 || IsNullOrEmpty(additional?.countries))
            return;
        if (additional.countries.Find(tier => FindLocalCountry(tier.countries, country)) is not { } tier)
            return;

        AdsAdditonalTimeSettings(tier);
        statusOfAdsTimeConfig = tier.id ?? "country";
    }

    private void AdsAdditonalTimeSettings(IAdsTimeSettings tier)
    {
        SetIfHasValue(ref adsConfig.after_first_start, tier.after_first_start);
        SetIfHasValue(ref adsConfig.after_start, tier.after_start);
        SetIfHasValue(ref adsConfig.after_rewarded, tier.after_rewarded);
        SetIfHasValue(ref adsConfig.between_interstitial, tier.between_interstitial);
    }
}
