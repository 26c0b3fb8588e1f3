namespace Ruvelle.Engine.UI;

/// <summary>Tells the row, column or grid above what this rectangle wants.</summary>
public sealed class LayoutElement : UiComponent
{
    /// <summary>Leaves the rectangle out of the layout, where its anchors put it.</summary>
    public bool Ignore { get; set; }

    public float? PreferredWidth { get; set; }

    public float? PreferredHeight { get; set; }

    /// <summary>Its weight when a row shares out the spare width.</summary>
    public float FlexibleWidth { get; set; }

    /// <summary>Its weight when a column shares out the spare height.</summary>
    public float FlexibleHeight { get; set; }

    internal float? Preferred(int axis) => axis == Axes.X ? PreferredWidth : PreferredHeight;

    internal float Flexible(int axis) => axis == Axes.X ? FlexibleWidth : FlexibleHeight;
}
