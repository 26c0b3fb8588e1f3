using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Ruvelle.Desktop.Rendering;

/// <summary>Where one copy of a mesh is drawn and how it is tinted, as the shaders read it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct Placement(Vector4 X, Vector4 Y, Vector4 Z, Vector4 Tint)
{
    private const uint FirstAttribute = 5;
    private const uint Attributes = 4;

    public static Placement Of(in Matrix4x4 localToWorld, Vector4 tint)
    {
        var rows = Matrix4x4.Transpose(localToWorld);
        return new Placement(rows.X, rows.Y, rows.Z, tint);
    }

    /// <summary>Points the bound vertex array at the placements in the bound buffer, from this one on.</summary>
    public static unsafe void Describe(GL gl, int first)
    {
        for (var i = 0u; i < Attributes; i++)
        {
            var offset = first * sizeof(Placement) + i * sizeof(Vector4);
            gl.EnableVertexAttribArray(FirstAttribute + i);
            gl.VertexAttribDivisor(FirstAttribute + i, 1);
            gl.VertexAttribPointer(
                FirstAttribute + i, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Placement), (void*)offset);
        }
    }
}
