using System.Runtime.InteropServices;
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
        Polygons.Triangulate(points, normal, point => corners.Add(new Vertex(point, normal, Color.White)));
        return this;
    }

    public Shape ToShape() => new([.. corners]);

    public Mesh Build(string name = "") => Weld(CollectionsMarshal.AsSpan(corners), name);

    /// <summary>Corners that are alike in every way become one vertex.</summary>
    internal static Mesh Weld(ReadOnlySpan<Vertex> corners, string name)
    {
        var numbers = new Dictionary<Vertex, int>(corners.Length);
        var indices = new int[corners.Length];
        for (var i = 0; i < indices.Length; i++)
        {
            ref var number = ref CollectionsMarshal.GetValueRefOrAddDefault(numbers, corners[i], out var isKnown);
            indices[i] = isKnown ? number : number = numbers.Count - 1;
        }

        var vertices = new Vertex[numbers.Count];
        for (var i = 0; i < indices.Length; i++)
            vertices[indices[i]] = corners[i];
        return new Mesh(vertices, indices) { Name = name };
    }
}
