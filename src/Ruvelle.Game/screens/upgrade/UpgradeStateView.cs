/*
 * Runs the screen between runs by joining button taps, game signals and the refresh methods of the
 * partial class. OnCreated attaches the buttons, FirstUpdate subscribes to the signals, and Setup
 * picks the first-run or the full layout and refreshes everything in the latter. After that each
 * signal repeats just the refreshes it is paired with. Listeners and subscriptions share one bag,
 * which OnDestroyed empties.
 */
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Gameplay;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

/// <summary>The screen between runs: tap to play, the upgrades and the badges. It stays current while it is hidden.</summary>
public sealed partial class UpgradeStateView : Component
{
    private const float FadeSeconds = 0.3f;

    public required CanvasGroup canvasGroup;

    /// <summary>Everything that is kept from a player who has not finished a run yet.</summary>
    public required SceneObject visuals;

    /// <summary>What that player sees instead.</summary>
    public required SceneObject firstRunVisuals;

    public required CustomButton tapToPlayButton;
    public required CustomButton settingButton;

    /// <summary>Starts hidden.</summary>
    public SceneObject? onScreenDebugPanel;

    [Inject] private readonly PlayerDataStore playerDataStore = null!;
    [Inject] private readonly AdService adService = null!;
    [Inject] private readonly IPublisher<OnStartAimingSignal> startAiming = null!;
    [Inject] private readonly IAsyncPublisher<TogglePopupUiSignal> togglePopup = null!;
    [Inject] private readonly ISubscriber<OnUpgradedSignal> upgraded = null!;
    [Inject] private readonly ISubscriber<ToggleUpgradeUiSignal> toggleUi = null!;
    [Inject] private readonly ISubscriber<DailyTasksResetSignal> tasksReset = null!;
    [Inject] private readonly ISubscriber<DailyTaskClaimedSignal> taskClaimed = null!;
    [Inject] private readonly ISubscriber<CoinChestOpenedSignal> chestOpened = null!;
    [Inject] private readonly ISubscriber<InventoryChangedSignal> inventoryChanged = null!;
    [Inject] private readonly ISubscriber<InventoryTransactionUpdatedSignal> transactionUpdated = null!;
    [Inject] private readonly ISubscriber<PurchaseCompletedSignal> purchaseCompleted = null!;
    [Inject] private readonly ISubscriber<OnRefreshNoAdsSignal> refreshNoAds = null!;
    [Inject] private readonly ISubscriber<StarterOfferStartedSignal> starterOfferStarted = null!;
    [Inject] private readonly ISubscriber<DayResetSignal> dayReset = null!;
    [Inject] private readonly ISubscriber<DailyLoginClaimedSignal> loginClaimed = null!;
    [Inject] private readonly ISubscriber<PopupViewClosedSignal> popupClosed = null!;

    /// <summary>
    /// Holds every button listener and signal subscription made here, so that none calls into the
    /// view after OnDestroyed.
    /// </summary>
    private readonly DisposableBag bag = new();
    /// <summary>
    /// The latest fade, kept so that the next fade or the destruction can stop it.
    /// </summary>
    private Tween? canvasTween;

    public void Setup()
    {
        // With 0 finished runs the first-run visuals show and the refreshes below are skipped;
        // from 1 on the full screen shows. The signal handlers make no such check, so they refresh
        // the hidden visuals too.
        var hasFinishedRun = playerDataStore.PlayerData.ChapterData.FinishedAmount > 0;
        visuals.TrySetActive(hasFinishedRun);
        firstRunVisuals.TrySetActive(!hasFinishedRun);
        if (!hasFinishedRun)
            return;

        RefreshUpgrades();
        RefreshDailyTaskBadge();
        RefreshDailyLoginBadge();
        RefreshChestBadge();
        RefreshNoAdsButton();
        RefreshStarterOfferBadge();
        // Kept out of RefreshUpgrades, because each call puts the button back at its start and
        // waits out the delay again. Refreshing it with every coin would keep restarting the
        // slide.
        upgradeBoostAnimationView.Setup();
    }

    protected override void OnCreated()
    {
        canvasGroup.Alpha = 1;
        tapToPlayButton.Listen(StartAiming).AddTo(bag);
        dailyTaskBadgeView.Button.Listen(() => Open(PopupType.DailyTask)).AddTo(bag);
        dailyLoginBadgeView.Button.Listen(dailyLoginHandler.OpenDailyLoginWindow).AddTo(bag);
        starterOfferBadgeView.Button.Listen(starterBundleService.OpenStarterOffer).AddTo(bag);
        shopBadgeView.Button.Listen(() => Open(PopupType.Shop)).AddTo(bag);
        settingButton.Listen(() => Open(PopupType.Settings)).AddTo(bag);
        noAdsOfferButton.Listen(OpenNoAdsOffer).AddTo(bag);
        onScreenDebugPanel.TrySetActive(false);
    }

    /// <summary>
    /// Pairs each signal with only the parts it can change. A changed balance redraws the upgrades,
    /// since it decides which of them are affordable, and a purchase rechecks both offers.
    /// </summary>
    protected override void FirstUpdate()
    {
        RefreshOn(upgraded, RefreshUpgrades);
        toggleUi.Subscribe(Fade).AddTo(bag);
        RefreshOn(tasksReset, RefreshDailyTaskBadge);
        RefreshOn(taskClaimed, RefreshDailyTaskBadge);
        RefreshOn(chestOpened, RefreshChestBadge);
        RefreshOn(inventoryChanged, RefreshUpgrades, RefreshChestBadge);
        RefreshOn(transactionUpdated, RefreshUpgrades, RefreshChestBadge);
        RefreshOn(purchaseCompleted, RefreshNoAdsButton, RefreshStarterOfferBadge);
        RefreshOn(refreshNoAds, RefreshNoAdsButton);
        RefreshOn(starterOfferStarted, RefreshStarterOfferBadge);
        RefreshOn(dayReset, RefreshDailyLoginBadge);
        RefreshOn(loginClaimed, RefreshDailyLoginBadge);
        // Subscribed directly rather than through RefreshOn, because the handler needs the
        // signal's popup type.
        popupClosed.Subscribe(OnPopupClosed).AddTo(bag);
    }

    protected override void OnDestroyed()
    {
        bag.Dispose();
        canvasTween?.Kill();
        // Ends a running shake loop, which compares its own round with this counter: a loop
        // started as round 4 finds 5 and returns before it shakes another button. SetUpButtons
        // checks IsDestroyed after its wait, so it starts no new loop either.
        shakeRound++;
    }

    /// <summary>
    /// Gives each refresh its own subscription and ignores the signal's content, since the
    /// refreshes read the current state from the services.
    /// </summary>
    private void RefreshOn<TSignal>(ISubscriber<TSignal> signal, params Action[] refreshes)
    {
        foreach (var refresh in refreshes)
            signal.Subscribe(_ => refresh()).AddTo(bag);
    }

    /// <summary>
    /// A tap that comes while a reward is pending is dropped, not queued, so the player has to tap
    /// again.
    /// </summary>
    private void StartAiming()
    {
        // An upgrade that an ad has earned must find this screen: in a run it would swap the car under the player.
        if (!adService.IsRewardPending)
            startAiming.Publish(new OnStartAimingSignal());
    }

    private void Open(PopupType popup) => togglePopup.Publish(TogglePopupUiSignal.Open(popup, waitForClose: false));

    /// <summary>
    /// Changes only the opacity and leaves the object active. The running fade is killed first, or
    /// two tweens would write the same alpha when the screen is toggled again within the fade time.
    /// </summary>
    private void Fade(ToggleUpgradeUiSignal shown)
    {
        canvasTween?.Kill();
        canvasTween = canvasGroup.FadeTo(shown.State ? 1 : 0, FadeSeconds).WithEase(shown.State ? Ease.OutBack : Ease.InQuad);
    }
}
