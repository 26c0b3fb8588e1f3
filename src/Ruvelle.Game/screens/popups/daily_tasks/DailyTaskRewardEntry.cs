using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using static System.FormattableString;

namespace Ruvelle.Game.Screens;

/// <summary>The marker of one reward tier on a bar of points.</summary>
public sealed partial class DailyTaskRewardEntry : UiComponent
{
    public required SceneObject inactiveBackground;
    public required SceneObject activeBackground;

    /// <summary>Anchored at the left end of the bar.</summary>
    public required UiRect rectTransform;

    public required Label amountText;
    public required SceneObject claimedPanel;
    public required SimpleCurrencyView currencyView;

    public Job Setup(ViewData data)
    {
        rectTransform.TrySetAnchoredPosition(data.PositionX, 0);
        amountText.TrySetText(Invariant($"{data.Amount}"));
        claimedPanel.TrySetActive(data.IsClaimed);
        inactiveBackground.TrySetActive(!data.Claimable);
        activeBackground.TrySetActive(data.Claimable);
        return currencyView.Setup(data.Reward);
    }
}
