/*
 * Places a marker at a share of this rectangle's size, and changes only the axis that
 * slideDirection picks.
 */
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;

namespace Ruvelle.Game.UI;

/// <summary>Moves a marker along this rectangle: to the right, or downwards.</summary>
public sealed class SlideObject : UiComponent
{
    public UiRect? slideObject;
    public SliderDirection slideDirection;

    public float SlideAmount { get; private set; } = 1;

    public void SetSlide(float slide)
    {
        SlideAmount = Scalar.Clamp01(slide);
        // Y is negated to go down: a height of 200 and a slide of 0.25 give -50.
        slideObject?.AnchoredPosition = slideDirection.IsHorizontal()
            ? slideObject.AnchoredPosition with { X = Area.Width * SlideAmount }
            : slideObject.AnchoredPosition with { Y = -Area.Height * SlideAmount };
    }

    public void SetSliderObject(bool state) => slideObject.TrySetActive(state);
}
