namespace Ruvelle.Engine.UI;

/// <summary>Shows any window of a picture, which repeats beyond its edges.</summary>
public sealed class RawImage(Picture? picture = null) : Graphic
{
    public Picture? Picture { get; set; } = picture;

    /// <summary>The window, in picture sizes from its bottom left corner: (0, 0, 3, 1) shows it three times in a row.</summary>
    public Rect UvRect { get; set; } = new(Vector2.Zero, Vector2.One);

    protected override void Paint(IUiPainter painter, in Placement placement)
    {
        if (Picture is not null && !UvRect.IsEmpty)
            painter.Paint(this, placement);
    }
}
