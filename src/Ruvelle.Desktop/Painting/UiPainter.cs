using Ruvelle.Engine.UI;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Ruvelle.Desktop.Painting;

/// <summary>
/// Paints a world's user interface. Skia draws everything once into a picture, which is then only copied: even a software
/// renderer does that quickly.
/// </summary>
internal sealed class UiPainter(GL gl) : IUiPainter, IDisposable
{
    private readonly BoxRasters boxes = new();
    private readonly PictureRasters pictures = new();
    private readonly LabelRasters labels = new();
    private readonly Easel easel = new(gl);
    private float screenHeight;

    /// <summary>Paints over whatever the bound framebuffer holds. From here on text is set with the real font's widths.</summary>
    public void Paint(UiSystem ui)
    {
        ui.UseFont(Typefaces.Shared);
        screenHeight = ui.ScreenSize.Y;
        easel.BeginFrame(ui.ScreenSize);
        Log.Guard((ui, painter: this), static call => call.ui.Paint(call.painter));

        boxes.EndFrame();
        pictures.EndFrame();
        labels.EndFrame();
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[easel, boxes, pictures, labels])
            part.Dispose();
    }

    void IUiPainter.Paint(in BoxStyle box, in Placement placement)
    {
        var sheet = SheetOf(placement);
        if (box == new BoxStyle(box.Face))
        {
            easel.Fill(sheet, box.Face * placement.Tint);
            return;
        }

        var raster = boxes.Get(box, sheet);
        var missingWidth = sheet.Size.Width - raster.Area.Right - raster.Area.Left;
        if (missingWidth > 0)
            PaintWidened(raster, missingWidth, sheet, placement.Tint);
        else
            easel.Copy(raster, raster.Area, sheet, placement.Tint);
    }

    void IUiPainter.Paint(Image image, in Placement placement)
    {
        var sheet = SheetOf(placement);
        easel.Copy(pictures.Get(image.Sprite!, sheet.Size), sheet.Bounds, sheet, placement.Tint);
    }

    void IUiPainter.Paint(RawImage image, in Placement placement)
    {
        var (sheet, uv) = (SheetOf(placement), image.UvRect);
        var raster = pictures.Get(image.Picture!, sheet.ToPixels(placement.Rect.Size / uv.Size));
        var (width, height) = (raster.Area.Width, raster.Area.Height);
        var window = SKRect.Create(uv.Min.X * width, (1 - uv.Max.Y) * height, uv.Width * width, uv.Height * height);
        easel.Tile(raster, window, sheet, placement.Tint);
    }

    void IUiPainter.Paint(Label label, in Placement placement)
    {
        // The label's colour is in its raster already, where it leaves the outline alone.
        var (sheet, tint) = (SheetOf(placement), Color.White.WithAlpha(placement.Tint.A));

        // Faded one by one, letters would show through each other.
        if (LabelRasters.IsRestless(label) && tint.A >= 1)
        {
            labels.PaintByLetter(label, sheet, easel);
            return;
        }

        var raster = labels.Get(label, sheet);
        easel.Copy(raster, raster.Area, sheet, tint);
    }

    void IUiPainter.PushClip(in Placement placement, float radius)
    {
        var sheet = SheetOf(placement);
        easel.PushClip(Clip.Box(sheet, radius * sheet.Scale));
    }

    void IUiPainter.PushSliceClip(in Placement placement, float startAngle, float sweepAngle) =>
        easel.PushClip(Clip.Slice(SheetOf(placement), startAngle, sweepAngle));

    void IUiPainter.PopClip() => easel.PopClip();

    private Sheet SheetOf(in Placement placement) => new(placement, screenHeight);

    /// <summary>Paints the two halves of a raster apart, and fills the gap with the column between them.</summary>
    private void PaintWidened(Raster raster, int gap, Sheet sheet, Color tint)
    {
        var (area, half) = (raster.Area, raster.Area.Width / 2);
        PaintColumns(0, half, area.Left, half);
        PaintColumns(half, 1, area.Left + half, gap);
        PaintColumns(half, area.Width - half, area.Left + half + gap, area.Width - half);

        void PaintColumns(int first, int count, int x, int width) => easel.Copy(
            raster, SKRect.Create(first, 0, count, area.Height), SKRect.Create(x, area.Top, width, area.Height), sheet, tint);
    }
}
