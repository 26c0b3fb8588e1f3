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
        // On a bitmap of its own: a surface's canvas would be registered with the surface, at the cost of a whole table for
        // each small picture.
        using var bitmap = new SKBitmap(new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(-area.Left, -area.Top);
            draw(canvas);
        }

        bitmap.SetImmutable();
        return new Raster(SKImage.FromBitmap(bitmap), area);
    }

    public void Dispose() => image.Dispose();
}
