using System.Drawing;
using Ruvelle.Desktop.Painting;
using Ruvelle.Desktop.Rendering;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Ruvelle.Desktop.Hosting;

/// <summary>Draws one frame of a world into the window: the 3D scene, then the user interface over it.</summary>
public sealed class FramePainter(GameWindow window) : IDisposable
{
    private const uint WindowFramebuffer = 0;

    private readonly GL gl = window.Gl;
    private readonly UiPainter painter = new(window.Gl);
    private Size size;

    public WorldRenderer Renderer { get; } = new(window.Gl);

    /// <summary>Draws at the size of the world's screen. The picture shows once the window presents it.</summary>
    public void Draw(World world)
    {
        size = new Size((int)world.Ui.ScreenSize.X, (int)world.Ui.ScreenSize.Y);
        if (!Renderer.Draw(WindowFramebuffer, size.Width, size.Height))
        {
            gl.ClearColor(0, 0, 0, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        painter.Paint(world.Ui);
    }

    /// <summary>The frame that was drawn last, as long as it has not been presented.</summary>
    public SKImage Capture()
    {
        using var pixels = new SKBitmap(size.Width, size.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        for (var row = 0; row < size.Height; row++)
        {
            var line = pixels.GetPixelSpan().Slice(row * pixels.RowBytes, pixels.RowBytes);
            gl.ReadPixels(0, size.Height - 1 - row, (uint)size.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, line);
        }

        return SKImage.FromBitmap(pixels);
    }

    public void Dispose()
    {
        painter.Dispose();
        Renderer.Dispose();
    }
}
