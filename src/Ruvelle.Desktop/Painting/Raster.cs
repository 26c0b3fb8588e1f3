using System.Runtime.InteropServices;
using Ruvelle.Desktop.Rendering;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Ruvelle.Desktop.Painting;

/// <summary>
/// Something drawn once into pixels, so that showing it again is a copy. The pixels stay only until the driver has them: a
/// software driver keeps its textures in our memory, where a second copy would cost as much again.
/// </summary>
/// <param name="image">The pixels.</param>
/// <param name="area">Where they go on the <see cref="Sheet"/> they were drawn for; shadows and outlines overhang it.</param>
internal sealed class Raster(SKImage image, SKRectI area) : IDisposable
{
    private const int LongestSide = 8192;

    private SKImage? image = image;
    private GpuTexture? texture;

    public SKRectI Area => area;

    /// <summary>All of its own pixels.</summary>
    public SKRect Pixels => SKRect.Create(area.Size);

    /// <summary>What its pixels take, wherever they are.</summary>
    public long Bytes { get; } = image.Info.BytesSize64;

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

    /// <summary>Never a power of two, for which a software driver would compile the shader once more.</summary>
    public static int TextureSide(int pixels) => BitOperations.IsPow2(pixels) ? Math.Max(3, pixels + 1) : pixels;

    /// <summary>The pixels in the driver's hands, handed over at the first call. Its sides are <see cref="TextureSide"/>.</summary>
    public GpuTexture TextureIn(GL gl) => texture ??= Upload(gl);

    public void Dispose()
    {
        image?.Dispose();
        texture?.Dispose();
    }

    private unsafe GpuTexture Upload(GL gl)
    {
        var (width, height) = (TextureSide(area.Width), TextureSide(area.Height));
        var pixels = NativeMemory.AllocZeroed((nuint)(width * height), sizeof(uint));
        image!.ReadPixels(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), (nint)pixels);
        var uploaded = new GpuTexture(gl);
        uploaded.Upload(width, height, new ReadOnlySpan<uint>(pixels, width * height), TextureMinFilter.Linear, repeats: false);
        NativeMemory.Free(pixels);
        image.Dispose();
        image = null;
        return uploaded;
    }
}
