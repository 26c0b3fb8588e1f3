using Ruvelle.Engine.Graphics;
using Ruvelle.Engine.Terrains;
using Silk.NET.OpenGL;

namespace Ruvelle.Desktop.Rendering;

/// <summary>A terrain made ready for drawing. The vertices of a patch are worked out when it is first seen.</summary>
internal sealed class GroundModel : IDisposable
{
    /// <summary>In each patch, its skirt's included.</summary>
    public const int TrianglesPerPatch = 2 * Quads * Quads + 2 * RimVertices;

    private const int Quads = GroundPatch.Quads;
    private const int GridVertices = (Quads + 1) * (Quads + 1);
    private const int RimVertices = 4 * Quads;
    private const int PatchVertices = GridVertices + RimVertices;
    private const int LayersPerPatch = 4;

    /// <summary>
    /// Patches whose vertices are held at once. A frame at High draws up to about 560, so none takes back a place that it has
    /// drawn from. Without a limit, every patch that a drive has ever shown would stay.
    /// </summary>
    private const int MostPatchesHeld = 2048;

    /// <summary>A patch's skirt hides the crack beside a coarser neighbour. It hangs this share of a quad's width down.</summary>
    private const float SkirtDepth = 0.6f;

    private readonly TerrainData data;
    private readonly GroundPaint paint;
    private readonly GpuMesh mesh;
    private readonly BufferPlaces<GroundPatch> places;

    public GroundModel(GL gl, Terrain terrain, IEnumerable<Scenery> scenery)
    {
        data = terrain.data;
        var stride = BitOperations.RoundUpToPowerOf2((uint)(Math.Max(data.CellsX, data.CellsZ) + Quads - 1) / Quads);
        var root = Task.Run(() => new GroundPatch(data, 0, 0, (int)stride));
        paint = new GroundPaint(terrain, scenery);
        Picture = new GpuTexture(gl);
        Picture.Upload(paint.Width, paint.Height, paint.PaintPicture(), TextureMinFilter.Linear, repeats: false);
        Root = root.Result;
        mesh = new GpuMesh(gl);
        places = new BufferPlaces<GroundPatch>(Math.Min(Root.Count, MostPatchesHeld));
        mesh.Reserve(places.Count * PatchVertices, [.. Triangles()]);
    }

    public GroundPatch Root { get; }

    public GpuTexture Picture { get; }

    /// <summary>Comes before the patch's layers are read and before it is drawn.</summary>
    public void Prepare(GroundPatch patch)
    {
        if (patch.FirstVertex is { } first)
        {
            places.Use(first / PatchVertices);
            return;
        }

        Span<int> layers = stackalloc int[Math.Max(data.Layers.Count, LayersPerPatch)];
        ChooseLayers(patch, layers);
        Span<GpuVertex> vertices = stackalloc GpuVertex[PatchVertices];
        for (var i = 0; i < GridVertices; i++)
            vertices[i] = VertexOf(patch, i, layers[..Math.Min(LayersPerPatch, data.Layers.Count)]);
        var drop = Vectors.Down * (SkirtDepth * patch.Stride * data.CellSize.X + patch.Error);
        for (var i = 0; i < RimVertices; i++)
            vertices[GridVertices + i] = vertices[Rim(i)] with { Position = vertices[Rim(i)].Position + drop };

        var place = places.Lend(patch, out var evicted);
        evicted?.FirstVertex = null;
        mesh.Write(place * PatchVertices, vertices);
        patch.FirstVertex = place * PatchVertices;
    }

    public void Draw(GroundPatch patch) => mesh.Draw(patch.FirstVertex!.Value);

    public void Dispose()
    {
        mesh.Dispose();
        Picture.Dispose();
    }

    /// <summary>The grid vertex that is so many steps round the rim.</summary>
    private static int Rim(int steps) => (steps / Quads % 4, steps % Quads) switch
    {
        (0, var step) => step,
        (1, var step) => step * (Quads + 1) + Quads,
        (2, var step) => GridVertices - 1 - step,
        (_, var step) => (Quads - step) * (Quads + 1),
    };

    private static IEnumerable<int> Triangles()
    {
        var grid = Enumerable.Range(0, Quads * Quads).Select(quad => quad + quad / Quads)
            .SelectMany(at => new[] { at, at + Quads + 1, at + Quads + 2, at, at + Quads + 2, at + 1 });
        var skirt = Enumerable.Range(0, RimVertices)
            .Select(i => (Top: Rim(i), NextTop: Rim(i + 1), Hem: GridVertices + i, NextHem: GridVertices + (i + 1) % RimVertices))
            .SelectMany(side => new[] { side.Top, side.NextTop, side.Hem, side.Hem, side.NextTop, side.NextHem });
        return grid.Concat(skirt);
    }

    private void ChooseLayers(GroundPatch patch, Span<int> layers)
    {
        Span<float> ranks = stackalloc float[data.Layers.Count];
        for (var layer = 0; layer < ranks.Length; layer++)
        {
            layers[layer] = layer;
            for (var i = 0; i < GridVertices; i++)
            {
                var (column, row) = patch.VertexAt(data, i % (Quads + 1), i / (Quads + 1));
                ranks[layer] = MathF.Min(ranks[layer], -data.Weight(column, row, layer));
            }
        }

        ranks.Sort(layers[..ranks.Length]);
        // In the terrain's own order, so that neighbours mostly fray a border the same way.
        layers[..Math.Min(LayersPerPatch, ranks.Length)].Sort();
        Matrix4x4 colors = default, mottles = default;
        for (var slot = 0; slot < Math.Min(LayersPerPatch, ranks.Length); slot++)
        {
            var layer = data.Layers[layers[slot]];
            colors[slot] = layer.Color.WithAlpha(layer.Gloss).ToVector();
            mottles[slot] = layer.Mottle.WithAlpha(layer.Gloss).ToVector();
        }

        (patch.LayerColors, patch.LayerMottles) = (colors, mottles);
    }

    private GpuVertex VertexOf(GroundPatch patch, int index, ReadOnlySpan<int> layers)
    {
        var (column, row) = patch.VertexAt(data, index % (Quads + 1), index / (Quads + 1));
        var weights = Vector4.Zero;
        for (var slot = 0; slot < layers.Length; slot++)
            weights[slot] = data.Weight(column, row, layers[slot]);

        return new GpuVertex(
            data.Vertex(column, row), data.Normal(column, row), paint.VertexWashAt(column, row), GpuVertex.Pack(weights), default);
    }
}
