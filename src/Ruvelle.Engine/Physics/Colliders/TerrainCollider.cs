using Ruvelle.Engine.Terrains;

namespace Ruvelle.Engine.Physics;

/// <summary>
/// Makes the terrain on its object solid, all the way down: a body that gets under the ground is pushed back up.
/// </summary>
public sealed class TerrainCollider : Collider
{
    internal Terrain Terrain { get; private set; } = null!;

    internal bool Raycast(Vector3 origin, Vector3 direction, float length, out RayHit hit)
    {
        var found = Terrain.data.Raycast(origin - Terrain.Origin, direction, length, out var distance);
        var point = origin + direction * distance;
        hit = found ? new RayHit(this, point, Terrain.NormalAt(point), distance) : default;
        return found;
    }

    protected override void OnCreated() => Terrain = Owner.Get<Terrain>();

    private protected override IEnumerable<Vector3[]> Outline() => [];
}
