/*
 * Casts a ray down from each wheel in every frame, picks the heaviest terrain layer there and
 * publishes the surfaces when at least one has changed. Update gets the terrain's cached data from
 * TryGetTerrain, which has Meet build it on first contact, and the layer's index from
 * GetMainTexture. The caches and the shared physics material live in the player's runtime data,
 * not in this component. Until FirstUpdate has found the car there are no zones, and Update does
 * nothing.
 */
using System.Diagnostics.CodeAnalysis;
using Ruvelle.Engine.Physics;
using Ruvelle.Engine.Terrains;
using Ruvelle.Game.Data;

namespace Ruvelle.Game.Gameplay;

/// <summary>Finds the surface under each wheel from the terrain's paint. It lies two levels below the car's root.</summary>
public sealed class VehicleTerrainDetector : Component
{
    /// <summary>Metres.</summary>
    private const float RayLength = 1000;

    private const int MostRayHits = 8;
    private const int WheelCount = 4;
    private const float InitialTerrainFriction = 0.2f;

    /// <summary>
    /// The front wheels' surfaces, then the rear wheels'. The signal carries this very array: hearers only read it.
    /// </summary>
    public SurfaceType[] currentTerrain = new SurfaceType[WheelCount];

    [Inject] private readonly GameConfigService gameConfigService = null!;
    [Inject] private readonly PlayerDataStore playerDataStore = null!;
    [Inject] private readonly IPublisher<OnTerrainChangedSignal> terrainPublisher = null!;

    /// <summary>
    /// Reused by each cast, so only the first count entries belong to the latest one.
    /// </summary>
    private readonly RayHit[] rayHits = new RayHit[MostRayHits];
    private SceneObject[] detectionZones = [];

    private RuntimeData Runtime => playerDataStore.PlayerData.Runtime;

    /// <summary>The index of the heaviest layer at the nearest texel; of two equal ones, the first.</summary>
    public static int GetMainTexture(CachedTerrainData cache, Vector3 worldPosition)
    {
        var (map, point) = (cache.Alphamap, worldPosition - cache.Terrain.Origin);
        var row = NearestTexel(point.Z / cache.TerrainData.Length, map.GetLength(0));
        var column = NearestTexel(point.X / cache.TerrainData.Width, map.GetLength(1));

        var heaviest = 0;
        for (var layer = 1; layer < map.GetLength(2); layer++)
        {
            if (map[row, column, layer] > map[row, column, heaviest])
                heaviest = layer;
        }

        return heaviest;

        // A share of 0.25 over 512 texels gives 128. A share of 1 gives 512, one past the end, so
        // it is clamped to 511; points outside the terrain read its edge.
        static int NearestTexel(float share, int texels) => Math.Clamp(Scalar.RoundToInt(share * texels), 0, texels - 1);
    }

    protected override void FirstUpdate()
    {
        // This order is the order of currentTerrain, and there must be no more zones than
        // WheelCount, or Update would write past that array. Without a car two levels up the list
        // stays empty.
        if (Owner.Parent?.Parent?.Find<TorvikVehicleController>() is { } car)
            detectionZones = [car.FrontWheels[0], car.FrontWheels[1], car.RearWheels[0], car.RearWheels[1]];
    }

    protected override void Update()
    {
        var changed = false;
        for (var i = 0; i < detectionZones.Length; i++)
        {
            // A wheel with no terrain below it keeps its last surface and reports no change. A
            // terrain without layers is skipped because even index 0 would be out of range.
            if (!TryGetTerrain(detectionZones[i], out var cache) || cache.SurfaceTypes.Length == 0)
                continue;
            var surface = cache.SurfaceTypes[GetMainTexture(cache, detectionZones[i].Position)];
            changed |= surface != currentTerrain[i];
            currentTerrain[i] = surface;
        }

        // Sent after the loop, so hearers get one signal with all the wheels up to date.
        if (changed)
            terrainPublisher.Publish(new(currentTerrain));
    }

    private bool TryGetTerrain(SceneObject zone, [NotNullWhen(true)] out CachedTerrainData? cache)
    {
        var count = Rays.CastAll(zone.Position, Vectors.Down, RayLength, Layers.RayTargets, rayHits);
        foreach (var hit in rayHits.AsSpan(0, count))
        {
            // Other colliders are passed over, so a wheel above some object still gets the terrain
            // beneath it.
            if (hit.Collider is not TerrainCollider ground)
                continue;
            cache = Runtime.TerrainData.GetValueOrDefault(ground) ?? Meet(ground);
            return true;
        }

        cache = null;
        return false;
    }

    /// <summary>
    /// Called only after a failed lookup, since adding a ground that is already a key would throw.
    /// </summary>
    private CachedTerrainData Meet(TerrainCollider ground)
    {
        var terrain = ground.Owner.Get<Terrain>();
        var cache = new CachedTerrainData(terrain, new SurfaceType[terrain.data.Layers.Count]);
        GenerateLayers(terrain.data.Layers, cache.SurfaceTypes);
        SetOrCreateTerrainMaterial(ground);

        // The caches outlive the level, and would keep every terrain ever driven on in memory.
        var caches = Runtime.TerrainData;
        caches.Add(ground, cache);
        ground.DestroyToken.Register(() => caches.Remove(ground));
        return cache;
    }

    /// <summary>A layer is the last surface whose key its name contains.</summary>
    private void GenerateLayers(IReadOnlyList<TerrainLayer> layers, SurfaceType[] buffer)
    {
        // A null key would make Contains throw, and an empty one would match every layer.
        var surfaces = gameConfigService.Database.SurfaceConfigTable.All.Where(row => !string.IsNullOrEmpty(row.MaterialKey));
        for (var i = 0; i < layers.Count; i++)
        {
            var name = layers[i].Name.ToLowerInvariant();
            // Only the layer's name is lowered and the comparison is ordinal, so keys match only
            // in lower case. With the keys grass and then grass_dry, a layer named Grass_Dry_01
            // contains both and takes the second, so a narrower key has to come after a broader
            // one.
            var match = surfaces.LastOrDefault(row => name.Contains(row.MaterialKey, StringComparison.Ordinal));
            buffer[i] = match?.Type ?? SurfaceType.None;
        }
    }

    /// <summary>
    /// The first terrain creates the material and later ones are given the same one, so a change of
    /// friction reaches them together. The initial friction counts only at creation; a later
    /// terrain takes whatever the material holds by then.
    /// </summary>
    private void SetOrCreateTerrainMaterial(TerrainCollider terrainCollider) =>
        terrainCollider.Material = Runtime.TerrainMaterial ??= new PhysicsMaterial("Terrain_Physics_Material")
        {
            DynamicFriction = InitialTerrainFriction,
            StaticFriction = InitialTerrainFriction,
        };
}
