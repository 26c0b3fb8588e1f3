namespace Ruvelle.Engine.Terrains;

/// <summary>
/// Places a <see cref="TerrainData"/> in the world, with its corner of least x and z at the object's position. The object's
/// rotation and scale are ignored.
/// </summary>
public sealed class Terrain : Component
{
    public required TerrainData data;

    /// <summary>The terrains that are switched on in the running world, oldest first.</summary>
    public static IReadOnlyList<Terrain> Active => Placed.Terrains;

    public Vector3 Origin => Owner.Position;

    private static Registry Placed => World.Current.State<Registry>();

    /// <summary>The world height of the ground at the point's x and z; beyond the edge, that of the edge.</summary>
    public float HeightAt(Vector3 point) => Origin.Y + data.HeightAt(point.X - Origin.X, point.Z - Origin.Z);

    public Vector3 NormalAt(Vector3 point) => data.NormalAt(point.X - Origin.X, point.Z - Origin.Z);

    public bool Covers(Vector3 point) => data.Covers(point.X - Origin.X, point.Z - Origin.Z);

    protected override void OnEnabled() => Placed.Terrains.Add(this);

    protected override void OnDisabled() => Placed.Terrains.Remove(this);

    private sealed class Registry
    {
        public List<Terrain> Terrains { get; } = [];
    }
}
