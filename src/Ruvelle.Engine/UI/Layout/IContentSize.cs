namespace Ruvelle.Engine.UI;

/// <summary>A component that knows how much room it needs. Widths are settled before any height is asked for.</summary>
internal interface IContentSize
{
    float Measure(int axis);
}
