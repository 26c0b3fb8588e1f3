using Ruvelle.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Ruvelle.Desktop.Rendering;

/// <summary>Brings the finished scene to the screen, through the edge filter and the radial blur where they are wanted.</summary>
internal sealed class ScreenPass(GL gl) : IDisposable
{
    /// <summary>At full intensity, the share of its distance from the centre over which a point is smeared.</summary>
    private const float LongestSmear = 0.16f;

    /// <summary>The share of the screen over which the smear sets in, at a falloff of 1.</summary>
    private const float FalloffWidth = 0.45f;

    private readonly ShaderProgram smear = new(gl, "screen", "SMEAR");
    private readonly ShaderProgram filtered = new(gl, "screen", "FILTERED");
    private readonly ShaderProgram blurred = new(gl, "screen", "BLURRED");
    private readonly ShaderProgram filteredAndBlurred = new(gl, "screen", "FILTERED", "BLURRED");
    private readonly uint noVertices = gl.GenVertexArray();

    public void Draw(SceneBuffers buffers, RadialBlur? blur, uint framebuffer, int width, int height)
    {
        var (picture, filters) = (buffers.Resolved, buffers.Edges == EdgeSmoothing.Filter);
        if (picture != buffers.Scene)
            buffers.Scene.CopyTo(picture.Framebuffer, picture.Width, picture.Height);
        if (blur is null && !filters)
        {
            picture.CopyTo(framebuffer, width, height);
            return;
        }

        picture.Picture.Bind(TextureSlot.Picture);
        if (blur is not null)
            Smear(buffers.Smear, blur.Value);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        buffers.Smear.Picture.Bind(TextureSlot.Smear);
        var program = blur is null ? filtered : filters ? filteredAndBlurred : blurred;
        program.Use().Set("texel", new Vector2(1f / picture.Width, 1f / picture.Height));
        Cover();
    }

    public void Dispose()
    {
        foreach (var program in new[] { smear, filtered, blurred, filteredAndBlurred })
            program.Dispose();
        gl.DeleteVertexArray(noVertices);
    }

    private void Smear(RenderTarget target, RadialBlur blur)
    {
        target.Bind();
        smear.Use();
        smear.Set("blur", new Vector4(blur.Center, blur.SharpRadius, MathF.Max(blur.Falloff, 0.01f) * FalloffWidth));
        smear.Set("reach", blur.Intensity * LongestSmear);
        smear.Set("samples", Math.Max(1, blur.Samples));
        Cover();
    }

    private void Cover()
    {
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
