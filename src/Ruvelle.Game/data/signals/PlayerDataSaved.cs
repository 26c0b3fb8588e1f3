namespace Ruvelle.Game.Data;

/// <summary>The save has been written.</summary>
public readonly record struct PlayerDataSaved(PlayerData Data, SaveLocation Location);
