using Ruvelle.Engine.UI;

namespace Ruvelle.Game.UI;

/// <summary>
/// Sizes a bar's fill to a share of this rectangle. The fill's anchors and pivot decide from which side it grows.
/// </summary>
public sealed class FillObject : UiComponent
{
    public required UiRect fillObject;
    public SliderDirection fillDirection;

    /// <summary>The smallest share that the fill ever covers.</summary>
    public float minValue;

    public float FillAmount { get; private set; } = 1;

    public void SetFill(float fill)
    {
        FillAmount = Scalar.Clamp01(fill);
        var size = Area.Size * MathF.Max(FillAmount, minValue);
        fillObject.SizeDelta = fillDirection.IsHorizontal()
            ? fillObject.SizeDelta with { X = size.X }
            : fillObject.SizeDelta with { Y = size.Y };
    }
}
