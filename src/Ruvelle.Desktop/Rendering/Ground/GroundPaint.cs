using Ruvelle.Engine.Graphics;
using Ruvelle.Engine.Terrains;

namespace Ruvelle.Desktop.Rendering;

/// <summary>The colours of a terrain: its layers, broad patches of their second colours, and the shade under scenery.</summary>
internal sealed class GroundPaint
{
    /// <summary>Of the picture, along each side of a cell.</summary>
    private const int TexelsPerCell = 2;

    /// <summary>The longest side of a picture that every GL 3.3 driver in use accepts.</summary>
    private const int LongestSide = 8192;

    /// <summary>A layer shows where it has at least this share of the heaviest layer's weight.</summary>
    private const float LeastShare = 0.7f;

    private const float PatchMetres = 17;

    private static readonly Vector4 ShadeUnderScenery = new(0.72f, 0.76f, 0.84f, 1);

    /// <summary>Halves a vertex's wash, to leave room in a byte for tints that brighten.</summary>
    private static readonly Vector4 VertexWashScale = new(0.5f, 0.5f, 0.5f, 1);

    private readonly TerrainData data;
    private Vector4[] washes;
    private uint[] vertexWashes = [];

    public GroundPaint(Terrain terrain, IEnumerable<Scenery> scenery)
    {
        data = terrain.data;
        washes = new Vector4[(data.CellsX + 1) * (data.CellsZ + 1)];
        Parallel.For(0, data.CellsZ + 1, WashRow);
        foreach (var kind in scenery.Where(kind => kind.shadesGround))
        {
            var radius = MathF.Min(kind.mesh.Bounds.Size.X, kind.mesh.Bounds.Size.Z);
            foreach (var instance in kind.instances)
                Shade(instance.Position - terrain.Origin, radius * instance.Scale);
        }

        var scale = MathF.Min(TexelsPerCell, (float)LongestSide / Math.Max(data.CellsX, data.CellsZ));
        (Width, Height) = ((int)(data.CellsX * scale), (int)(data.CellsZ * scale));
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// What multiplies the layers' colour at a vertex, halved, and in w how far it tends to their second colour; packed as the
    /// vertex carries it. Only once the picture has been painted.
    /// </summary>
    public uint VertexWashAt(int column, int row) => vertexWashes[Index(column, row)];

    /// <summary>
    /// The whole terrain from above, mixed as ground.glsl mixes it up close but with softer borders. Only the vertices' packed
    /// washes are kept after it, a quarter of what the washes take unpacked.
    /// </summary>
    public uint[] PaintPicture()
    {
        var pixels = new uint[Width * Height];
        (Vector4, Vector4)[] colors = [.. data.Layers.Select(layer => (layer.Color.ToVector(), layer.Mottle.ToVector()))];
        var cellsPerTexel = new Vector2(data.CellsX, data.CellsZ) / new Vector2(Width, Height);
        Parallel.For(0, Height, y =>
        {
            var along = (y + 0.5f) * cellsPerTexel.Y;
            for (var x = 0; x < Width; x++)
                pixels[y * Width + x] = GpuVertex.Pack(ColorAt((x + 0.5f) * cellsPerTexel.X, along, colors));
        });
        vertexWashes = Array.ConvertAll(washes, wash => GpuVertex.Pack(wash * VertexWashScale));
        washes = [];
        return pixels;
    }

    private int Index(int column, int row) => row * (data.CellsX + 1) + column;

    /// <summary>What multiplies the layers' colour at a vertex; w is how far it tends to their second colour.</summary>
    private ref Vector4 WashAt(int column, int row) => ref washes[Index(column, row)];

    private void WashRow(int row)
    {
        for (var column = 0; column <= data.CellsX; column++)
        {
            var at = new Vector2(column, row) * data.CellSize / PatchMetres;
            var patchiness = Scalar.Clamp01(0.5f + 0.7f * Perlin.Layered(at.X, at.Y * 0.7f, layers: 2));
            WashAt(column, row) = data.Tint(column, row).ToVector() with { W = patchiness };
        }
    }

    // Real shadows end close to the camera; this keeps the trees beyond them standing on the ground.
    private void Shade(Vector3 foot, float radius)
    {
        var (middle, reach) = (new Vector2(foot.X, foot.Z) / data.CellSize, new Vector2(radius) / data.CellSize);
        var first = Vector2.Max(middle - reach, Vector2.Zero);
        var last = Vector2.Min(middle + reach, new Vector2(data.CellsX, data.CellsZ));
        for (var row = (int)first.Y; row <= last.Y; row++)
        {
            for (var column = (int)first.X; column <= last.X; column++)
            {
                var depth = Scalar.SmoothStep(1, 0.2f, ((new Vector2(column, row) - middle) / reach).Length());
                var shaded = data.Tint(column, row).ToVector() * Vector4.Lerp(Vector4.One, ShadeUnderScenery, depth);
                WashAt(column, row) = Vector4.Min(WashAt(column, row), shaded with { W = 1 });
            }
        }
    }

    private Vector4 ColorAt(float across, float along, (Vector4 First, Vector4 Second)[] colors)
    {
        var (column, row) = ((int)across, (int)along);
        var (u, v) = (across - column, along - row);
        var corners = new Vector4((1 - u) * (1 - v), u * (1 - v), (1 - u) * v, u * v);
        var wash = WashAt(column, row) * corners.X + WashAt(column + 1, row) * corners.Y
            + WashAt(column, row + 1) * corners.Z + WashAt(column + 1, row + 1) * corners.W;
        var mottled = Scalar.Clamp01((wash.W - 0.5f) * 14 + 0.5f) * 0.55f + wash.W * 0.45f;

        Span<float> weights = stackalloc float[colors.Length];
        var heaviest = 0f;
        for (var layer = 0; layer < weights.Length; layer++)
        {
            weights[layer] = Vector4.Dot(corners, new Vector4(
                data.Weight(column, row, layer), data.Weight(column + 1, row, layer),
                data.Weight(column, row + 1, layer), data.Weight(column + 1, row + 1, layer)));
            heaviest = MathF.Max(heaviest, weights[layer]);
        }

        var (sum, total) = (Vector4.Zero, float.Epsilon);
        for (var layer = 0; layer < weights.Length; layer++)
        {
            var share = MathF.Max(0, weights[layer] - heaviest * LeastShare);
            sum += Vector4.Lerp(colors[layer].First, colors[layer].Second, mottled) * share;
            total += share;
        }

        return sum / total * wash;
    }
}
