/*
 * Pays the player one calendar cell per claim and builds the view that shows which cells are
 * taken. Its state sits in the player's saved login data: DayClaimed is the zero-based number of
 * the next cell to pay, and Claimed blocks a further payment while it is set. Ids in the calendar
 * table must run from 0 in list order, because a claim finds its cell by id while the view
 * compares list positions.
 */
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Economy;

/// <summary>The login calendar: one cell per claim, one claim per UTC day. Missed days cost nothing.</summary>
public sealed class DailyLoginHandler
{
    [Inject] private readonly PlayerDataStore playerDataStore = null!;
    [Inject] private readonly GameConfigService gameConfigService = null!;
    [Inject] private readonly InventoryService inventoryService = null!;
    [Inject] private readonly IAsyncPublisher<TogglePopupUiSignal> togglePopup = null!;
    [Inject] private readonly IAsyncPublisher<OnAnimateCurrencySignal> animateCurrency = null!;
    [Inject] private readonly IPublisher<DailyLoginClaimedSignal> loginClaimed = null!;

    private DailyLoginCache Login => playerDataStore.PlayerData.DailyLogin;

    private DailyLoginConfigTable Calendar => gameConfigService.Database.DailyLoginConfigTable;

    /// <summary>Whether today's reward is still waiting.</summary>
    public bool HaveNotif() => !Login.Claimed;

    /// <summary>The badge appears once the player has been shown the calendar.</summary>
    public bool IsBadgeActive() => Login.Seen;

    public bool TryClaimDailyReward()
    {
        if (Login.Claimed || !Calendar.TryFindById(Login.DayClaimed, out var day))
            return false;

        // The deposit comes first because the animation has to carry the transaction that it
        // returns.
        var transaction = inventoryService.TryDeposit(day.Rewards, animate: true);
        animateCurrency.Publish(OnAnimateCurrencySignal.CenterToHud(day.Rewards, transaction));

        // Wraps after the last cell: with 7 cells, 5 moves on to 6, and 6 goes back to 0.
        Login.DayClaimed = Login.DayClaimed + 1 < Calendar.Count ? Login.DayClaimed + 1 : 0;
        Login.Claimed = true;
        loginClaimed.Publish(new DailyLoginClaimedSignal());
        return true;
    }

    public DailyLoginWindow.ViewData GetDailyLoginViewData() =>
        new([.. Calendar.All.Select((day, index) => new DailyLoginReward.ViewData(GetState(index), day.Rewards))]);

    public void OpenDailyLoginWindow() =>
        togglePopup.Publish(TogglePopupUiSignal.Open(PopupType.DailyLogin, GetDailyLoginViewData()));

    private DailyLoginReward.State GetState(int day)
    {
        if (day < Login.DayClaimed)
            return DailyLoginReward.State.Claimed;
        // After a claim DayClaimed already points at the next cell, so that cell stays None until
        // Claimed is false again.
        return day == Login.DayClaimed && !Login.Claimed ? DailyLoginReward.State.Claimable : DailyLoginReward.State.None;
    }
}
