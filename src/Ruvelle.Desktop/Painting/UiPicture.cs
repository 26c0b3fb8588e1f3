using SkiaSharp;

namespace Ruvelle.Desktop.Painting;

/// <summary>Pictures of a world's user interface alone, made without a window or a graphics driver.</summary>
public static class UiPicture
{
    /// <summary>The screen as it is now, over a plain background.</summary>
    public static SKImage Take(World world, Color background)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)world.Ui.ScreenSize.X, (int)world.Ui.ScreenSize.Y));
        using var painter = new SkiaPainter();
        surface.Canvas.Clear(background.ToSkia());
        painter.Paint(world.Ui, surface.Canvas);
        return surface.Snapshot();
    }

    public static void SavePng(World world, Color background, string path)
    {
        using var picture = Take(world, background);
        picture.SavePng(path);
    }

    public static void SavePng(this SKImage picture, string path)
    {
        using var png = picture.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(path, png.AsSpan());
    }
}
