using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.PublisherSdk;

namespace Ruvelle.Game.Economy;

/// <summary>
/// The game's one way to ads. The SDK may call back at any point of a frame, so its callbacks only set flags, and the tick
/// does the work.
/// </summary>
public sealed partial class AdService : IStartable, ITickable, IDisposable
{
    /// <summary>Unscaled seconds between the end of a rewarded ad and its reward.</summary>
    private const float RewardDelay = 0.3f;

    /// <summary>Game seconds between the end of an interstitial and the flow that waits for it.</summary>
    private const float InterstitialDelay = 0.2f;

    [Inject] private readonly PlayerDataStore playerDataStore = null!;
    [Inject] private readonly NoAdsService noAdsService = null!;
    [Inject] private readonly ISubscriber<PlayerDataLoaded> playerDataLoaded = null!;
    [Inject] private readonly IPublisher<RewardedAdStartedSignal> rewardedAdStarted = null!;
    [Inject] private readonly IPublisher<RewardedAdWatchedSignal> rewardedAdWatched = null!;

    private readonly DisposableBag bag = new();
    private bool initialized;
    private bool adsDisabledDebug;
    private bool rewardedAdInprogress;
    private bool rewardedFinished;
    private bool interstitialFinished;
    private AdData rewardedAdData;
    private Action<AdData>? rewardedAdCallback;
    private ResultRequest? lastRequest;

    /// <summary>A request for a rewarded ad. It comes back unchanged with the reward, to say what to grant and where.</summary>
    public readonly record struct AdData(string Placement, int Target = 0, int SubTarget = 0, SceneObject? HudTarget = null);

    /// <summary>An ad has been watched, and its reward is a moment away.</summary>
    public bool IsRewardPending { get; private set; }

    private AdsData Ads => playerDataStore.PlayerData.AdsData;

    public void Start() => playerDataLoaded.Subscribe(_ => initialized = true).AddTo(bag);

    public void Tick()
    {
        if (!initialized)
            return;

        if (rewardedFinished)
        {
            rewardedFinished = false;
            GiveReward(rewardedAdData, rewardedAdCallback).Forget();
        }

        if (interstitialFinished)
        {
            interstitialFinished = false;
            FinishInterstitial().Forget();
        }

        RemoveExpiredWatches();
    }

    public void Dispose() => bag.Dispose();

    /// <summary>While ads are switched off, rewards are paid without one and interstitials are skipped.</summary>
    public void ToggleAdsDisableDebug() => adsDisabledDebug = !adsDisabledDebug;

    public bool IsAdsDisabledDebug() => adsDisabledDebug;

    public bool IsAdInProgress() => rewardedAdInprogress;

    public AdState GetRewardedAdState(string placement)
    {
        if (rewardedAdInprogress)
            return AdState.Inprogress;
        return CanShowRewarded(placement) ? AdState.Available : AdState.NotReady;
    }

    /// <summary>Tells the SDK that the player is looking at a button for <paramref name="placement"/>.</summary>
    public void RewardedButtonActive(string placement)
    {
        if (GetRewardedAdAmountLeft(placement) > 0)
            Pelmora.RewardedButtonActive(placement);
    }

    /// <summary><paramref name="onRewarded"/> runs only if an ad can be shown and the player watches it to the end.</summary>
    public void TryStartRewardedAd(AdData adData, Action<AdData>? onRewarded)
    {
        if (rewardedAdInprogress)
            return;

        rewardedAdData = adData;
        rewardedAdCallback = onRewarded;
        if (adsDisabledDebug)
        {
            rewardedFinished = true;
        }
        else if (CanShowRewarded(adData.Placement))
        {
            rewardedAdInprogress = true;
            rewardedAdStarted.Publish(new RewardedAdStartedSignal());
            Pelmora.ShowRewarded(adData.Placement, OnRewardedEnded);
        }
    }

    public bool IsInterstitialAvailable(string placement) =>
        !noAdsService.IsNoAds() && PelmoraManager.initialized && Pelmora.InterstitialAvailable(placement);

    /// <summary>Finishes <paramref name="request"/> with true after the ad has closed, or at once with false.</summary>
    public void ShowInterstitial(string placement, ResultRequest? request)
    {
        if (adsDisabledDebug || !IsInterstitialAvailable(placement))
        {
            request?.OnFinish(false);
            return;
        }

        // The SDK reports a close even for an ad that it refused to show, at once. An earlier ad that closed in this
        // frame must still be counted.
        var earlierClose = interstitialFinished;
        if (Pelmora.ShowInterstitial(placement, OnInterstitialEnded, showAlways: false))
        {
            lastRequest = request;
        }
        else
        {
            interstitialFinished = earlierClose;
            request?.OnFinish(false);
        }
    }

    private bool CanShowRewarded(string placement) =>
        PelmoraManager.initialized && GetRewardedAdAmountLeft(placement) > 0 && Pelmora.RewardedAvailable(placement);

    private void OnRewardedEnded(bool success)
    {
        if (success)
            rewardedFinished = IsRewardPending = true;
        else
            rewardedAdInprogress = false;
    }

    private void OnInterstitialEnded() => interstitialFinished = true;

    private async Job GiveReward(AdData adData, Action<AdData>? onRewarded)
    {
        await CommonTasks.Delay(RewardDelay, ignoreTime: true);
        rewardedAdInprogress = IsRewardPending = false;
        IncreasedWatchedAdAmount(adData.Placement);
        onRewarded?.Invoke(adData);
        rewardedAdWatched.Publish(new RewardedAdWatchedSignal(adData.Placement));
    }

    private async Job FinishInterstitial()
    {
        await CommonTasks.Delay(InterstitialDelay);
        noAdsService.InterstitialSeen();
        Ads.InterstitialWatched++;
        Ads.InterstitialSinceLastSurface++;
        lastRequest?.OnFinish(true);
    }
}
