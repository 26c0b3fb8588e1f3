namespace Ruvelle.Engine.Graphics;

/// <summary>Many copies of one mesh that never move: trees, rocks, tufts of grass. The pose of its object is not used.</summary>
public sealed class Scenery : ShadowCaster
{
    public required Mesh mesh;

    /// <summary>Read once, when the scenery is first drawn.</summary>
    public required IReadOnlyList<SceneryInstance> instances;

    /// <summary>A few triangles that stand in for the mesh beyond <see cref="farDistance"/>.</summary>
    public Mesh? farMesh;

    /// <summary>In metres, at the highest quality.</summary>
    public float farDistance = 110;

    /// <summary>In metres, at the highest quality. Copies grow out of the ground as they come within it.</summary>
    public float drawDistance = float.PositiveInfinity;

    /// <summary>Whether lower qualities may leave some copies out. Off for fences, and whatever else would show a gap.</summary>
    public bool thinsOut = true;

    /// <summary>Whether the ground under each copy is darkened, whatever the quality; painted once, with the ground.</summary>
    public bool shadesGround = true;
}
