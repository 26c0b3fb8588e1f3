namespace Ruvelle.Game.Gameplay;

/// <summary>The level being played, and what the current run has come to. It is never saved.</summary>
public sealed class LevelState
{
    /// <summary>The chapter's number, or that of a level chosen in the debug panel.</summary>
    public int Level { get; init; }

    /// <summary>The bonus points that the run's jumps have earned.</summary>
    public long AirTimeCoins { get; set; }

    /// <summary>Metres along +z since the launch, never negative.</summary>
    public float Distance { get; set; }
}
