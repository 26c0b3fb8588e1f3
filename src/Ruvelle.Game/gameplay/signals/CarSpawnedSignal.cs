namespace Ruvelle.Game.Gameplay;

/// <summary>Another car has been put in place.</summary>
public readonly record struct CarSpawnedSignal(TorvikVehicleController Vehicle);
