namespace Ruvelle.Game.Gameplay;

/// <summary>Holds the state of one level load. The scene loader makes it, and hands it to the game scope.</summary>
public sealed class LevelDataStore
{
    public required LevelState State { get; init; }
}
