using SkiaSharp;

namespace Ruvelle.Desktop.Painting;

/// <summary>Something drawn once into pixels, so that showing it again is a copy.</summary>
/// <param name="image">The pixels.</param>
/// <param name="area">Where they go on the <see cref="Sheet"/> they were drawn for; shadows and outlines overhang it.</param>
internal sealed class Raster(SKImage image, SKRectI area) : IDisposable
{
    private const int LongestSide = 8192;

    private SKShader? tiles;

    public SKImage Image => image;

    public SKRectI Area => area;

    public SKShader Tiles =>
        tiles ??= image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, new SKSamplingOptions(SKFilterMode.Linear));

    public static Raster Draw(SKRectI area, Action<SKCanvas> draw)
    {
        area.Size = new SKSizeI(Math.Clamp(area.Width, 1, LongestSide), Math.Clamp(area.Height, 1, LongestSide));
        using var surface = SKSurface.Create(new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Translate(-area.Left, -area.Top);
        draw(surface.Canvas);
        return new Raster(surface.Snapshot(), area);
    }

    public void Dispose()
    {
        tiles?.Dispose();
        image.Dispose();
    }
}
