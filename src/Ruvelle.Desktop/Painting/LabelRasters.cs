using System.Text;
using Ruvelle.Engine.UI;
using SkiaSharp;

namespace Ruvelle.Desktop.Painting;

/// <summary>
/// Draws a label's shadow, outline and letters into one picture. A counter would need a new one every frame, so it is put
/// together from pictures of single letters instead.
/// </summary>
internal sealed class LabelRasters : IDisposable
{
    /// <summary>A short text that has changed more often than this is taken for a counter.</summary>
    private const int RestlessChanges = 6;

    private const int MostRestlessLetters = 12;

    /// <summary>Skia starts a letter at one of this many places across a pixel.</summary>
    private const int Phases = 4;

    private readonly FrameCache<(TextBlock Block, int Version, float Scale, SKColor Color), Raster> labels =
        new(lifetimeFrames: 90);
    private readonly FrameCache<(Stamp Stamp, float Phase), Raster> stamps = new(lifetimeFrames: 7200);
    private readonly FrameCache<(Rune Letter, FontWeight Weight, float Size), Letter> letters = new(lifetimeFrames: 1800);
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly Raster.Board board = new();

    public static bool IsRestless(Label label) =>
        label.Block is { Version: > RestlessChanges, Glyphs.Length: <= MostRestlessLetters };

    public Raster Get(Label label, in Sheet sheet) => labels.Get(
        (label.Block, label.Block.Version, sheet.Scale, label.Color.WithAlpha(1).ToSkia()),
        (self: this, label),
        static (key, state) => state.self.Draw(new Stamps(state.label, key.Scale).ToArray()));

    public void PaintByLetter(Label label, in Sheet sheet, Easel easel)
    {
        foreach (var (stamp, pen) in new Stamps(label, sheet.Scale))
        {
            var x = MathF.Round(pen.X * Phases) / Phases;
            var raster = stamps.Get(
                (stamp, Phase: x - MathF.Floor(x)),
                this,
                static (key, self) => self.Draw([(key.Stamp, new SKPoint(key.Phase, 0))]));
            var corner = raster.Area.Location + new SKPoint(MathF.Floor(x), MathF.Floor(pen.Y + 0.5f));
            easel.Copy(raster, SKRect.Create(corner, raster.Area.Size), sheet, Color.White);
        }
    }

    public void EndFrame()
    {
        labels.EndFrame();
        stamps.EndFrame();
        letters.EndFrame();
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[labels, stamps, letters, paint, board])
            part.Dispose();
    }

    private Letter LetterOf(in Stamp stamp) =>
        letters.Get((stamp.Letter, stamp.Weight, stamp.Size), static key => new Letter(key.Letter, key.Weight, key.Size));

    private Raster Draw((Stamp Stamp, SKPoint Pen)[] placed)
    {
        SKRect? ink = null;
        foreach (var (stamp, pen) in placed)
        {
            // A clear pixel all round keeps the edges smooth when the label scales or turns.
            var reach = SKRect.Inflate(LetterOf(stamp).Ink, stamp.Swell + 2, stamp.Swell + 2);
            reach.Offset(pen);
            ink = SKRect.Union(ink ?? reach, reach);
        }

        return board.Draw(SKRectI.Ceiling(ink ?? SKRect.Empty, outwards: true), (self: this, placed), static (canvas, state) =>
        {
            var paint = state.self.paint;
            foreach (var (stamp, pen) in state.placed)
            {
                paint.Style = stamp.Swell > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
                (paint.Color, paint.StrokeWidth) = (stamp.Color, 2 * stamp.Swell);
                canvas.DrawText(state.self.LetterOf(stamp).Shape, pen.X, pen.Y, paint);
            }
        });
    }

    /// <summary>A letter of the font at one size in pixels.</summary>
    private sealed class Letter : IDisposable
    {
        public Letter(Rune letter, FontWeight weight, float size)
        {
            using var font = Typefaces.Shared.CreateFont(weight, size);
            Shape = SKTextBlob.Create(letter.ToString(), font)!;
            font.MeasureText(letter.ToString(), out var ink);
            Ink = ink;
        }

        public SKTextBlob Shape { get; }

        /// <summary>What it covers, from its pen position and with y down.</summary>
        public SKRect Ink { get; }

        public void Dispose() => Shape.Dispose();
    }
}
