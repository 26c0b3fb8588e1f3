using System.Runtime.InteropServices;
using System.Text;

namespace Ruvelle.Engine.UI;

/// <summary>A label's text, set in lines. It does its work again only when the text, the style or the room changes.</summary>
public sealed class TextBlock
{
    private const float SmallestScale = 1 / 3f;
    private const float ShrinkStep = 0.95f;

    /// <summary>The height of a capital as a share of the font size. Capitals sit in the middle of their line.</summary>
    private const float CapitalHeight = 0.714f;

    /// <summary>Keeps rounding from wrapping or shrinking text whose rectangle was made to its measure.</summary>
    private const float Slack = 0.01f;

    private readonly RichText reader = new();
    private readonly List<Glyph> letters = [];
    private readonly List<Line> lines = [];
    private readonly List<Glyph> glyphs = [];
    private TextStyle style;
    private Vector2? arrangedRoom;

    internal TextBlock() { }

    /// <summary>The visible letters, in their places and at their final size.</summary>
    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>The share of its size that the text has kept in order to fit.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>Changes whenever the glyphs may have.</summary>
    public int Version { get; private set; }

    /// <summary>Where the last line ends, from the left edge of the rectangle.</summary>
    internal float EndX { get; private set; }

    internal void Read(ReadOnlySpan<char> text, in TextStyle newStyle, IFontMetrics font)
    {
        style = newStyle;
        reader.Read(text, style, font, letters);
        arrangedRoom = null;
    }

    /// <summary>The room that the text needs at its full size, outline included.</summary>
    internal Vector2 Measure(float width) => BreakLines(style.Wrap ? width : float.PositiveInfinity);

    internal void Arrange(Vector2 room)
    {
        if (arrangedRoom == room)
            return;

        arrangedRoom = room;
        Version++;
        Scale = 1;
        var size = Measure(room.X);
        while (Scale > SmallestScale && (size.X > room.X + Slack || size.Y > room.Y + Slack))
        {
            Scale *= ShrinkStep;
            size = Measure(room.X / Scale) * Scale;
        }

        PlaceGlyphs(room, size.Y);
    }

    private Vector2 BreakLines(float width)
    {
        lines.Clear();
        var size = Vector2.Zero;
        for (var start = 0; start <= letters.Count; start = lines[^1].End + 1)
        {
            var line = LineFrom(start, width);
            lines.Add(line);
            size = new Vector2(MathF.Max(size.X, line.Width), size.Y + line.FontSize * style.LineHeight);
        }

        return size;
    }

    /// <summary>The longest line that fits. It ends at a line break, a space or the end: a word is never cut.</summary>
    private Line LineFrom(int start, float width)
    {
        var line = new Line(start, start, 2 * style.OutlineWidth, 0);
        Line? upToLastSpace = null;
        while (line.End < letters.Count && letters[line.End] is { Letter.Value: not '\n' } next)
        {
            if (next.Letter.Value == ' ')
                upToLastSpace = line;
            line = new Line(start, line.End + 1, line.Width + next.Advance, MathF.Max(line.FontSize, next.Size));
            if (line.Width > width + Slack && upToLastSpace is { } fitting)
                return fitting;
        }

        return line.End == start ? line with { FontSize = style.Size } : line;
    }

    private void PlaceGlyphs(Vector2 room, float height)
    {
        glyphs.Clear();
        var top = height + (room.Y - height) * style.Alignment.Y;
        foreach (var line in lines)
        {
            var fontSize = line.FontSize * Scale;
            var pen = new Vector2(
                (room.X - line.Width * Scale) * style.Alignment.X + style.OutlineWidth * Scale,
                top - fontSize * (style.LineHeight + CapitalHeight) / 2);
            foreach (var letter in CollectionsMarshal.AsSpan(letters)[line.Start..line.End])
            {
                if (!Rune.IsWhiteSpace(letter.Letter))
                    glyphs.Add(letter with { Position = pen, Size = letter.Size * Scale });
                pen.X += letter.Advance * Scale;
            }

            top -= fontSize * style.LineHeight;
            EndX = pen.X;
        }
    }

    private readonly record struct Line(int Start, int End, float Width, float FontSize);
}
