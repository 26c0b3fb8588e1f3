namespace Ruvelle.Game.PublisherSdk;

/// <summary>The tiers that override the interstitial timing. A campaign tier goes before a country tier.</summary>
public sealed class AdsAdditionalSettings
{
    public List<CountryTier>? countries;
    public List<CampaignTier>? campaigns;
}
