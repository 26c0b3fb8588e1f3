namespace Ruvelle.Game.Data;

/// <summary>The save is in the store. Published once per app start.</summary>
public readonly record struct PlayerDataLoaded(PlayerData Data);
