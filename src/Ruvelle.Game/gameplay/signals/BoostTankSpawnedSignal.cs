namespace Ruvelle.Game.Gameplay;

/// <summary>The booster's presentation has put a new tank on the car.</summary>
public readonly record struct BoostTankSpawnedSignal(BoostTankVisualizer Visualizer);
