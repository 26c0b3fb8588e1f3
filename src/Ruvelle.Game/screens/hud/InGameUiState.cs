namespace Ruvelle.Game.Screens;

/// <summary>What the HUD of the game scene is showing.</summary>
public enum InGameUiState
{
    /// <summary>Nothing, while the coin chest opens.</summary>
    None = 0,

    /// <summary>The player is aiming.</summary>
    Launch = 1,

    /// <summary>Between runs.</summary>
    Upgrade = 2,

    /// <summary>The result of a run.</summary>
    LevelFinished = 3,

    /// <summary>The car is on its way.</summary>
    Playing = 4,
}
