using Ruvelle.Engine.Terrains;

namespace Ruvelle.Game.Gameplay;

/// <summary>An aid for building levels: drops the control points of a spline onto the ground.</summary>
public sealed class SnapSplineToTerrain : Component
{
    /// <summary>When not set, the one on the same object.</summary>
    public Spline? spline;

    /// <summary>When not set, the active one.</summary>
    public Terrain? terrain;

    /// <summary>Metres above the ground at which the points come to rest.</summary>
    public float yOffset = 0.05f;

    public void SnapPointsToTerrain()
    {
        spline ??= Owner.Find<Spline>();
        terrain ??= Terrain.Active.FirstOrDefault();
        if (spline is null || terrain is null)
        {
            Log.Warning("[SnapSplineToTerrain] The spline or the terrain was not found.");
            return;
        }

        foreach (ref var point in spline.points.AsSpan())
        {
            var inWorld = spline.Owner.PointToWorld(point);
            point = spline.Owner.PointToLocal(inWorld with { Y = terrain.HeightAt(inWorld) + yOffset });
        }

        spline.Rebuild();
    }
}
