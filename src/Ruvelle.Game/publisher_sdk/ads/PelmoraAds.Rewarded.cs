/*
 * Keeps a rewarded ad loaded and tells the caller whether its reward was earned. InitRewarded
 * registers the callbacks and starts FetchRewardedDelay, which repeats until an ad is loaded.
 * ShowRewarded resets the result and stores the caller's callback; the reward callback sets
 * rewarded, and Hidden hands that flag to EndRewarded, which answers the caller and starts loading
 * the next ad. A display failure takes the same way with false.
 */
namespace Ruvelle.Game.PublisherSdk;

// Loading and showing rewarded ads. Neither the timing nor the no-ads mode holds them back.
public sealed partial class PelmoraAds
{
    private bool rewardedFetching;
    private bool rewardedFetched;
    /// <summary>
    /// Keeps the loop from loading while an ad is on screen; DropRewarded clears it when the ad
    /// closes, fails to display or is blocked.
    /// </summary>
    private bool rewardedShowing;
    private int rewardedFetchCount;
    private float fetchRewardDelay;
    private bool rewarded;
    private string rewarded_placement = "";
    private double _rewardedAdStartTime;
    private Action<bool>? ShowRewardedCallback;

    /// <summary>Of the loaded ad; empty once it is shown.</summary>
    public string rewardedCreativeIdentifier { get; private set; } = "";

    public bool RewardedAvailable(string placement)
    {
        if (!adsSdkInitialized || rewardedFetching || DontShowAdsByPlacement(RewardedPlacement(placement)))
            return false;
        if (!Sdk.Mediation.Rewarded.IsReady(_rewardedVideoAdUnits))
            return false;

        // The service is asked just when it is enabled and set to watch rewarded ads. A blocked ad
        // is dropped here, so asking for availability can start a load.
        var isBlocked = _isAdQualityEnabled && AdsInternals.adquality_rewarded_watch
            && Sdk.AdQuality.IsBlocked(AdFormat.Rewarded, _rewardedVideoAdUnits);
        if (isBlocked)
            DropRewarded(loadAnother: true);
        return !isBlocked;
    }

    /// <summary>Shows a rewarded ad if there is one.</summary>
    /// <param name="onRewarded">Runs exactly once, and hears whether the reward was earned.</param>
    public void ShowRewarded(string placement, Action<bool>? onRewarded)
    {
        if (!RewardedAvailable(placement))
        {
            onRewarded?.Invoke(false);
            return;
        }

        rewarded_placement = RewardedPlacement(placement);
        rewardedShowing = true;
        _rewardedAdStartTime = Time.RealNow;
        PelmoraManager.SendAdEvent("rew_start", rewarded_placement, rewarded_placement, batchMode: false);
        rewardedCreativeIdentifier = "";
        // Clears the reward of the previous ad, which would otherwise count for this one if it
        // closes early.
        rewarded = rewardedFetched = false;
        ShowRewardedCallback = onRewarded;
        Sdk.Mediation.Rewarded.Show(_rewardedVideoAdUnits, rewarded_placement);
        // Once the start wait is over, interstitials keep after_rewarded seconds away from this
        // time; RestartRewardedGap moves it to the closing.
        timeSinceLastRewarded = Time.Now;
    }

    private static string RewardedPlacement(string? name) => string.IsNullOrEmpty(name) ? "rew_placement_empty" : name;

    private static void OnRewardedAdReviewCreativeIdGeneratedEvent(string reviewId, AdInfo ad) =>
        SendAdInfo("rew_review", "", ad, AdContexts.Loaded(ad, reviewId));

    private void InitRewarded()
    {
        Sdk.Mediation.Rewarded.Listen(new AdCallbacks
        {
            Loaded = OnRewardedAdLoadedEvent,
            LoadFailed = OnRewardedAdLoadFailedEvent,
            ReviewCreativeIdGenerated = OnRewardedAdReviewCreativeIdGeneratedEvent,
            RewardReceived = OnRewardedAdReceivedRewardEvent,
            DisplayFailed = OnRewardedAdDisplayFailedEvent,
            RevenuePaid = OnRewardedAdRevenuePaidEvent,
            Clicked = OnRewardedAdClickedEvent,
            Hidden = OnRewardedAdHiddenEvent,
        });
        FetchRewardedDelay().Forget();
    }

    private void EndRewarded(bool earned)
    {
        // Taken out of the field before it runs, so neither a second ending nor a ShowRewarded
        // call from inside it can mix up two callbacks.
        var onRewarded = ShowRewardedCallback;
        ShowRewardedCallback = null;
        if (onRewarded is not null)
            Log.Guard(earned, onRewarded);
        DropRewarded(loadAnother: true);
    }

    private void DropRewarded(bool loadAnother)
    {
        rewardedFetched = rewardedShowing = false;
        if (loadAnother)
            FetchRewardedDelay().Forget();
    }

    private async Job FetchRewardedDelay()
    {
        while (!rewardedFetched && _rewardedVideoAdUnits.Length > 0)
        {
            // The count grows with loads, not with turns of the loop, so the wait stays the same
            // while a load is pending. One failed load gives 5 seconds, three give 15.
            fetchRewardDelay = BackOff(fetchRewardDelay, rewardedFetchCount);
            await Wait.RealSeconds(fetchRewardDelay, DestroyToken);
            FetchRewarded();
        }
    }

    private void FetchRewarded()
    {
        if (rewardedFetched || rewardedFetching || rewardedShowing)
            return;

        PelmoraManager.SendEvent("rew_fetch", "");
        rewardedFetching = true;
        rewardedFetchCount++;
        Sdk.Mediation.Rewarded.Load(_rewardedVideoAdUnits);
    }

    private void OnRewardedAdLoadedEvent(AdInfo ad)
    {
        (rewardedFetching, rewardedFetched, rewardedFetchCount) = (false, true, 0);
        rewardedCreativeIdentifier = ad.CreativeId;
        SendLoaded("rew_loaded", ad);
    }

    private void OnRewardedAdLoadFailedEvent(AdError error)
    {
        rewardedFetching = rewardedFetched = false;
        rewarded_placement = "";
        SendLoadFailed("rew_not_loaded", error, AdContexts.RewardedError(error));
    }

    private void OnRewardedAdDisplayFailedEvent(AdError error)
    {
        EndRewarded(earned: false);
        SendDisplayFailed("rew_show_failed", error);
    }

    /// <summary>
    /// No Displayed callback is registered for rewarded ads, so "rew_shown" marks an earned reward.
    /// The flag must be set before Hidden reads it, or the caller hears false.
    /// </summary>
    private void OnRewardedAdReceivedRewardEvent(AdInfo ad)
    {
        rewarded = true;
        SendAdInfo("rew_shown", rewarded_placement, ad, rewarded_placement);
    }

    private void OnRewardedAdRevenuePaidEvent(AdInfo ad) => SendFullScreenRevenue("rew_paid", rewarded_placement, ad);

    private void OnRewardedAdClickedEvent(AdInfo ad) =>
        SendAdInfo("rew_clicked", "", ad, AdContexts.Shown(ad, rewarded_placement));

    private void OnRewardedAdHiddenEvent(AdInfo ad)
    {
        // DropRewarded leaves this flag alone, and a true one would make RewardedAvailable refuse
        // and the loop skip its loads.
        rewardedFetching = false;
        EndRewarded(rewarded);
        RestartRewardedGap();
        SendClosed("rew_closed", rewarded_placement, ad, _rewardedAdStartTime);
    }
}
