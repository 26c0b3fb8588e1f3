namespace Ruvelle.Game.PublisherSdk;

/// <summary>What the country and campaign tiers have in common.</summary>
public abstract record TimingTier : IAdsTimeSettings
{
    public string? id { get; init; }

    public int? after_first_start { get; init; }

    public int? after_start { get; init; }

    public int? after_rewarded { get; init; }

    public int? between_interstitial { get; init; }
}
