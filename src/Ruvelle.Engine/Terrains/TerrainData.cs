namespace Ruvelle.Engine.Terrains;

/// <summary>
/// A painted height field, in its own space: vertex (column, row) lies at x = column × cell width, z = row × cell length.
/// Its builder fills it; after that it never changes, so worlds may share it.
/// </summary>
/// <remarks>
/// Every cell is cut along the diagonal from (column, row) to (column + 1, row + 1). Whatever draws the ground must cut it
/// the same way, or wheels would float over one triangle and sink into the next.
/// </remarks>
public sealed partial class TerrainData
{
    private readonly float[] heights;
    private readonly Vector3[] tints;

    /// <param name="cellSize">Metres along x and along z.</param>
    public TerrainData(int cellsX, int cellsZ, Vector2 cellSize, IReadOnlyList<TerrainLayer> layers)
    {
        (CellsX, CellsZ, CellSize, Layers) = (cellsX, cellsZ, cellSize, layers);
        heights = new float[(cellsX + 1) * (cellsZ + 1)];
        tints = new Vector3[heights.Length];
        Array.Fill(tints, Vector3.One);
        Splat = new byte[cellsZ, cellsX, layers.Count];
    }

    /// <summary>Cells along x; columns of vertices run from 0 to this, inclusive.</summary>
    public int CellsX { get; }

    /// <summary>Cells along z; rows of vertices run from 0 to this, inclusive.</summary>
    public int CellsZ { get; }

    public Vector2 CellSize { get; }

    /// <summary>Metres along x.</summary>
    public float Width => CellsX * CellSize.X;

    /// <summary>Metres along z.</summary>
    public float Length => CellsZ * CellSize.Y;

    public IReadOnlyList<TerrainLayer> Layers { get; }

    /// <summary>
    /// The layers' weights, as [row, column, layer], in 255ths: the precision that the ground's vertices carry them in. A
    /// texel lies on the vertex of the same row and column; the last row and column of vertices repeat their neighbours.
    /// </summary>
    public byte[,,] Splat { get; }

    public float Height(int column, int row) => heights[Index(column, row)];

    public void SetHeight(int column, int row, float height) => heights[Index(column, row)] = height;

    public Vector3 Vertex(int column, int row) => new(column * CellSize.X, Height(column, row), row * CellSize.Y);

    public Vector3 Normal(int column, int row) => Vector3.Normalize(new Vector3(
        (Height(column - 1, row) - Height(column + 1, row)) / CellSize.X,
        2,
        (Height(column, row - 1) - Height(column, row + 1)) / CellSize.Y));

    public float Weight(int column, int row, int layer) =>
        Splat[Math.Clamp(row, 0, CellsZ - 1), Math.Clamp(column, 0, CellsX - 1), layer] / (float)byte.MaxValue;

    /// <param name="weight">From 0 to 1; kept to the nearest 255th.</param>
    public void SetWeight(int column, int row, int layer, float weight)
    {
        if (column < CellsX && row < CellsZ)
            Splat[row, column, layer] = (byte)(Scalar.Clamp01(weight) * byte.MaxValue + 0.5f);
    }

    /// <summary>Multiplies the layers' colour at a vertex; white where none was set. Always opaque.</summary>
    public Color Tint(int column, int row)
    {
        var tint = tints[Index(column, row)];
        return new Color(tint.X, tint.Y, tint.Z);
    }

    /// <param name="tint">Its alpha is not kept: the ground is opaque.</param>
    public void SetTint(int column, int row, Color tint) => tints[Index(column, row)] = new Vector3(tint.R, tint.G, tint.B);

    public bool Covers(float x, float z) => x >= 0 && z >= 0 && x <= Width && z <= Length;

    /// <summary>The height of the triangle over the point; beyond the edge, that of the edge.</summary>
    public float HeightAt(float x, float z)
    {
        var (column, row, u, v) = Locate(x, z);
        return HeightInCell(column, row, u, v);
    }

    /// <summary>The vertices' normals blended, so that it has no jump from one triangle to the next.</summary>
    public Vector3 NormalAt(float x, float z)
    {
        var (column, row, u, v) = Locate(x, z);
        var near = Vector3.Lerp(Normal(column, row), Normal(column + 1, row), u);
        var far = Vector3.Lerp(Normal(column, row + 1), Normal(column + 1, row + 1), u);
        return Vector3.Normalize(Vector3.Lerp(near, far, v));
    }

    private float HeightInCell(int column, int row, float u, float v)
    {
        var (first, last) = (Height(column, row), Height(column + 1, row + 1));
        return u >= v
            ? first + (Height(column + 1, row) - first) * (u - v) + (last - first) * v
            : first + (Height(column, row + 1) - first) * (v - u) + (last - first) * u;
    }

    private (int Column, int Row, float U, float V) Locate(float x, float z)
    {
        var (across, along) = (Math.Clamp(x / CellSize.X, 0, CellsX), Math.Clamp(z / CellSize.Y, 0, CellsZ));
        var (column, row) = (Math.Min((int)across, CellsX - 1), Math.Min((int)along, CellsZ - 1));
        return (column, row, across - column, along - row);
    }

    private int Index(int column, int row) => Math.Clamp(row, 0, CellsZ) * (CellsX + 1) + Math.Clamp(column, 0, CellsX);
}
