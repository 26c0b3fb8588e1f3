/*
 * Shows one speed at the position that SpeedometerUI works out for it, with its own rotation
 * cleared so the number does not tilt along the dial.
 */
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;

namespace Ruvelle.Game.Screens;

/// <summary>One number on the speedometer's scale.</summary>
public sealed class SpeedometerLabelUI : UiComponent
{
    public required Label title;

    public UiRect RectTransform => Area;

    public void Setup(int speed, Vector2 position)
    {
        RectTransform.AnchoredPosition = position;
        RectTransform.LocalRotation = Quaternion.Identity;
        title.SetNumber(speed);
    }
}
