namespace Ruvelle.Engine.UI;

/// <summary>A rounded rectangle that is sharp at every size: panels, buttons, pills, bars and plain sheets of colour.</summary>
public sealed class Box : Graphic
{
    public Box(BoxStyle style)
    {
        Style = style;
        BlocksPointer = true;
    }

    /// <summary>A box of one colour, which is its <see cref="Graphic.Color"/> and so can be faded and swapped.</summary>
    public Box(Color color, float radius = 0)
        : this(new BoxStyle(Color.White) { Radius = radius }) => Color = color;

    public BoxStyle Style { get; set; }

    protected override void Paint(IUiPainter painter, in Placement placement) => painter.Paint(Style, placement);

    /// <summary>A box shortens instead of being cut, so that a bar keeps its round end.</summary>
    protected override void PaintPart(IUiPainter painter, in Placement placement, Rect part) =>
        painter.Paint(Style, placement with { Rect = part });
}
