using System.Text;
using Ruvelle.Engine.UI;
using SkiaSharp;

namespace Ruvelle.Desktop.Painting;

/// <summary>Draws a label's shadow, outline and letters into one picture whenever its text changes.</summary>
internal sealed class LabelRasters : IDisposable
{
    /// <summary>How far the ink of any letter reaches from its pen position, in font sizes, with y down.</summary>
    private static readonly SKRect InkReach = new(-0.2f, -1, 1.15f, 0.3f);

    private readonly FrameCache<(TextBlock Block, int Version, float Scale, SKColor Color), Raster> labels =
        new(lifetimeFrames: 90);
    private readonly FrameCache<(Rune Letter, FontWeight Weight, float Size), SKTextBlob> letters = new(lifetimeFrames: 1800);
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    public Raster Get(Label label, in Sheet sheet) => labels.Get(
        (label.Block, label.Block.Version, sheet.Scale, label.Color.WithAlpha(1).ToSkia()),
        (self: this, label),
        static (key, state) => state.self.Draw(state.label, key.Scale, key.Color));

    public void EndFrame()
    {
        labels.EndFrame();
        letters.EndFrame();
    }

    public void Dispose()
    {
        labels.Dispose();
        letters.Dispose();
        paint.Dispose();
    }

    private static SKPoint PenOf(Glyph glyph, Label label, float scale) =>
        new(glyph.Position.X * scale, (label.Area.Height - glyph.Position.Y) * scale);

    private static SKRect InkOf(Label label, float scale)
    {
        SKRect? ink = null;
        foreach (var glyph in label.Block.Glyphs)
        {
            var (pen, size) = (PenOf(glyph, label, scale), glyph.Size * scale);
            var reach = SKMatrix.CreateScaleTranslation(size, size, pen.X, pen.Y).MapRect(InkReach);
            ink = SKRect.Union(ink ?? reach, reach);
        }

        return ink ?? SKRect.Empty;
    }

    private static SKTextBlob Shape((Rune Letter, FontWeight Weight, float Size) key)
    {
        using var font = Typefaces.Shared.CreateFont(key.Weight, key.Size);
        return SKTextBlob.Create(key.Letter.ToString(), font)!;
    }

    private Raster Draw(Label label, float scale, SKColor color)
    {
        var outline = label.Style.OutlineWidth * label.Block.Scale * scale;
        var drop = label.Style.ShadowDrop * label.Block.Scale * scale;
        var area = SKRectI.Ceiling(SKRect.Inflate(InkOf(label, scale), outline, outline + MathF.Abs(drop)), outwards: true);
        return Raster.Draw(area, canvas =>
        {
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, 2 * outline);
            if (drop != 0)
                DrawLetters(drop, _ => label.Style.Outline.ToSkia());
            if (outline > 0)
                DrawLetters(0, _ => label.Style.Outline.ToSkia());
            paint.Style = SKPaintStyle.Fill;
            DrawLetters(0, glyph => glyph.Color?.ToSkia() ?? color);

            void DrawLetters(float lowered, Func<Glyph, SKColor> colorOf)
            {
                foreach (var glyph in label.Block.Glyphs)
                {
                    var pen = PenOf(glyph, label, scale);
                    paint.Color = colorOf(glyph);
                    var letter = letters.Get((glyph.Letter, label.Style.Weight, glyph.Size * scale), Shape);
                    canvas.DrawText(letter, pen.X, pen.Y + lowered, paint);
                }
            }
        });
    }
}
