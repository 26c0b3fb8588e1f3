namespace Ruvelle.Game.Platform;

/// <summary>The graphics quality has changed.</summary>
public readonly record struct OnQualityLevelSwitchedSignal(Quality Quality);
