using System.Drawing;
using Ruvelle.App;
using Ruvelle.Desktop.Painting;
using Ruvelle.Desktop.Rendering;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Ruvelle.Desktop.Hosting;

/// <summary>Draws one frame of a world into the window: the 3D scene, then the user interface over it.</summary>
public sealed class FramePainter : IDisposable
{
    private const uint WindowFramebuffer = 0;

    private readonly GRGlInterface functions;
    private readonly GRContext skia;
    private readonly SkiaPainter painter = new();
    private SKSurface? surface;
    private Size surfaceSize;

    public FramePainter(GameWindow window)
    {
        Renderer = new WorldRenderer(window.Gl);

        // Asked for EGL functions, a GLX driver hands out stubs that crash when Skia calls them.
        functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : GameWindow.FindFunction(name));
        skia = GRContext.CreateGl(functions) ?? throw new StartupException("The graphics driver cannot draw the user interface.");
    }

    public WorldRenderer Renderer { get; }

    /// <summary>Draws at the size of the world's screen. The picture shows once the window presents it.</summary>
    public void Draw(World world)
    {
        var size = new Size((int)world.Ui.ScreenSize.X, (int)world.Ui.ScreenSize.Y);
        var hasScene = Renderer.Draw(WindowFramebuffer, size.Width, size.Height);

        // Skia believes that nobody else touches the context.
        skia.ResetContext();
        var canvas = SurfaceOf(size).Canvas;
        if (!hasScene)
            canvas.Clear(SKColors.Black);
        painter.Paint(world.Ui, canvas);
        skia.Flush();
    }

    /// <summary>The frame that was drawn last, as long as it has not been presented.</summary>
    public SKImage Capture()
    {
        using var pixels = new SKBitmap(surfaceSize.Width, surfaceSize.Height, isOpaque: true);
        surface!.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        return SKImage.FromBitmap(pixels);
    }

    public void Dispose()
    {
        painter.Dispose();
        surface?.Dispose();
        skia.Dispose();
        functions.Dispose();
        Renderer.Dispose();
    }

    private SKSurface SurfaceOf(Size size)
    {
        if (surface is not null && size == surfaceSize)
            return surface;

        surface?.Dispose();
        var framebuffer = new GRGlFramebufferInfo(WindowFramebuffer, (uint)InternalFormat.Rgba8);
        using var target = new GRBackendRenderTarget(
            size.Width, size.Height, sampleCount: 0, GameWindow.StencilBits, framebuffer);
        surfaceSize = size;
        return surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
