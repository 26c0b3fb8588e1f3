/*
 * Paints a layer depth first, each rectangle's graphics before its children, so that children lie
 * on top. Alpha is multiplied and the visible area narrowed on the way down; both travel as
 * arguments, so one branch cannot affect its siblings. Clips live in the painter instead, and each
 * push needs its pop.
 */
namespace Ruvelle.Engine.UI;

/// <summary>One walk through a canvas layer, in drawing order, that leaves out whatever cannot be seen.</summary>
internal readonly struct PaintPass(IUiPainter painter, float canvasScale)
{
    private const float FaintestAlpha = 1 / 255f;

    /// <summary>How far, in canvas units, an outline or a shadow may reach beyond its rectangle.</summary>
    private const float Overhang = 48;

    /// <summary>
    /// The starting alpha is asked of the owner's parent, because Paint multiplies in the owner's
    /// own group.
    /// </summary>
    public static void Run(Canvas layer, IUiPainter painter, Rect screen) =>
        new PaintPass(painter, layer.ScaleFactor).Paint(layer.Owner, CanvasGroup.Over(layer.Owner.Parent).Alpha, screen);

    private void Paint(SceneObject part, float alpha, Rect visible)
    {
        if (part.Find<CanvasGroup>() is { Enabled: true } group)
            alpha *= group.Alpha;
        // Ends the whole branch, children included.
        if (alpha < FaintestAlpha)
            return;

        if (part is not UiRect area)
        {
            PaintChildren(part, alpha, visible);
            return;
        }

        var placement = new Placement(area.Rect, area.ToScreen, canvasScale, Color.White.WithAlpha(alpha));
        // The negative inset grows the rectangle by 48 on each side, so a width of 100 is tested
        // as 196. Failing the test skips only the graphics, since children may reach into view
        // from outside their parent.
        if (!placement.Rect.Shrunk(-Overhang).Bounds(placement.ToScreen).Overlap(visible).IsEmpty)
            PaintGraphics(area, placement);

        if (area.Find<Mask>() is { Enabled: true } mask)
            PaintMaskedChildren(mask, placement, visible);
        else
            PaintChildren(area, alpha, visible);
    }

    private void PaintGraphics(UiRect area, in Placement placement)
    {
        for (var i = 0; i < area.Components.Count; i++)
        {
            if (area.Components[i] is Graphic { Enabled: true } graphic && graphic.Color.A * placement.Tint.A >= FaintestAlpha)
                graphic.PaintFilledPart(painter, placement);
        }
    }

    private void PaintMaskedChildren(Mask mask, in Placement placement, Rect visible)
    {
        // An upright bound is enough for skipping; the painter's clip does the cutting. Returning
        // before the push keeps pushes and pops paired.
        visible = visible.Overlap(placement.Rect.Bounds(placement.ToScreen));
        if (visible.IsEmpty)
            return;
        painter.PushClip(placement, mask.Radius);
        PaintChildren(mask.Owner, placement.Tint.A, visible);
        painter.PopClip();
    }

    private void PaintChildren(SceneObject parent, float alpha, Rect visible)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (!Canvas.IsOutsideLayer(parent.Children[i]))
                Paint(parent.Children[i], alpha, visible);
        }
    }
}
