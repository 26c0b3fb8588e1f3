/*
 * Tweens a label from StartVal to EndVal, easing out so that the count slows towards its end.
 */
using System.Globalization;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;

namespace Ruvelle.Game.UI;

/// <summary>Counts a number up or down in a label.</summary>
public sealed class AmountValueAnimation : TweenAnimation<AmountData>
{
    public required Label amountText;

    /// <summary>Seconds.</summary>
    public float duration = 1;

    public override Tween BuildTween(AmountData data)
    {
        // Written at once, so the label has the start value before the tween's first step.
        Show(data.StartVal);
        return Tween.To(() => data.StartVal, Show, data.EndVal, duration).WithEase(Ease.OutCubic);
    }

    private void Show(int amount) => amountText.TrySetText(amount.ToString(CultureInfo.InvariantCulture));
}
