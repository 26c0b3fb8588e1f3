namespace Ruvelle.Engine.Graphics;

/// <summary>
/// Coloured triangles. The front of a triangle a, b, c is the side that (b - a) × (c - a) points to. Renderers may share
/// a mesh, and those that do are drawn together.
/// </summary>
public sealed class Mesh
{
    private Vertex[] vertices = [];
    private int[] indices = [];

    public Mesh() { }

    public Mesh(Vertex[] vertices, int[] indices) => Set(vertices, indices);

    public string Name { get; init; } = "";

    public ReadOnlySpan<Vertex> Vertices => vertices;

    /// <summary>Three for each triangle.</summary>
    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds { get; private set; }

    /// <summary>Changes with every <see cref="Set"/>.</summary>
    public int Version { get; private set; }

    /// <summary>Keeps the arrays. Whoever changes them afterwards calls this again.</summary>
    public void Set(Vertex[] newVertices, int[] newIndices)
    {
        (vertices, indices) = (newVertices, newIndices);
        var min = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        var max = min;
        foreach (var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        Bounds = Bounds.Between(min, max);
        Version++;
    }
}
