namespace Ruvelle.Game.Gameplay;

/// <summary>The car left the ground (<paramref name="InAir"/>), or touched it again or crashed in the air.</summary>
public readonly record struct CarGroundStateChanged(bool InAir);

/// <summary>Sent every physics step of a jump, with the seconds since take-off.</summary>
public readonly record struct CarAirTimeIncreasedSignal(float AirTime);

/// <summary>A jump has lasted long enough to earn a bonus.</summary>
public readonly record struct AirTimeBonusStarted;

/// <summary>Sent every physics step of a jump that earns a bonus, with the bonus so far.</summary>
public readonly record struct AirTimeBonusChanged(long Coins);

/// <summary>The car has landed, and the jump's bonus was added to the run.</summary>
public readonly record struct AirTimeFinishedSignal(long AirTimeReward);
