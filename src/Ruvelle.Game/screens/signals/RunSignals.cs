namespace Ruvelle.Game.Screens;

/// <summary>The player tapped to play.</summary>
public readonly record struct OnStartAimingSignal;

/// <summary>Returns the game scene to its state between runs.</summary>
public readonly record struct GameResetSignal;

/// <summary>The run's coins were tripled, and the extra <paramref name="Amount"/> is to burst from the car.</summary>
public readonly record struct CarCoinSpawnSignal(long Amount);
