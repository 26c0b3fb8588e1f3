/*
 * Runs the energy popup: Refresh reads a fresh snapshot from EnergyService, fills the rows and
 * starts the daily countdown. Taps on the rows arrive in OnTargetAction, and the free claim has
 * its own button. The isOpen flag gates these actions and pairs each highlight of the header's
 * balances with its removal. Closing cancels the countdown through updateTokenSource, and a
 * countdown that runs out calls Refresh again.
 */
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Platform;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

/// <summary>The popup with the three ways to more energy: an ad, gems, and the free claim of the day.</summary>
public sealed partial class EnergyPanelView : PopupView
{
    /// <summary>Game seconds between two refreshes of the countdown.</summary>
    private const float CountdownInterval = 0.1f;

    public required EnergyEntryView[] entries;
    public required CustomButton closeBtn;
    public required CustomButton dailyClaimBtn;
    public required SceneObject dailyClaimActivePanel;
    public required SceneObject dailyClaimInactivePanel;
    public required SimpleCurrencyView dailyRewardEntry;
    public required Label dailyClaimTimer;

    [Inject] private readonly AdService adService = null!;
    [Inject] private readonly EnergyService energyService = null!;
    [Inject] private readonly AudioService audioService = null!;
    [Inject] private readonly IPublisher<OnHighlightCurrencySignal> highlightCurrency = null!;

    /// <summary>
    /// Shared by all countdowns of this panel: Refresh restarts it, so that only the newest one
    /// goes on, and StopUpdating cancels it.
    /// </summary>
    private readonly RestartableToken updateTokenSource = new();
    private ViewData currentData;

    /// <summary>From the set-up until the closing begins: for this long the header's balances are highlighted.</summary>
    private bool isOpen;

    public override Job Setup(IViewData? viewData)
    {
        SetOpen(true);
        return Refresh();
    }

    /// <summary>
    /// The guard makes a second close request do nothing, for instance a tap on the close button
    /// while the panel is already leaving.
    /// </summary>
    public override void OnClose()
    {
        if (!isOpen)
            return;
        SetOpen(false);
        base.OnClose();
    }

    public void OnAdEnergyReward() => adService.TryStartRewardedAd(
        new AdService.AdData(PelmoraConfig.AD_REW_MORE_ENERGY), _ => OpenSuccessAndWait().Forget());

    public void StopUpdating()
    {
        updateTokenSource.Cancel();
        foreach (var entry in entries)
            entry.StopUpdating();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        closeBtn.onClick += OnClose;
        dailyClaimBtn.onClick += OnDailyClaim;
        foreach (var entry in entries)
            entry.TargetAction = OnTargetAction;
    }

    // A plain request to close the panel does not pass through OnClose.
    protected override void OnDisabled() => SetOpen(false);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        closeBtn.onClick -= OnClose;
        dailyClaimBtn.onClick -= OnDailyClaim;
        StopUpdating();
    }

    /// <summary>
    /// Acts only on a change of state. After OnClose, the later call from OnDisabled finds the flag
    /// already false and publishes no second signal.
    /// </summary>
    private void SetOpen(bool open)
    {
        if (open == isOpen)
            return;

        isOpen = open;
        if (!open)
            StopUpdating();
        highlightCurrency.Publish(new OnHighlightCurrencySignal([CurrencyType.Coins, CurrencyType.Gems], open));
    }

    /// <summary>
    /// The snapshot is stored first because ShowDailyClaim reads it from the field. The countdown
    /// is not awaited, or the set-up would last until the next daily claim.
    /// </summary>
    private Job Refresh()
    {
        currentData = energyService.GetEnergyPanelViewData();
        ShowDailyClaim(updateTokenSource.Restart()).Forget();
        var rows = entries.ShowEach(currentData.Views, (entry, view) => entry.Setup(view));
        return Wait.All(rows, dailyRewardEntry.Setup(currentData.DailyReward));
    }

    /// <summary>
    /// With the claim still open it sets the look, clears the timer and ends. Otherwise it counts
    /// down until NextDailyClaimAt.
    /// </summary>
    private async Job ShowDailyClaim(CancellationToken token)
    {
        dailyClaimActivePanel.TrySetActive(!currentData.DailyClaimed);
        dailyClaimInactivePanel.TrySetActive(currentData.DailyClaimed);
        dailyClaimTimer.TrySetText("");
        if (!currentData.DailyClaimed)
            return;

        // The wait comes before the check, so even a claim time that has already passed costs one
        // interval before the refresh, and stale data cannot cause refreshes without a pause. Each
        // pass reads the clock anew, so delays do not add up to an error.
        do
        {
            var wait = currentData.NextDailyClaimAt - DateTimeExtensions.UtcNow;
            dailyClaimTimer.TrySetText("Refresh in: " + wait.ToPrettyTimeString());
            await CommonTasks.Delay(CountdownInterval, token);
        }
        while (DateTimeExtensions.UtcNow < currentData.NextDailyClaimAt);

        Refresh().Forget();
    }

    private void OnDailyClaim()
    {
        if (currentData.DailyClaimed)
            audioService.PlayMaxUpgrade();
        else if (isOpen && energyService.TryClaimDaily())
            Refresh().Forget();
    }

    /// <summary>
    /// Taps that arrive once the closing has begun are dropped.
    /// </summary>
    private void OnTargetAction(TargetActionType action)
    {
        if (isOpen && action == TargetActionType.Ad)
            OnAdEnergyReward();
        else if (isOpen && action == TargetActionType.Purchase)
            PurchaseWithGems();
    }

    /// <summary>
    /// The panel closes either way: after a purchase, or after the shop has been requested because
    /// the purchase failed.
    /// </summary>
    private void PurchaseWithGems()
    {
        if (!energyService.TryPurchaseWithGems())
            togglePopupPublisher.Publish(TogglePopupUiSignal.Open(PopupType.Shop));
        OnClose();
    }

    /// <summary>It is the success popup that grants the energy.</summary>
    private async Job OpenSuccessAndWait()
    {
        var reward = new AdSuccessWindow.ViewData(AdSuccessType.Energy, Target: 0);
        await togglePopupPublisher.PublishAsync(TogglePopupUiSignal.Open(PopupType.AdSuccess, reward, waitForClose: true));
        // The panel may have been closed while the success popup was up. A refresh then would
        // restart the countdown that closing had stopped.
        if (isOpen)
            Refresh().Forget();
    }
}
