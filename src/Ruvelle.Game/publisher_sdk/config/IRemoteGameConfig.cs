namespace Ruvelle.Game.PublisherSdk;

/// <summary>Marks the game's own object that the section "game_config" fills in place.</summary>
public interface IRemoteGameConfig;
