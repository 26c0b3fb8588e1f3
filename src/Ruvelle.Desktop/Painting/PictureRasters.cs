using Ruvelle.Engine.UI;
using SkiaSharp;

namespace Ruvelle.Desktop.Painting;

/// <summary>Draws each sprite once for every size at which it is shown, and mirrors pixel pictures.</summary>
internal sealed class PictureRasters : IDisposable
{
    /// <summary>
    /// A sprite drawn at least this large, such as the loading screen's picture, is let go soon after it was last shown: it is
    /// shown seldom, and would hold several MiB all the while.
    /// </summary>
    private const int LargePixels = 1 << 18;

    private readonly FrameCache<(Sprite Sprite, SKSizeI Size), Raster> sprites = new(lifetimeFrames: 3600);
    private readonly FrameCache<(Sprite Sprite, SKSizeI Size), Raster> largeSprites = new(lifetimeFrames: 30);
    private readonly FrameCache<(PixelPicture Picture, int Version), Raster> pixels = new(lifetimeFrames: 30);

    /// <summary>A pixel picture keeps its own size, whatever is asked for.</summary>
    public Raster Get(Picture picture, SKSizeI size) => picture is Sprite sprite
        ? (size.Width * size.Height < LargePixels ? sprites : largeSprites)
            .Get((sprite, size), static key => Draw(key.Sprite, key.Size))
        : pixels.Get(((PixelPicture)picture, ((PixelPicture)picture).Version), static key => Copy(key.Picture));

    public void EndFrame()
    {
        sprites.EndFrame();
        largeSprites.EndFrame();
        pixels.EndFrame();
    }

    public void Dispose()
    {
        sprites.Dispose();
        largeSprites.Dispose();
        pixels.Dispose();
    }

    private static Raster Copy(PixelPicture picture)
    {
        var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        return new Raster(SKImage.FromPixelCopy(info, picture.Rgba), info.Rect);
    }

    private static Raster Draw(Sprite sprite, SKSizeI size) => Raster.Draw(SKRectI.Create(size), canvas =>
    {
        if (Drawings.Of(sprite.Svg) is not { } drawing)
        {
            Log.Exception(new FormatException($"The sprite '{sprite}' is no valid SVG."));
            return;
        }

        canvas.Scale(size.Width / drawing.CullRect.Width, size.Height / drawing.CullRect.Height);
        canvas.DrawPicture(drawing);
    });
}
