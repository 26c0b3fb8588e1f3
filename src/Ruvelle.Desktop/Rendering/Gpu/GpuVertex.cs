using System.Runtime.InteropServices;
using Ruvelle.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Ruvelle.Desktop.Rendering;

/// <summary>A vertex as the shaders read it.</summary>
/// <param name="Finish">Four bytes: a mesh's gloss and glow, or the weights of the ground's layers.</param>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct GpuVertex(Vector3 Position, Vector3 Normal, uint Color, uint Finish, Vector2 Uv)
{
    public static GpuVertex From(in Vertex vertex) => new(
        vertex.Position, vertex.Normal == Vector3.Zero ? Vectors.Up : vertex.Normal, Pack(vertex.Color.ToVector()),
        Pack(new Vector4(vertex.Gloss, vertex.Glow, 0, 0)), vertex.Uv);

    /// <summary>A corner of something that takes no light.</summary>
    public static GpuVertex Unlit(Vector3 position, Color color, Vector2 uv) =>
        new(position, Vectors.Up, Pack(color.ToVector()), 0, uv);

    /// <summary>Four values from 0 to 1, a byte each.</summary>
    public static uint Pack(Vector4 values)
    {
        var bytes = Vector4.Clamp(values, Vector4.Zero, Vector4.One) * byte.MaxValue + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    /// <summary>Tells the bound vertex array where each part lies in the bound buffer.</summary>
    public static unsafe void Describe(GL gl)
    {
        var (location, offset) = (0u, 0);
        Next(3, VertexAttribPointerType.Float);
        Next(3, VertexAttribPointerType.Float);
        Next(4, VertexAttribPointerType.UnsignedByte);
        Next(4, VertexAttribPointerType.UnsignedByte);
        Next(2, VertexAttribPointerType.Float);

        void Next(int count, VertexAttribPointerType type)
        {
            var inBytes = type == VertexAttribPointerType.UnsignedByte;
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location++, count, type, normalized: inBytes, (uint)sizeof(GpuVertex), (void*)offset);
            offset += inBytes ? count : count * sizeof(float);
        }
    }
}
