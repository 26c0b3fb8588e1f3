using SkiaSharp;

namespace Ruvelle.Desktop.Painting;

/// <summary>Something drawn once into pixels, so that showing it again is a copy.</summary>
/// <param name="image">The pixels.</param>
/// <param name="area">Where they go on the <see cref="Sheet"/> they were drawn for; shadows and outlines overhang it.</param>
internal sealed class Raster(SKImage image, SKRectI area) : IDisposable
{
    private const int LongestSide = 8192;

    public SKImage Image => image;

    public SKRectI Area => area;

    /// <summary>All of its own pixels.</summary>
    public SKRect Pixels => SKRect.Create(area.Size);

    public static Raster Draw(SKRectI area, Action<SKCanvas> draw)
    {
        area.Size = new SKSizeI(Math.Clamp(area.Width, 1, LongestSide), Math.Clamp(area.Height, 1, LongestSide));
        using var surface = SKSurface.Create(new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Translate(-area.Left, -area.Top);
        draw(surface.Canvas);
        return new Raster(surface.Snapshot(), area);
    }

    public void Dispose() => image.Dispose();
}
