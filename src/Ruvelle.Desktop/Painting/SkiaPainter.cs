/*
 * Paint hands this painter to the UI system, which calls back through IUiPainter for boxes,
 * images, labels and clips. These callbacks turn their placement into a Sheet, make its grid the
 * canvas matrix, then fetch a cached raster and copy it with a tint. The canvas and screen height
 * are fields set by Paint, so the callbacks work only while it runs. Pushed clips live on the
 * canvas's own save stack and must be popped in reverse order. The caches age by one frame at the
 * end of each Paint.
 */
using Ruvelle.Engine.UI;
using SkiaSharp;

namespace Ruvelle.Desktop.Painting;

/// <summary>
/// Paints a world's user interface on a Skia canvas. Everything is drawn once into a picture and then only copied, which even a
/// software renderer does quickly.
/// </summary>
public sealed class SkiaPainter : IUiPainter, IDisposable
{
    /// <summary>Slices are made in steps of this many degrees, so that the same ones come round again.</summary>
    private const float SliceStep = 0.5f;

    private readonly BoxRasters boxes = new();
    private readonly PictureRasters pictures = new();
    private readonly LabelRasters labels = new();
    private readonly FrameCache<SKColor, SKColorFilter> tints = new(lifetimeFrames: 300);
    private readonly FrameCache<(float Start, float Sweep), SKPath> slices = new(lifetimeFrames: 1800);
    private readonly SKPaint picturePaint = new();
    private readonly SKPaint flatPaint = new();
    private readonly SKRoundRect roundedClip = new();
    private SKCanvas canvas = null!;
    private float screenHeight;

    /// <summary>Paints over whatever the target holds. From here on the text is set with the real font's widths.</summary>
    public void Paint(UiSystem ui, SKCanvas target)
    {
        ui.UseFont(Typefaces.Shared);
        (canvas, screenHeight) = (target, ui.ScreenSize.Y);
        // Returning to this depth drops the last matrix and any clip still pushed, so the target
        // leaves with the state it came with.
        var depth = canvas.Save();
        Log.Guard((ui, painter: this), static call => call.ui.Paint(call.painter));
        canvas.RestoreToCount(depth);

        // Ageing comes after painting because a cache over its budget disposes whatever this frame
        // has not used.
        boxes.EndFrame();
        pictures.EndFrame();
        labels.EndFrame();
        tints.EndFrame();
        slices.EndFrame();
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[boxes, pictures, labels, tints, slices, picturePaint, flatPaint, roundedClip])
            part.Dispose();
    }

    void IUiPainter.Paint(in BoxStyle box, in Placement placement)
    {
        var sheet = Enter(placement);
        // A box with nothing but a face needs no raster; a plain rectangle gives the same result.
        if (box == new BoxStyle(box.Face))
        {
            flatPaint.Color = (box.Face * placement.Tint).ToSkia();
            // Smoothing is needed only once the sheet is turned; upright edges stay crisp without
            // it.
            flatPaint.IsAntialias = sheet.ToCanvas.M12 != 0;
            canvas.DrawRect(sheet.Bounds, flatPaint);
            return;
        }

        var raster = boxes.Get(box, sheet);
        var area = raster.Area;
        // The raster may be narrower than the box. With a sheet 200 wide and an area from -4 to
        // 44, the right overhang should end at 204, so 200 - 44 + 4 = 160 columns are missing.
        var missingWidth = sheet.Size.Width - area.Right - area.Left;
        if (missingWidth > 0)
            DrawWidened(raster, missingWidth, sheet.Sampling, Tinted(placement.Tint));
        else
            canvas.DrawImage(raster.Image, area, sheet.Sampling, Tinted(placement.Tint));
    }

    void IUiPainter.Paint(Image image, in Placement placement)
    {
        var sheet = Enter(placement);
        canvas.DrawImage(pictures.Get(image.Sprite!, sheet.Size).Image, sheet.Bounds, sheet.Sampling, Tinted(placement.Tint));
    }

    void IUiPainter.Paint(RawImage image, in Placement placement)
    {
        var (sheet, uv) = (Enter(placement), image.UvRect);
        // The size asked for is that of the whole picture: a UV width of 0.5 shows half of it, so
        // it is made twice as wide as the rectangle.
        var raster = pictures.Get(image.Picture!, sheet.ToPixels(placement.Rect.Size / uv.Size));
        var (width, height) = (raster.Area.Width, raster.Area.Height);
        // UV counts up from the bottom and pixel rows count down, hence 1 - Max.Y: a UV range of
        // 0.75 to 1 starts at row 0.
        var window = SKRect.Create(uv.Min.X * width, (1 - uv.Max.Y) * height, uv.Width * width, uv.Height * height);
        canvas.Scale(sheet.Size.Width / window.Width, sheet.Size.Height / window.Height);
        canvas.Translate(-window.Left, -window.Top);
        DrawTiles(raster, window, Tinted(placement.Tint));
    }

    void IUiPainter.Paint(Label label, in Placement placement)
    {
        // The label's colour is in its raster already, where it leaves the outline alone.
        var sheet = Enter(placement);
        var paint = Tinted(Color.White.WithAlpha(placement.Tint.A));

        // Faded one by one, letters would show through each other.
        if (LabelRasters.IsRestless(label) && placement.Tint.A >= 1)
        {
            labels.PaintByLetter(label, sheet, canvas, paint);
            return;
        }

        var raster = labels.Get(label, sheet);
        canvas.DrawImage(raster.Image, raster.Area, sheet.Sampling, paint);
    }

    void IUiPainter.PushClip(in Placement placement, float radius)
    {
        // Saved before Enter changes the matrix, so that PopClip undoes both. The clip itself
        // stays in force when later callbacks set other matrices.
        canvas.Save();
        var sheet = Enter(placement);
        if (radius <= 0)
        {
            canvas.ClipRect(sheet.Bounds);
            return;
        }

        // The radius is capped at half the shorter side: 20 on a 100 by 24 rectangle becomes 12,
        // or 24 pixels at scale 2.
        var pixels = MathF.Min(radius, MathF.Min(placement.Rect.Width, placement.Rect.Height) / 2) * sheet.Scale;
        roundedClip.SetRect(sheet.Bounds, pixels, pixels);
        canvas.ClipRoundRect(roundedClip, antialias: true);
    }

    void IUiPainter.PushSliceClip(in Placement placement, float startAngle, float sweepAngle)
    {
        canvas.Save();
        var bounds = Enter(placement).Bounds;
        canvas.Translate(bounds.MidX, bounds.MidY);
        // Scaling by the longer side makes the slice's radius reach past the corners, which lie at
        // most 0.71 of that side from the centre.
        canvas.Scale(MathF.Max(bounds.Width, bounds.Height));
        // A sweep of 90.3 degrees is rounded to 90.5; the start angle is part of the key
        // unrounded.
        canvas.ClipPath(slices.Get((startAngle, MathF.Round(sweepAngle / SliceStep) * SliceStep), UnitSlice), antialias: true);
    }

    void IUiPainter.PopClip() => canvas.Restore();

    private static SKPath UnitSlice((float Start, float Sweep) angles)
    {
        const int Edges = 8;
        using var path = new SKPathBuilder();
        path.MoveTo(0, 0);
        for (var i = 0; i <= Edges; i++)
        {
            // Angle 0 points up and angles grow clockwise, as y runs down: 90 degrees gives (1,
            // 0).
            var (sine, cosine) = MathF.SinCos((angles.Start + angles.Sweep * i / Edges) * Scalar.DegreesToRadians);
            path.LineTo(sine, -cosine);
        }

        path.Close();
        return path.Detach();
    }

    private Sheet Enter(in Placement placement)
    {
        var sheet = new Sheet(placement, screenHeight);
        canvas.SetMatrix(sheet.ToCanvas.ToSkia());
        return sheet;
    }

    /// <summary>
    /// Returns the one shared paint, so the result holds only until the next call. The filter
    /// multiplies in the colour while the paint's own alpha does the fading, so one filter serves
    /// every alpha of a colour.
    /// </summary>
    private SKPaint Tinted(Color tint)
    {
        var opaque = tint.WithAlpha(1).ToSkia();
        picturePaint.Color = Color.White.WithAlpha(tint.A).ToSkia();
        picturePaint.ColorFilter = opaque == SKColors.White
            ? null
            : tints.Get(opaque, static color => SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate));
        return picturePaint;
    }

    /// <summary>Draws the two halves of a raster apart, and fills the gap with the column between them.</summary>
    private void DrawWidened(Raster raster, int gap, SKSamplingOptions sampling, SKPaint paint)
    {
        // For a width of 9, half is 4: columns 0 to 3, then column 4 stretched over the gap, then
        // columns 4 to 8.
        var (area, half) = (raster.Area, raster.Area.Width / 2);
        DrawColumns(0, half, area.Left, half);
        DrawColumns(half, 1, area.Left + half, gap);
        DrawColumns(half, area.Width - half, area.Left + half + gap, area.Width - half);

        void DrawColumns(int first, int count, int x, int width) => canvas.DrawImage(
            raster.Image,
            SKRect.Create(first, 0, count, area.Height),
            SKRect.Create(x, area.Top, width, area.Height),
            sampling,
            paint);
    }

    private void DrawTiles(Raster raster, SKRect area, SKPaint paint)
    {
        paint.Shader = raster.Tiles;
        canvas.DrawRect(area, paint);
        // The paint is shared, so a shader left on it would carry over into later draws.
        paint.Shader = null;
    }
}
