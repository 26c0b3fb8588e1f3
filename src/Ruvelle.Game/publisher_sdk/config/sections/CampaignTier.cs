namespace Ruvelle.Game.PublisherSdk;

/// <summary>The timing for installs whose campaign contains one of some keywords.</summary>
public sealed record CampaignTier : TimingTier
{
    public List<string>? campaigns { get; init; }

    public bool disable_interstitial { get; init; }

    public bool disable_banner { get; init; }
}
