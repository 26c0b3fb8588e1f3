namespace Ruvelle.Desktop.Rendering;

/// <summary>A run of a mesh's indices, with one look.</summary>
internal readonly record struct Batch(GpuMesh Mesh, int FirstIndex, int IndexCount, Look Look)
{
    public Batch(GpuMesh mesh, Look look)
        : this(mesh, 0, mesh.IndexCount, look) { }
}
