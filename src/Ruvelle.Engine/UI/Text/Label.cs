namespace Ruvelle.Engine.UI;

/// <summary>
/// Shows text, with tags for size and colour, and shrinks it rather than let it spill over its rectangle.
/// <see cref="Graphic.Color"/> colours the letters, not their outline.
/// </summary>
public sealed class Label(string text, TextStyle style) : Graphic, IContentSize
{
    private string? text = text;
    private char[] buffer = [];
    private int bufferLength;
    private TextStyle style = style;
    private TextBlock block = new();
    private bool isRead;
    private IFontMetrics? font;

    public string Text
    {
        get => text ??= new string(Characters);
        set
        {
            isRead &= Characters.SequenceEqual(value);
            text = value;
        }
    }

    public TextStyle Style
    {
        get => style;
        set
        {
            isRead &= style == value;
            style = value;
        }
    }

    /// <summary>The text as it is set in the label's rectangle.</summary>
    public TextBlock Block
    {
        get
        {
            ReadBlock().Arrange(Area.Size);
            return block;
        }
    }

    private ReadOnlySpan<char> Characters => text is null ? buffer.AsSpan(0, bufferLength) : text;

    /// <summary>Sets the text without making a string, for a number that changes every frame.</summary>
    public void SetText(ReadOnlySpan<char> characters)
    {
        if (Characters.SequenceEqual(characters))
            return;
        if (buffer.Length < characters.Length)
            buffer = new char[2 * characters.Length];
        characters.CopyTo(buffer);
        (text, bufferLength, isRead) = (null, characters.Length, false);
    }

    float IContentSize.Measure(int axis) => ReadBlock().Measure(axis == Axes.X ? float.PositiveInfinity : Area.Width)[axis];

    protected internal override void OnCopied() => (block, isRead) = (new TextBlock(), false);

    protected override void Paint(IUiPainter painter, in Placement placement)
    {
        if (!Block.Glyphs.IsEmpty)
            painter.Paint(this, placement);
    }

    private TextBlock ReadBlock()
    {
        if (!isRead || font != World.Current.Ui.Font)
            block.Read(Characters, style, font = World.Current.Ui.Font);
        isRead = true;
        return block;
    }
}
