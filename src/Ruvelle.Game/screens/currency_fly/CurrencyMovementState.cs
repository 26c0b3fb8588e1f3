namespace Ruvelle.Game.Screens;

/// <summary>The phases of a flight of currency icons.</summary>
public enum CurrencyMovementState
{
    Started = 0,
    FirstReached = 1,
    Finished = 2,
    FinishedAfterDelay = 3,
}
