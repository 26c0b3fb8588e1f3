namespace Ruvelle.Game.PublisherSdk;

/// <summary>The mediation's record of one ad.</summary>
public sealed record AdInfo
{
    public required string AdUnitId { get; init; }

    public required string AdFormat { get; init; }

    public string NetworkName { get; init; } = "";

    public string NetworkPlacement { get; init; } = "";

    /// <summary>The placement that the ad was shown for; empty until then.</summary>
    public string Placement { get; init; } = "";

    public string CreativeId { get; init; } = "";

    /// <summary>In US dollars.</summary>
    public double Revenue { get; init; }

    public Waterfall Waterfall { get; init; } = Waterfall.Empty;
}
