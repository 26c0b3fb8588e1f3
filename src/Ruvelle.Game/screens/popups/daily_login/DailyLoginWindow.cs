/*
 * Spreads the calendar's days over its cells and lets any cell's claim button claim through
 * DailyLoginHandler. The cells share one listener, added on creation and removed on destruction.
 */
using Ruvelle.Game.Economy;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

/// <summary>The login calendar. It shows the days as they stood when it opened: a claim closes it.</summary>
public sealed partial class DailyLoginWindow : PopupView
{
    public required DailyLoginReward[] dailyLoginRewards;

    [Inject] private readonly DailyLoginHandler dailyLoginHandler = null!;

    /// <summary>
    /// Without calendar data the cells keep what they last showed.
    /// </summary>
    public override Job Setup(IViewData? viewData) =>
        viewData is ViewData data ? dailyLoginRewards.ShowEach(data.Rewards, (cell, day) => cell.Setup(day)) : Job.Completed;

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var cell in dailyLoginRewards)
            cell.AddListener(ClaimReward);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        foreach (var cell in dailyLoginRewards)
            cell.RemoveListener(ClaimReward);
    }

    private void ClaimReward()
    {
        // A refused claim leaves the calendar open.
        if (dailyLoginHandler.TryClaimDailyReward())
            OnClose();
    }
}
