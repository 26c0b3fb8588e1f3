/*
 * Swaps the placement's rectangle for one that Fit derives from the sprite's size and Mode, then
 * hands it to the painter.
 */
namespace Ruvelle.Engine.UI;

/// <summary>Shows a sprite; nothing while it has none.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    public ImageMode Mode { get; set; }

    protected override void Paint(IUiPainter painter, in Placement placement)
    {
        if (Sprite is not null)
            painter.Paint(this, placement with { Rect = Fit(Sprite.Size, placement.Rect) });
    }

    private Rect Fit(Vector2 shape, Rect room)
    {
        if (Mode == ImageMode.Stretched)
            return room;

        // A 100 by 50 sprite in a 200 by 200 room gives scales 2 and 4: KeepAspect takes 200 by
        // 100, Cover 400 by 200.
        var (across, up) = (room.Width / shape.X, room.Height / shape.Y);
        var size = shape * (Mode == ImageMode.Cover ? MathF.Max(across, up) : MathF.Min(across, up));
        return new Rect(room.Center - size / 2, size);
    }
}
