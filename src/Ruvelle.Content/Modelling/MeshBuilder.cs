using Ruvelle.Engine.Graphics;

namespace Ruvelle.Content.Modelling;

/// <summary>Gathers <see cref="Shape"/>s into one mesh.</summary>
public sealed class MeshBuilder
{
    /// <summary>Below this, in square metres, a face has collapsed into a line.</summary>
    private const float SmallestArea = 1e-9f;

    private readonly List<Vertex> corners = [];

    public MeshBuilder Add(params IEnumerable<Shape> shapes)
    {
        foreach (var shape in shapes)
            corners.AddRange(shape.Corners);
        return this;
    }

    /// <summary>A white, flat face, which may be concave. Seen from the front, its points run clockwise.</summary>
    public MeshBuilder Face(params Vector3[] points)
    {
        var area = Polygons.AreaNormal(points);
        if (area.Length() < SmallestArea)
            return this;

        var normal = Vector3.Normalize(area);
        foreach (var point in Polygons.Triangulate(points, normal))
            corners.Add(new Vertex(point, normal, Color.White));
        return this;
    }

    public Shape ToShape() => new([.. corners]);

    /// <summary>Corners that are alike in every way become one vertex.</summary>
    public Mesh Build(string name = "")
    {
        var numbers = new Dictionary<Vertex, int>();
        var vertices = new List<Vertex>();
        var indices = new int[corners.Count];
        for (var i = 0; i < indices.Length; i++)
        {
            if (numbers.TryAdd(corners[i], vertices.Count))
                vertices.Add(corners[i]);
            indices[i] = numbers[corners[i]];
        }

        return new Mesh([.. vertices], indices) { Name = name };
    }
}
