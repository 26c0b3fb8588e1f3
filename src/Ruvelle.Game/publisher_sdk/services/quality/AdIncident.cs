namespace Ruvelle.Game.PublisherSdk;

/// <summary>An ad that the ad-quality service has analysed or blocked.</summary>
public sealed record AdIncident(AdFormat AdFormat, string AdUnitId, string Reason, bool ShouldLoadNewAd);
