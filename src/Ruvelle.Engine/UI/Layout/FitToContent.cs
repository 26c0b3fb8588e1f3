namespace Ruvelle.Engine.UI;

/// <summary>Sizes its rectangle, about the pivot, to the label, row, column or grid on it.</summary>
public sealed class FitToContent : UiComponent
{
    public bool Width { get; set; }

    public bool Height { get; set; }

    public Vector2 MaxSize { get; set; } = Vector2.PositiveInfinity;

    internal float? Length(int axis) => (axis == Axes.X ? Width : Height) && Owner.Find<IContentSize>() is { } content
        ? MathF.Min(content.Measure(axis), MaxSize[axis])
        : null;
}
