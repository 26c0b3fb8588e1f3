namespace Ruvelle.Game.Gameplay;

/// <summary>The sling was grabbed (<paramref name="State"/>) or let go.</summary>
public readonly record struct OnSlingPulledState(bool State);

/// <summary>How far the sling is pulled, in percent; 0 on release.</summary>
public readonly record struct OnSlingshotPowerChanged(int Power);

/// <summary>The sling has released the car.</summary>
public readonly record struct CarLaunchedSignal;
