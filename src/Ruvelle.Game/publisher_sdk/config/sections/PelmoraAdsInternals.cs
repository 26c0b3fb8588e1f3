namespace Ruvelle.Game.PublisherSdk;

/// <summary>The section "ad_internals": ad units and ad-quality settings. A format without a unit never loads.</summary>
public sealed class PelmoraAdsInternals
{
    public string? banner_id = "";
    public string? interstitial_id = "";
    public string? rewarded_id = "";
    public bool banner_enabled = true;
    public int adquality_inter_ad_time_limit = 30;
    public string? adquality_api_key = "";
    public bool adquality_enabled;
    public bool adquality_interstitial_watch;
    public bool adquality_rewarded_watch;
    public bool adquality_banner_watch;
}
