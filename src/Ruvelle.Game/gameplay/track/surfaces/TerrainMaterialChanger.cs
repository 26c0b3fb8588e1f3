/*
 * Averages the friction of the surfaces in each terrain signal and writes it into the runtime's
 * shared terrain material, between OnCreated and OnDestroyed.
 */
using Ruvelle.Game.Data;

namespace Ruvelle.Game.Gameplay;

/// <summary>Gives the whole terrain the mean friction of the surfaces under the wheels, which a wreck then slides on.</summary>
public sealed class TerrainMaterialChanger : Component
{
    [Inject] private readonly GameConfigService gameConfigService = null!;
    [Inject] private readonly PlayerDataStore playerDataStore = null!;
    [Inject] private readonly ISubscriber<OnTerrainChangedSignal> terrainSubscriber = null!;

    private readonly DisposableBag bag = new();

    protected override void OnCreated() => terrainSubscriber.Subscribe(OnTerrainChanged).AddTo(bag);

    protected override void OnDestroyed() => bag.Dispose();

    private void OnTerrainChanged(OnTerrainChangedSignal signal)
    {
        var (dynamicFriction, staticFriction) = (0f, 0f);
        foreach (var surface in signal.Terrain)
        {
            // A surface without a row adds nothing but still counts in Length: two wheels on 0.8
            // and two on unknown surfaces give 0.4.
            if (!gameConfigService.Database.SurfaceConfigTable.TryFindByType(surface, out var row))
                continue;
            dynamicFriction += row.DynamicFriction / signal.Terrain.Length;
            staticFriction += row.StaticFriction / signal.Terrain.Length;
        }

        // Until VehicleTerrainDetector has made the material, the result is dropped. If either
        // mean is negative, both old values stay.
        if (playerDataStore.PlayerData.Runtime.TerrainMaterial is { } material && dynamicFriction >= 0 && staticFriction >= 0)
            (material.DynamicFriction, material.StaticFriction) = (dynamicFriction, staticFriction);
    }
}
