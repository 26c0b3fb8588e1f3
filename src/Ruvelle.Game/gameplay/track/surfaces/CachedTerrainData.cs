using Ruvelle.Engine.Terrains;
using Ruvelle.Game.Data;

namespace Ruvelle.Game.Gameplay;

/// <summary>What the wheels need to know of one terrain.</summary>
/// <param name="SurfaceTypes">One for each of the terrain's layers.</param>
public sealed record CachedTerrainData(Terrain Terrain, SurfaceType[] SurfaceTypes)
{
    public TerrainData TerrainData => Terrain.data;

    /// <summary>The layers' weights, as [row, column, layer], in 255ths.</summary>
    public byte[,,] Alphamap => TerrainData.Splat;
}
