using Ruvelle.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Ruvelle.Desktop.Rendering;

/// <summary>A shader that receives shadows, in a hard-edged and a soft-edged form.</summary>
internal sealed class ShadowedProgram(GL gl, string file, params string[] switches) : IDisposable
{
    private readonly ShaderProgram hard = new(gl, file, [.. switches, "SHADOWED"]);
    private readonly ShaderProgram soft = new(gl, file, [.. switches, "SHADOWED", "SOFT_SHADOWS"]);

    public ShaderProgram For(GraphicsQuality quality) => quality.SoftShadows ? soft : hard;

    public void Dispose()
    {
        hard.Dispose();
        soft.Dispose();
    }
}
