namespace Ruvelle.Game.PublisherSdk;

/// <summary>The section "ad_config": when an interstitial may come, in seconds of game time, and how the banner looks.</summary>
public sealed class PelmoraAdsConfig
{
    public int after_start = 30;
    public int between_interstitial = 35;

    /// <summary>The gaps after the first few interstitials of a run.</summary>
    public int[]? between_interstitial_array;

    public int after_rewarded = 45;

    /// <summary>When above 0, replaces <see cref="after_start"/> until the start wait has ended once on this device.</summary>
    public int after_first_start;

    public AdsAdditionalSettings? additional_time_settings;
    public bool test_ads;

    /// <summary>"top", or anything else for the bottom.</summary>
    public string? banner_position = "bottom";

    public bool banner_background_on = true;
    public bool disable_interstitial;
    public bool disable_banner;
}
