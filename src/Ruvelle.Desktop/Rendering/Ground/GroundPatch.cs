using Ruvelle.Engine.Terrains;

namespace Ruvelle.Desktop.Rendering;

/// <summary>
/// A square of a terrain, drawn as a grid of <see cref="Quads"/> by <see cref="Quads"/> whatever its size. Its four quarters
/// show the same ground twice as finely.
/// </summary>
internal sealed class GroundPatch
{
    public const int Quads = 8;

    /// <param name="stride">Cells along the side of one quad: a power of two.</param>
    public GroundPatch(TerrainData data, int column, int row, int stride)
    {
        (Column, Row, Stride) = (column, row, stride);
        var half = Quads * stride / 2;
        Quarters = stride == 1 ? [] :
        [
            .. from z in new[] { row, row + half }
               from x in new[] { column, column + half }
               where x < data.CellsX && z < data.CellsZ
               select new GroundPatch(data, x, z, stride / 2),
        ];
        Bounds = stride == 1 ? Measure(data) : Quarters.Select(quarter => quarter.Bounds).Aggregate((a, b) => a.Including(b));
        Error = stride == 1 ? 0 : MathF.Max(MeasureError(data), Quarters.Max(quarter => quarter.Error));
        Count = 1 + Quarters.Sum(quarter => quarter.Count);
    }

    public int Column { get; }

    public int Row { get; }

    public int Stride { get; }

    public GroundPatch[] Quarters { get; }

    /// <summary>In the terrain's own space.</summary>
    public Bounds Bounds { get; }

    /// <summary>About how many metres its grid strays from the true ground at the most.</summary>
    public float Error { get; }

    /// <summary>Itself and every patch within it.</summary>
    public int Count { get; }

    /// <summary>Where its vertices lie in the terrain's mesh, once it has been drawn.</summary>
    public int? FirstVertex { get; set; }

    /// <summary>The colour and gloss of the four layers that cover most of it, a row each.</summary>
    public Matrix4x4 LayerColors { get; set; }

    /// <inheritdoc cref="LayerColors"/>
    public Matrix4x4 LayerMottles { get; set; }

    /// <summary>The terrain's vertex at a point of its grid. What would stick out over the edge folds onto it.</summary>
    public (int Column, int Row) VertexAt(TerrainData data, int x, int z) =>
        (Math.Min(Column + x * Stride, data.CellsX), Math.Min(Row + z * Stride, data.CellsZ));

    private Bounds Measure(TerrainData data)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = 0; i < (Quads + 1) * (Quads + 1); i++)
        {
            var (column, row) = VertexAt(data, i % (Quads + 1), i / (Quads + 1));
            var vertex = data.Vertex(column, row);
            (min, max) = (Vector3.Min(min, vertex), Vector3.Max(max, vertex));
        }

        return Bounds.Between(min, max);
    }

    // Each vertex that only the quarters have lies halfway along an edge or a diagonal of this grid.
    private float MeasureError(TerrainData data)
    {
        var (half, error) = (Stride / 2, 0f);
        for (var z = 0; z <= 2 * Quads; z++)
        {
            for (var x = 0; x <= 2 * Quads; x++)
            {
                var (column, row, dx, dz) = (Column + x * half, Row + z * half, x % 2 * half, z % 2 * half);
                var drawn = (data.Height(column - dx, row - dz) + data.Height(column + dx, row + dz)) / 2;
                error = MathF.Max(error, MathF.Abs(drawn - data.Height(column, row)));
            }
        }

        return error;
    }
}
