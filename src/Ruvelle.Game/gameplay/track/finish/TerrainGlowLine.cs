using Ruvelle.Engine.Graphics;
using Ruvelle.Engine.Physics;

namespace Ruvelle.Game.Gameplay;

/// <summary>
/// A glowing strip laid over the ground from one side of the valley to the other. It needs a mesh renderer beside it.
/// </summary>
public sealed class TerrainGlowLine : Component
{
    /// <summary>The height, in metres, from which the ground is looked for, and how far below zero.</summary>
    private const float SkyHeight = 5000;

    /// <summary>Metres along the track.</summary>
    public float stripWidth = 2;

    /// <summary>Metres to each side of the track's middle.</summary>
    public float terrainExtentX = 150;

    /// <summary>The number of places across at which it meets the ground.</summary>
    public int resolution = 80;

    /// <summary>Metres above the ground.</summary>
    public float heightOffset = 0.08f;

    public LayerMask raycastMask = Layers.RayTargets;

    private Mesh? mesh;
    private Vertex[] vertices = [];
    private int[] triangles = [];

    private int Columns => Math.Max(2, resolution);

    /// <summary>Only the position's z counts.</summary>
    public void DrawAt(Vector3 worldPos)
    {
        var strip = EnsureInitialized();
        for (var i = 0; i < vertices.Length; i++)
        {
            var uv = new Vector2(i / 2 / (Columns - 1f), i % 2);
            var (x, z) = ((2 * uv.X - 1) * terrainExtentX, worldPos.Z + (uv.Y - 0.5f) * stripWidth);
            vertices[i] = new Vertex(new Vector3(x, SampleHeight(x, z) + heightOffset, z), Vectors.Up, Color.White, uv);
        }

        strip.Set(vertices, triangles);
        Owner.Get<MeshRenderer>().Enabled = true;
    }

    // The strip is built in world coordinates.
    protected override void OnCreated()
    {
        Owner.SetPose(Vector3.Zero, Quaternion.Identity);
        Owner.LocalScale = Vector3.One;
    }

    private Mesh EnsureInitialized()
    {
        if (mesh is not null)
            return mesh;

        vertices = new Vertex[2 * Columns];
        int[] segment = [0, 2, 1, 1, 2, 3];
        triangles = [.. Enumerable.Range(0, Columns - 1).SelectMany(i => segment.Select(corner => 2 * i + corner))];
        return Owner.Get<MeshRenderer>().mesh = mesh = new Mesh { Name = nameof(TerrainGlowLine) };
    }

    private float SampleHeight(float x, float z) =>
        Rays.Cast(new Vector3(x, SkyHeight, z), Vectors.Down, 2 * SkyHeight, raycastMask, out var rayHit) ? rayHit.Point.Y : 0;
}
