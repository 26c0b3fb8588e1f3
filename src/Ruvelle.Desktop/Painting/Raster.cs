using System.Runtime.InteropServices;
using Ruvelle.Desktop.Rendering;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Ruvelle.Desktop.Painting;

/// <summary>
/// Something drawn once into pixels, so that showing it again is a copy. The pixels stay only until the driver has them: a
/// software driver keeps its textures in our memory, where a second copy would cost as much again.
/// </summary>
internal sealed unsafe class Raster : IDisposable
{
    private const int LongestSide = 8192;

    private readonly SKRectI area;
    private SKImage? image;

    /// <summary>Pixels laid out as the texture wants them, padded with clear ones to <see cref="TextureSide"/>.</summary>
    private void* pixels;

    private GpuTexture? texture;

    /// <param name="image">The pixels.</param>
    /// <param name="area">Where they go on the <see cref="Sheet"/> they were drawn for; shadows and outlines overhang it.</param>
    public Raster(SKImage image, SKRectI area)
    {
        this.image = image;
        this.area = area;
        Bytes = image.Info.BytesSize64;
    }

    private Raster(void* pixels, SKRectI area)
    {
        this.pixels = pixels;
        this.area = area;
        Bytes = (long)area.Width * area.Height * sizeof(uint);
    }

    public SKRectI Area => area;

    /// <summary>All of its own pixels.</summary>
    public SKRect Pixels => SKRect.Create(area.Size);

    /// <summary>What its pixels take, wherever they are.</summary>
    public long Bytes { get; }

    public static Raster Draw(SKRectI area, Action<SKCanvas> draw)
    {
        area.Size = Clamped(area.Size);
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
        image = null;
        NativeMemory.Free(pixels);
        pixels = null;
        texture?.Dispose();
    }

    private static SKSizeI Clamped(SKSizeI size) =>
        new(Math.Clamp(size.Width, 1, LongestSide), Math.Clamp(size.Height, 1, LongestSide));

    private static void* TexturePixels(SKSizeI size) =>
        NativeMemory.AllocZeroed((nuint)(TextureSide(size.Width) * TextureSide(size.Height)), sizeof(uint));

    private GpuTexture Upload(GL gl)
    {
        var (width, height) = (TextureSide(area.Width), TextureSide(area.Height));
        if (pixels == null)
        {
            pixels = TexturePixels(area.Size);
            image!.ReadPixels(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), (nint)pixels);
            image.Dispose();
            image = null;
        }

        var uploaded = new GpuTexture(gl);
        uploaded.Upload(width, height, new ReadOnlySpan<uint>(pixels, width * height), TextureMinFilter.Linear, repeats: false);
        NativeMemory.Free(pixels);
        pixels = null;
        return uploaded;
    }

    /// <summary>
    /// A bitmap and its canvas kept for drawing small rasters one after another. Each raster would otherwise cost a bitmap, a
    /// canvas and an image, which the wrapper library registers one by one: more than the pixels of a letter.
    /// </summary>
    public sealed class Board : IDisposable
    {
        /// <summary>Larger rasters get a bitmap of their own, so that the board never holds much.</summary>
        private const int MostPixels = 1 << 16;

        private SKBitmap? bitmap;
        private SKCanvas? canvas;

        public void Dispose()
        {
            canvas?.Dispose();
            bitmap?.Dispose();
        }

        /// <summary>The same pixels as <see cref="Raster.Draw"/> would give.</summary>
        public Raster Draw<TState>(SKRectI area, TState state, Action<SKCanvas, TState> draw)
        {
            area.Size = Clamped(area.Size);
            if (area.Width * area.Height > MostPixels)
                return Raster.Draw(area, canvas => draw(canvas, state));

            var board = CanvasFor(area.Size);
            board.Save();
            board.ClipRect(SKRect.Create(area.Size));
            board.Clear(SKColors.Transparent);
            board.Translate(-area.Left, -area.Top);
            draw(board, state);
            board.Restore();
            board.Flush();

            var copy = TexturePixels(area.Size);
            var (rowBytes, stride) = (area.Width * sizeof(uint), TextureSide(area.Width) * sizeof(uint));
            var from = (byte*)bitmap!.GetPixels();
            for (var row = 0; row < area.Height; row++)
                System.Buffer.MemoryCopy(from + row * bitmap.RowBytes, (byte*)copy + row * stride, rowBytes, rowBytes);
            return new Raster(copy, area);
        }

        private SKCanvas CanvasFor(SKSizeI size)
        {
            if (bitmap is { } held && held.Width >= size.Width && held.Height >= size.Height)
                return canvas!;

            var (width, height) = (Math.Max(size.Width, bitmap?.Width ?? 0), Math.Max(size.Height, bitmap?.Height ?? 0));
            if (width * height > MostPixels)
                (width, height) = (size.Width, size.Height);
            Dispose();
            bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            return canvas = new SKCanvas(bitmap);
        }
    }
}
