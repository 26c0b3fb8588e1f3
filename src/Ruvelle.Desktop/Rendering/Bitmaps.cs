/*
 * Converts pixels between textures, which hold straight alpha in rows from the bottom up, and
 * Skia, whose rows run from the top down. PNG encoding and SVG drawing therefore turn the rows
 * over, while a plain alpha conversion leaves their order alone. Premultiplied makes what
 * GpuTexture uploads, and FromPremultiplied turns what a RenderTarget reads back into a texture.
 */
using Ruvelle.Desktop.Painting;
using Ruvelle.Engine.Graphics;
using SkiaSharp;

namespace Ruvelle.Desktop.Rendering;

/// <summary>Carries pictures between the engine's textures and Skia.</summary>
public static class Bitmaps
{
    public static byte[] EncodePng(Texture texture)
    {
        using var image = SKImage.FromPixelCopy(InfoOf(texture, SKAlphaType.Unpremul), Flipped(texture.Pixels, texture));
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    /// <summary>The texture's pixels with their alpha multiplied in, in rows from the bottom up.</summary>
    internal static byte[] Premultiplied(Texture texture)
    {
        if (texture.Svg is null)
            return ConvertAlpha(texture.Pixels, texture, SKAlphaType.Unpremul, SKAlphaType.Premul);

        using var bitmap = new SKBitmap(InfoOf(texture, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        var picture = Drawings.Of(texture.Svg) ?? throw new InvalidDataException("A texture's SVG cannot be read.");
        canvas.Clear();
        // Each axis scales on its own, so the drawing fills the texture whatever its proportions:
        // 50 units across 200 pixels scale by 4.
        canvas.Scale(texture.Width / picture.CullRect.Width, texture.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return Flipped(bitmap.Bytes, texture);
    }

    /// <summary>The reverse of <see cref="Premultiplied"/>.</summary>
    internal static Texture FromPremultiplied(byte[] pixels, int width, int height)
    {
        var texture = new Texture(width, height);
        ConvertAlpha(pixels, texture, SKAlphaType.Premul, SKAlphaType.Unpremul).CopyTo(texture.Pixels, 0);
        return texture;
    }

    private static SKImageInfo InfoOf(Texture texture, SKAlphaType alpha) =>
        new(texture.Width, texture.Height, SKColorType.Rgba8888, alpha);

    /// <summary>
    /// The texture lends just its size. Skia converts while it copies, because the two infos differ
    /// in alpha: red 200 at alpha 128 premultiplies to about 100.
    /// </summary>
    private static byte[] ConvertAlpha(byte[] pixels, Texture texture, SKAlphaType from, SKAlphaType to)
    {
        using var source = SKImage.FromPixelCopy(InfoOf(texture, from), pixels);
        using var target = new SKBitmap(InfoOf(texture, to));
        source.ReadPixels(target.Info, target.GetPixels());
        return target.Bytes;
    }

    /// <summary>
    /// A texture 2 wide and 3 high has three rows of 8 bytes, which come out last first.
    /// </summary>
    private static byte[] Flipped(byte[] pixels, Texture texture) =>
        [.. pixels.Chunk(texture.Width * Texture.BytesPerPixel).Reverse().SelectMany(row => row)];
}
