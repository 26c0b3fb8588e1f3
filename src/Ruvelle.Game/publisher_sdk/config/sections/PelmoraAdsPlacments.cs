namespace Ruvelle.Game.PublisherSdk;

/// <summary>An entry of "ads_placements". Any status but "on" keeps ads from the placement.</summary>
public sealed class PelmoraAdsPlacments
{
    public string? placement;
    public string? status;
    public string? type;
}
