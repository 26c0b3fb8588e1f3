using System.Runtime.InteropServices;
using Ruvelle.Desktop.Rendering;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Ruvelle.Desktop.Painting;

/// <summary>
/// Copies rasters into the bound framebuffer. A few shaders do all of it: with one for each mixture of clips, tint and filter, a
/// driver would stop to compile whenever a popup first opens.
/// </summary>
internal sealed class Easel(GL gl) : IDisposable
{
    /// <summary>As many as ui.glsl has room for. Of more, the outermost are left out.</summary>
    private const int MostClips = 6;

    private readonly ShaderProgram flat = new(gl, "ui", "FLAT");
    private readonly ShaderProgram exact = new(gl, "ui", "EXACT");
    private readonly ShaderProgram smooth = new(gl, "ui");
    private readonly ShaderProgram clipped = new(gl, "ui", "CLIPPED");
    private readonly ShaderProgram nested = new(gl, "ui", "CLIPPED", "NESTED");
    private readonly Raster white = Raster.Draw(SKRectI.Create(1, 1), canvas => canvas.Clear(SKColors.White));
    private readonly List<Clip> clips = [];
    private readonly uint noVertices = gl.GenVertexArray();
    private Vector2 screenSize;
    private bool hasRehearsed;

    private ShaderProgram[] Programs => [flat, exact, smooth, clipped, nested];

    public void BeginFrame(Vector2 size)
    {
        screenSize = size;
        clips.Clear();
        gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        gl.BindVertexArray(noVertices);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        if (!hasRehearsed)
            Rehearse();
    }

    public void PushClip(in Clip clip) => clips.Add(clip);

    public void PopClip() => clips.RemoveAt(clips.Count - 1);

    public void Fill(in Sheet sheet, Color color)
    {
        if (sheet.ToCanvas.M12 == 0)
        {
            Copy(white, sheet.Bounds, sheet, color);
            return;
        }

        // Turned, it needs the smooth edge of a clip.
        PushClip(Clip.Box(sheet, radius: 0));
        Copy(white, SKRect.Inflate(sheet.Bounds, 1, 1), sheet, color);
        PopClip();
    }

    /// <summary>The whole raster, to a place on the sheet.</summary>
    public void Copy(Raster raster, SKRect target, in Sheet sheet, Color tint) => Copy(raster, raster.Pixels, target, sheet, tint);

    public void Copy(Raster raster, SKRect source, SKRect target, in Sheet sheet, Color tint) =>
        Draw(raster, source, target, sheet, tint, repeats: false);

    /// <summary>Covers the sheet with a part of the endless pattern that the raster is a tile of.</summary>
    public void Tile(Raster raster, SKRect source, in Sheet sheet, Color tint) =>
        Draw(raster, source, sheet.Bounds, sheet, tint, repeats: true);

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[.. Programs, white])
            part.Dispose();
        gl.DeleteVertexArray(noVertices);
    }

    private static Vector4 Edges(SKRect rect) => new(rect.Left, rect.Top, rect.Right, rect.Bottom);

    /// <summary>A driver finishes a shader only when it first draws with it. These draws have no area.</summary>
    private void Rehearse()
    {
        hasRehearsed = true;
        white.TextureIn(gl).Bind(TextureSlot.Picture);
        foreach (var program in Programs)
        {
            program.Use().Set("screenSize", screenSize);
            gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
        }
    }

    private ShaderProgram UseCheapestProgram(Raster raster, bool keepsSize, SKRect target, in Sheet sheet)
    {
        Span<Clip> cutting = stackalloc Clip[MostClips];
        var count = 0;
        for (var i = clips.Count - 1; i >= 0 && count < MostClips; i--)
        {
            if (!clips[i].Spares(target, sheet))
                cutting[count++] = clips[i];
        }

        if (count == 0)
            return (raster == white ? flat : keepsSize && sheet.IsAtRest ? exact : smooth).Use();

        var program = (count == 1 ? clipped : nested).Use();
        program.Set("clipCount", count);
        program.Set("clips", MemoryMarshal.Cast<Clip, Vector4>(cutting[..count]));
        return program;
    }

    private void Draw(Raster raster, SKRect source, SKRect target, in Sheet sheet, Color tint, bool repeats)
    {
        // A single column looks the same however far it is stretched.
        var keepsSize = !repeats && source.Height == target.Height && (source.Width == target.Width || source.Width == 1);
        var program = UseCheapestProgram(raster, keepsSize, target, sheet);
        var (width, height) = (raster.Area.Width, raster.Area.Height);
        program.Set("toScreen", new Matrix4x4(sheet.ToCanvas));
        program.Set("screenSize", screenSize);
        program.Set("target", Edges(target));
        program.Set("source", Edges(source));
        program.Set("texelSize", new Vector2(1f / Raster.TextureSide(width), 1f / Raster.TextureSide(height)));
        program.Set("limits", Edges(SKRect.Inflate(repeats ? raster.Pixels : source, -0.5f, -0.5f)));
        program.Set("tile", repeats ? new Vector4(width, height, 1f / width, 1f / height) : Vector4.Zero);
        var paint = Vector4.Clamp(tint.ToVector(), Vector4.Zero, Vector4.One);
        program.Set("paint", (paint with { W = 1 }) * paint.W);
        raster.TextureIn(gl).Bind(TextureSlot.Picture);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }
}
