using Ruvelle.Engine.Physics;
using Ruvelle.Game.Data;

namespace Ruvelle.Game.Gameplay;

/// <summary>A ramp, a speed pad or the nitro pushes the car.</summary>
public readonly record struct SpeedBoostActivatedSignal(BoostType Boost);

/// <summary>The car has left a ramp.</summary>
public readonly record struct RampExitedSignal(float ExitVelocity);

/// <summary>The surface under a wheel has changed. The array, front wheels first, is the same one every time.</summary>
public readonly record struct OnTerrainChangedSignal(SurfaceType[] Terrain);

/// <summary>Hands round a physics material that was made for the terrain.</summary>
public readonly record struct TerrainMaterialInstantiated(PhysicsMaterial PhysicsMaterial);

/// <summary>The car picked something up.</summary>
public readonly record struct OnCurrencyCollectedSignal(CurrencyType CurrencyType, int Amount);

/// <summary>A jolt may cost the car a part; a crash (<paramref name="BreakAll"/>) costs it every one.</summary>
public readonly record struct BreakCarPartSignal(bool BreakAll);
