using Silk.NET.OpenGL;

namespace Ruvelle.Desktop.Rendering;

/// <summary>
/// Hands the driver what has been drawn so far, every so many triangles. A driver without a graphics card fills pixels on
/// threads of its own, but only those of work that it has been handed: left alone, it starts on the scene once the scene is
/// complete, and this thread then waits for it. Handed over in parts, the scene is filled while its next triangles are made.
/// </summary>
internal sealed class Handover(GL gl, bool isWanted)
{
    /// <summary>Fewer, and the driver's cost of each handover shows; more, and its threads sit idle for longer.</summary>
    private const int TrianglesApart = 10_000;

    private long triangles;

    /// <summary>Comes after each draw call.</summary>
    public void Drew(long triangleCount)
    {
        if (!isWanted || (triangles += triangleCount) < TrianglesApart)
            return;

        gl.Flush();
        triangles = 0;
    }
}
