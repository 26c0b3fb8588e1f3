/*
 * Owns a vertex array with its vertex and index buffers, and draws them as triangles. Contents
 * arrive in one of two ways: Following packs and uploads a whole Mesh when its version changes, or
 * Reserve makes room that Write then fills piece by piece. Every write binds this mesh's own
 * vertex array and buffer first, and leaves them bound.
 */
using System.Buffers;
using Ruvelle.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Ruvelle.Desktop.Rendering;

/// <summary>Vertices and indices in the driver's hands.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    /// <summary>
    /// The version that Following last uploaded; Upload and Write leave it alone.
    /// </summary>
    private int version = -1;

    public GpuMesh(GL gl)
    {
        this.gl = gl;
        (Id, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // The vertex buffer must be bound before Describe, since each attribute pointer captures
        // the buffer bound at that moment. The vertex array itself remembers the index buffer.
        BindForWriting();
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        GpuVertex.Describe(gl);
    }

    /// <summary>No two live meshes have the same.</summary>
    public uint Id { get; }

    public int IndexCount { get; private set; }

    /// <summary>Takes over the mesh's triangles, unless it has them already.</summary>
    public GpuMesh Following(Mesh mesh)
    {
        if (version == mesh.Version)
            return this;

        var vertices = mesh.Vertices;
        var packed = ArrayPool<GpuVertex>.Shared.Rent(vertices.Length);
        for (var i = 0; i < vertices.Length; i++)
            packed[i] = GpuVertex.From(vertices[i]);
        // A rented array may be longer than asked for, hence the slice. BufferData copies the data
        // before it returns, so the array can go back to the pool straight after.
        Upload(packed.AsSpan(0, vertices.Length), mesh.Indices);
        ArrayPool<GpuVertex>.Shared.Return(packed);
        version = mesh.Version;
        return this;
    }

    public void Upload(ReadOnlySpan<GpuVertex> vertices, ReadOnlySpan<int> indices)
    {
        BindForWriting();
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        IndexCount = indices.Length;
    }

    /// <summary>Makes room for vertices that <see cref="Write"/> brings later.</summary>
    public void Reserve(int vertexCount, ReadOnlySpan<int> indices)
    {
        Upload([], indices);
        // Replaces the empty vertex store with an unfilled one: 100 vertices of 40 bytes take 4000
        // bytes. Their contents are undefined until written.
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(vertexCount * sizeof(GpuVertex)), null, BufferUsageARB.StaticDraw);
    }

    /// <summary>
    /// The range must lie within the room already allocated, because BufferSubData cannot enlarge
    /// it.
    /// </summary>
    public void Write(int firstVertex, ReadOnlySpan<GpuVertex> vertices)
    {
        BindForWriting();
        gl.BufferSubData(BufferTargetARB.ArrayBuffer, firstVertex * sizeof(GpuVertex), vertices);
    }

    public void Bind() => gl.BindVertexArray(Id);

    /// <summary>
    /// The driver adds firstVertex to each index, so one set of indices can draw vertices from
    /// different places in the buffer.
    /// </summary>
    public void Draw(int firstVertex = 0)
    {
        Bind();
        gl.DrawElementsBaseVertex(PrimitiveType.Triangles, (uint)IndexCount, DrawElementsType.UnsignedInt, null, firstVertex);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(Id);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    private void BindForWriting()
    {
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
    }
}
