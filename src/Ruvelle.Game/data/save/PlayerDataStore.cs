namespace Ruvelle.Game.Data;

/// <summary>Holds the live save. Changes to it reach the file with the next automatic save.</summary>
public sealed class PlayerDataStore
{
    /// <summary>Null until <see cref="IsLoaded"/>; the same instance from then on.</summary>
    public PlayerData PlayerData { get; set; } = null!;

    /// <summary>What runs before the first scene has loaded, such as a tick of the core scope, has to ask.</summary>
    public bool IsLoaded => PlayerData is not null;

    public void SetSave(PlayerData save) => PlayerData = save;
}
