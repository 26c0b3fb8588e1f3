using Ruvelle.Engine.UI;
using SkiaSharp;
using Svg.Skia;

namespace Ruvelle.Desktop.Painting;

/// <summary>Draws each sprite once for every size at which it is shown, and mirrors pixel pictures.</summary>
internal sealed class PictureRasters : IDisposable
{
    private readonly FrameCache<Sprite, SKSvg> drawings = new(lifetimeFrames: 3600);
    private readonly FrameCache<(Sprite Sprite, SKSizeI Size), Raster> sprites = new(lifetimeFrames: 3600);
    private readonly FrameCache<(PixelPicture Picture, int Version), Raster> pixels = new(lifetimeFrames: 30);

    /// <summary>The first SVG that a process reads takes a fifth of a second, which another thread can spend.</summary>
    public static void WarmUp() => Task.Run(() =>
        Read("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2"><path d="M0 0H2V2Z" fill="#fff"/></svg>""").Dispose());

    /// <summary>A pixel picture keeps its own size, whatever is asked for.</summary>
    public Raster Get(Picture picture, SKSizeI size) => picture is Sprite sprite
        ? sprites.Get((sprite, size), this, static (key, self) => self.Draw(key.Sprite, key.Size))
        : pixels.Get(((PixelPicture)picture, ((PixelPicture)picture).Version), static key => Copy(key.Picture));

    public void EndFrame()
    {
        drawings.EndFrame();
        sprites.EndFrame();
        pixels.EndFrame();
    }

    public void Dispose()
    {
        drawings.Dispose();
        sprites.Dispose();
        pixels.Dispose();
    }

    private static SKSvg Read(string source)
    {
        var svg = new SKSvg();
        svg.FromSvg(source);
        return svg;
    }

    private static SKSvg Read(Sprite sprite)
    {
        try
        {
            return Read(sprite.Svg);
        }
        catch (Exception exception)
        {
            Log.Exception(new FormatException($"The sprite '{sprite}' is no valid SVG.", exception));
            return new SKSvg();
        }
    }

    private static Raster Copy(PixelPicture picture)
    {
        var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        return new Raster(SKImage.FromPixelCopy(info, picture.Rgba), info.Rect);
    }

    private Raster Draw(Sprite sprite, SKSizeI size) => Raster.Draw(SKRectI.Create(size), canvas =>
    {
        if (drawings.Get(sprite, Read).Picture is not { } drawing)
            return;
        canvas.Scale(size.Width / drawing.CullRect.Width, size.Height / drawing.CullRect.Height);
        canvas.DrawPicture(drawing);
    });
}
