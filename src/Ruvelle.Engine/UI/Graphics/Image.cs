namespace Ruvelle.Engine.UI;

/// <summary>Shows a sprite; nothing while it has none.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    public ImageMode Mode { get; set; }

    protected override void Paint(IUiPainter painter, in Placement placement)
    {
        if (Sprite is not null)
            painter.Paint(this, Mode == ImageMode.KeepAspect ? placement with { Rect = Fit(Sprite.Size, placement.Rect) } : placement);
    }

    private static Rect Fit(Vector2 shape, Rect room)
    {
        var size = shape * MathF.Min(room.Width / shape.X, room.Height / shape.Y);
        return new Rect(room.Center - size / 2, size);
    }
}
