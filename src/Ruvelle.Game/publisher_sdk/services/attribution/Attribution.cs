namespace Ruvelle.Game.PublisherSdk;

/// <summary>Where an install came from, as the attribution service sees it.</summary>
public sealed record Attribution
{
    public string TrackerToken { get; init; } = "";

    public string TrackerName { get; init; } = "";

    public string Network { get; init; } = "";

    public string Campaign { get; init; } = "";

    public string AdGroup { get; init; } = "";

    public string Creative { get; init; } = "";

    public string ClickLabel { get; init; } = "";

    public string CostType { get; init; } = "";

    public double? CostAmount { get; init; }

    public string CostCurrency { get; init; } = "";

    /// <summary>A social network's own account of the install as JSON, or empty.</summary>
    public string InstallReferrer { get; init; } = "";
}
