namespace Ruvelle.Engine.UI;

/// <summary>Something that is drawn in its rectangle. Several on one rectangle are drawn in their order.</summary>
public abstract class Graphic : UiComponent
{
    /// <summary>Multiplies the graphic's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here. Boxes stop it by default; pictures and labels let it through.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The share of the graphic that shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value); } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>Where a radial fill begins, in degrees clockwise from the top.</summary>
    public float RadialStart { get; set; }

    internal void PaintFilledPart(IUiPainter painter, in Placement placement)
    {
        if (FillAmount == 0 || placement.Rect.IsEmpty)
            return;

        var tinted = placement with { Tint = placement.Tint * Color };
        if (FillAmount == 1)
        {
            Paint(painter, tinted);
        }
        else if (FillMode == FillMode.Radial)
        {
            painter.PushSliceClip(placement, RadialStart, 360 * FillAmount);
            Paint(painter, tinted);
            painter.PopClip();
        }
        else
        {
            PaintPart(painter, tinted, placement.Rect.Shrunk(new Insets(Right: placement.Rect.Width * (1 - FillAmount))));
        }
    }

    protected abstract void Paint(IUiPainter painter, in Placement placement);

    /// <summary>Paints the part that a linear fill shows: by default the whole graphic, cut off.</summary>
    protected virtual void PaintPart(IUiPainter painter, in Placement placement, Rect part)
    {
        painter.PushClip(placement with { Rect = part }, radius: 0);
        Paint(painter, placement);
        painter.PopClip();
    }
}
