/*
 * Runs two chains of popups as asynchronous jobs, in which each step is awaited before the next
 * may begin. Initialize ties each chain to a signal and starts it without waiting for its end.
 * Both draw their token from the same flowCts and pass it to every step, which is how a new chain
 * stops the old one. The daily login and rating steps check the save and mark it before they open
 * their popup, while the bundle and no-ads steps leave the decision to their services.
 */
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Platform;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

/// <summary>
/// The offers and reminders that come by themselves, one after the other: when a scene has loaded, and after every run.
/// Starting a sequence drops what was left of the one before.
/// </summary>
public sealed class GamePopupFlow : IInitializable, IDisposable
{
    /// <summary>Metres that the player must have driven before being asked for an opinion.</summary>
    private const float RateUsDistance = 90;

    [Inject] private readonly AdService adService = null!;
    [Inject] private readonly NoAdsService noAdsService = null!;
    [Inject] private readonly PlayerDataStore playerDataStore = null!;
    [Inject] private readonly DailyLoginHandler dailyLoginHandler = null!;
    [Inject] private readonly StarterBundleService starterBundleService = null!;
    [Inject] private readonly ProgressionBundleService progressionBundleService = null!;
    [Inject] private readonly ISubscriber<GameResetSignal> gameReset = null!;
    [Inject] private readonly ISubscriber<SceneLoadedSignal> sceneLoaded = null!;
    [Inject] private readonly IAsyncPublisher<TogglePopupUiSignal> togglePopup = null!;

    private readonly DisposableBag bag = new();
    private readonly RestartableToken flowCts = new();

    private PlayerData Save => playerDataStore.PlayerData;

    public void Initialize()
    {
        gameReset.Subscribe(_ => OnGameReset()).AddTo(bag);
        sceneLoaded.Subscribe(_ => OnSceneLoaded()).AddTo(bag);
    }

    public void Dispose()
    {
        // Disposing of the bag only keeps new chains from starting; one that is still waiting for
        // an ad or a popup has to be cancelled here.
        CancelActiveFlow();
        bag.Dispose();
    }

    /// <summary>
    /// The interstitial comes first and its result is awaited, because the no-ads offer follows
    /// only when that result is true. The later steps run either way.
    /// </summary>
    public async Job TryPopupFlow()
    {
        var token = CreateFlowToken();
        var interstitial = new ResultRequest();
        adService.ShowInterstitial(PelmoraConfig.AD_INT_RETURN_HOME, interstitial);
        await interstitial.WaitUntil(token);
        if (interstitial.Result)
            await noAdsService.TrySurfaceNoAdsOffer(token, startup: false);

        await starterBundleService.TryShowStarterBundle(token);
        await progressionBundleService.TryShowProgressionBundle(token);
        await TryOpenRateUsWindow(token);
    }

    private void OnGameReset() => TryPopupFlow().Forget();

    private void OnSceneLoaded() => StartupPopupFlow().Forget();

    private void CancelActiveFlow() => flowCts.Cancel();

    private CancellationToken CreateFlowToken() => flowCts.Restart();

    private async Job StartupPopupFlow()
    {
        var token = CreateFlowToken();
        await noAdsService.TrySurfaceNoAdsOffer(token, startup: true);
        await TryOpenDailyLoginWindow(token);
        await starterBundleService.TryShowStarterBundle(token);
    }

    private async Job TryOpenDailyLoginWindow(CancellationToken token)
    {
        // Needs a second session: with Session at 1 nothing opens, at 2 the calendar opens unless
        // it was claimed or already seen.
        if (Save.Session <= 1 || Save.DailyLogin.Claimed || Save.Runtime.DailyLoginState == DailyLoginState.Seen)
            return;

        // Marked before the await, so a chain that is cancelled while the calendar is open does
        // not bring it up again.
        Save.Runtime.DailyLoginState = DailyLoginState.Seen;
        Save.DailyLogin.Seen = true;
        var calendar = dailyLoginHandler.GetDailyLoginViewData();
        await togglePopup.PublishAsync(TogglePopupUiSignal.Open(PopupType.DailyLogin, calendar, waitForClose: true), token);
    }

    private async Job TryOpenRateUsWindow(CancellationToken token)
    {
        var wasAsked = Save.NotificationData.RateUsState > 0;
        // A best distance of 90 is enough, 89 is not, and a run must also have been completed.
        if (wasAsked || !Save.Runtime.CompletedOneRun || Save.ChapterData.BestDistance < RateUsDistance)
            return;

        // Set before the popup opens, so the question counts as asked however the player closes
        // it.
        Save.NotificationData.RateUsState = 1;
        await togglePopup.PublishAsync(TogglePopupUiSignal.Open(PopupType.RateUs, waitForClose: true), token);
    }
}
