using Ruvelle.Content.Art;
using SkiaSharp;

namespace Ruvelle.Desktop.Painting;

/// <summary>
/// The program's icon in pixels, drawn from the game's own art. The window is given it at every start, and the build bakes
/// the very same pixels into the Windows program, so that a change of the art changes both.
/// </summary>
public static class IconArt
{
    /// <summary>
    /// Pixels a side of the icons that a desktop picks from: for lists, the title bar and the taskbar, file views, and the
    /// largest tiles, which scale this one down.
    /// </summary>
    public static readonly IReadOnlyList<int> Sides = [16, 24, 32, 48, 256];

    /// <summary>Below this many pixels a side the detailed drawing turns to mush, and its simple one is drawn instead.</summary>
    private const int SmallestDetailed = 32;

    /// <summary>
    /// The icon, <paramref name="side"/> pixels square, as red, green, blue and straight alpha bytes from the top row down:
    /// what a window icon and an icon resource both hold.
    /// </summary>
    public static SKBitmap Draw(int side)
    {
        var address = side < SmallestDetailed ? Sprites.SmallIconAddress : Sprites.IconAddress;
        var drawing = Drawings.Of(Sprites.Get(address).Svg)
            ?? throw new FormatException($"The icon '{address}' is no valid SVG.");

        using var premultiplied = new SKBitmap(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(premultiplied))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(side / drawing.CullRect.Width, side / drawing.CullRect.Height);
            canvas.DrawPicture(drawing);
        }

        var straight = new SKBitmap(premultiplied.Info.WithAlphaType(SKAlphaType.Unpremul));
        premultiplied.PeekPixels().ReadPixels(straight.PeekPixels());
        return straight;
    }
}
