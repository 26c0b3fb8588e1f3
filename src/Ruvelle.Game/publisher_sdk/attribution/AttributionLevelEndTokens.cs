namespace Ruvelle.Game.PublisherSdk;

/// <summary>The token under which the end of one level is reported to the attribution service.</summary>
public readonly record struct AttributionLevelEndTokens(int endLevel, string? endToken);
