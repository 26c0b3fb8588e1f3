namespace Ruvelle.Game.PublisherSdk;

/// <summary>One paid ad, for the attribution service.</summary>
public sealed record AttributionAdRevenue(
    string Source, double Revenue, string Currency, string Network, string Placement, int? Impressions);
