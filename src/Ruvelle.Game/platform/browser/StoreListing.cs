namespace Ruvelle.Game.Platform;

/// <summary>Where the game can be rated. The host takes it from the settings.</summary>
public sealed record StoreListing(string StoreUrl);
