using Ruvelle.Engine.UI;
using SkiaSharp;

namespace Ruvelle.Desktop.Painting;

/// <summary>Goes through what makes up a label, from the back: every shadow, every outline, every letter.</summary>
/// <param name="scale">Pixels per canvas unit.</param>
internal struct Stamps(Label label, float scale)
{
    private readonly TextBlock block = label.Block;
    private int next;

    private enum Layer
    {
        Shadow,
        Outline,
        Letter,
    }

    /// <summary>The pen is counted from the label's top left corner.</summary>
    public (Stamp Stamp, SKPoint Pen) Current { get; private set; }

    public readonly Stamps GetEnumerator() => this;

    /// <summary>All of them, in an array of just their number: a label is drawn anew at each change of its text.</summary>
    public readonly (Stamp Stamp, SKPoint Pen)[] ToArray()
    {
        var count = 0;
        foreach (var _ in this)
            count++;
        var all = new (Stamp, SKPoint)[count];
        count = 0;
        foreach (var placed in this)
            all[count++] = placed;
        return all;
    }

    public bool MoveNext()
    {
        var (style, count) = (label.Style, block.Glyphs.Length);
        while (next < ((int)Layer.Letter + 1) * count)
        {
            var (layer, glyph) = ((Layer)(next / count), block.Glyphs[next++ % count]);
            if (layer == Layer.Shadow && style.ShadowDrop == 0 || layer == Layer.Outline && style.OutlineWidth <= 0)
                continue;

            var (swell, color) = layer == Layer.Letter
                ? (0, glyph.Color ?? label.Color.WithAlpha(1))
                : (style.OutlineWidth * block.Scale, style.Outline);
            var drop = layer == Layer.Shadow ? style.ShadowDrop * block.Scale : 0;
            Current = (
                new Stamp(glyph.Letter, style.Weight, glyph.Size * scale, swell * scale, color.ToSkia()),
                new SKPoint(glyph.Position.X * scale, (label.Area.Height - glyph.Position.Y + drop) * scale));
            return true;
        }

        return false;
    }
}
