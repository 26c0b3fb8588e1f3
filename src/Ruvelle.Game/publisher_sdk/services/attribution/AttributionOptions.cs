namespace Ruvelle.Game.PublisherSdk;

/// <summary>What the attribution service is started with.</summary>
public sealed record AttributionOptions(
    string AppToken, string ExternalDeviceId, bool Production, bool IncludeCostData, bool SendInBackground);
