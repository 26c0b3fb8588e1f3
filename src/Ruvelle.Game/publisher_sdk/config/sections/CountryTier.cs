namespace Ruvelle.Game.PublisherSdk;

/// <summary>The timing for devices in some countries.</summary>
public sealed record CountryTier : TimingTier
{
    public List<string>? countries { get; init; }
}
