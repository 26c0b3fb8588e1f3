/*
 * Keeps an interstitial loaded and shows it when the rules allow. InitInterstitial registers the
 * callbacks once and starts FetchInterstitialDelay, a loop that asks for loads until the loaded
 * callback sets interstitialFetched. ShowInterstitial checks the rules and the readiness, and
 * BeginInterstitial stores what the callbacks need before the ad is shown. Hidden or DisplayFailed
 * then leads to EndInterstitial, which runs the caller's callback and starts the loop for the next
 * ad.
 */
namespace Ruvelle.Game.PublisherSdk;

// Loading and showing interstitials.
public sealed partial class PelmoraAds
{
    private bool interstitialInit;
    private bool interstitialFetching;
    private bool interstitialFetched;
    private int interstitialFetchCount;
    private float fetchInterstitialDelay;
    private bool showAlwaysIntersitial;
    private string interstitial_placement = "";
    private double _interstitialAdStartTime;
    private Action? CloseInterstitialCallback;

    /// <summary>Of the loaded ad; empty once it is shown.</summary>
    public string interstitialCreativeIdentifier { get; private set; } = "";

    public bool InterstitialAvailable(string placement) =>
        ShouldShowinterstitial(InterstitialPlacement(placement)) && InterstitialReady();

    /// <summary>Tells whether an ad is being shown.</summary>
    /// <param name="onClose">Runs exactly once: when the ad closes or fails, or at once when none is shown.</param>
    /// <param name="showAlways">Ignores the timing and the placement's switch, and does not restart the gap.</param>
    public bool ShowInterstitial(string placement, Action? onClose, bool showAlways)
    {
        placement = InterstitialPlacement(placement);
        var isAllowed = adsSdkInitialized && !PelmoraManager.noAds && !AdsConfig.disable_interstitial
            && (showAlways || ShouldShowinterstitial(placement));
        if (isAllowed && InterstitialReady())
        {
            BeginInterstitial(placement, onClose, showAlways);
            return true;
        }

        // Reported just when the rules allowed an ad but none was ready, so a refusal by timing or
        // switch does not count as missing fill.
        if (isAllowed)
            PelmoraManager.SendAdEvent("int_nofill", placement, placement, batchMode: true);
        onClose?.Invoke();
        return false;
    }

    /// <summary>Does nothing before the mediation has started: the start-up will come here itself.</summary>
    internal void InitInterstitial()
    {
        // interstitialInit stays false when the call comes too early, so that a later call can
        // still do the work.
        if (interstitialInit || !CanLoadAds)
            return;

        interstitialInit = true;
        Sdk.Mediation.Interstitial.Listen(new AdCallbacks
        {
            Loaded = OnInterstitialAdLoadedEvent,
            LoadFailed = OnInterstitialAdLoadFailedEvent,
            ReviewCreativeIdGenerated = OnInterstitialAdReviewCreativeIdGeneratedEvent,
            Displayed = OnInterstitialAdDisplayedEvent,
            DisplayFailed = OnInterstitialAdDisplayFailedEvent,
            RevenuePaid = OnInterstitialAdRevenuePaidEvent,
            Clicked = OnInterstitialAdClickedEvent,
            Hidden = OnInterstitialAdHiddenEvent,
        });
        FetchInterstitialDelay().Forget();
    }

    private static string InterstitialPlacement(string? name) => string.IsNullOrEmpty(name) ? "int_placement_empty" : name;

    private static void OnInterstitialAdReviewCreativeIdGeneratedEvent(string reviewId, AdInfo ad) =>
        SendAdInfo("int_review", "", ad, AdContexts.Loaded(ad, reviewId));

    /// <summary>
    /// A placement with no entry in the settings passes the placement test; one with an entry
    /// passes when its status is "on".
    /// </summary>
    private bool ShouldShowinterstitial(string placement) =>
        adsSdkInitialized && !interstitialFetching && !DontShowAdsByPlacement(placement) && CheckingInterstitalTimeIntervals();

    /// <summary>
    /// Not a plain query: when the quality service has blocked the ad, it is dropped here and
    /// another load begins. Both callers therefore test their own rules first.
    /// </summary>
    private bool InterstitialReady()
    {
        if (!adsSdkInitialized || !Sdk.Mediation.Interstitial.IsReady(_interstitialAdUnits))
            return false;
        if (!_isAdQualityEnabled || !AdsInternals.adquality_interstitial_watch)
            return true;

        if (Sdk.AdQuality.IsBlocked(AdFormat.Interstitial, _interstitialAdUnits))
        {
            DropInterstitial(loadAnother: true);
            return false;
        }

        Log.Warning($"[Pelmora] {AdQualityName} has not blocked the interstitial.");
        return true;
    }

    private void BeginInterstitial(string placement, Action? onClose, bool showAlways)
    {
        // Set first, because RestartInterstitialGap below reads it and leaves the gap alone for
        // such an ad.
        showAlwaysIntersitial = showAlways;
        CloseInterstitialCallback = onClose;
        interstitial_placement = placement;
        PelmoraManager.SendAdEvent("int_start", placement, placement, batchMode: false);
        EndStartWait();
        interstitialCreativeIdentifier = "";
        interstitialFetched = false;
        _interstitialAdStartTime = Time.RealNow;
        Sdk.Mediation.Interstitial.Show(_interstitialAdUnits, placement);
        RestartInterstitialGap();
        // The count picks the next gap: after the first ad it is 1, which reads
        // betweenInterstitialArray[0]; past the array's end, or without an array, the gap is
        // between_interstitial.
        interstitalCounter++;
    }

    private void EndInterstitial()
    {
        // Cleared before it runs, so a second ending finds null, and a callback that shows another
        // ad does not lose the one it has just registered.
        var onClose = CloseInterstitialCallback;
        CloseInterstitialCallback = null;
        if (onClose is not null)
            Log.Guard(onClose);
        DropInterstitial(loadAnother: true);
    }

    private void DropInterstitial(bool loadAnother)
    {
        interstitialFetching = interstitialFetched = false;
        if (loadAnother)
            FetchInterstitialDelay().Forget();
    }

    private async Job FetchInterstitialDelay()
    {
        while (!interstitialFetched && _interstitialAdUnits.Length > 0)
        {
            // The wait is five seconds for each attempt: counts of 0, 1 and 2 give 0, 5 and 10.
            // Seven attempts give 35, which BackOff then keeps, even after a successful load has
            // reset the count.
            fetchInterstitialDelay = BackOff(fetchInterstitialDelay, interstitialFetchCount);
            await Wait.RealSeconds(fetchInterstitialDelay, DestroyToken);
            FetchInterstitial();
        }
    }

    private void FetchInterstitial()
    {
        // Lets loops overlap without loading twice: while a load is pending the loop merely waits
        // again, and the count does not grow.
        if (interstitialFetched || interstitialFetching)
            return;

        interstitialFetching = true;
        interstitialFetchCount++;
        Sdk.Mediation.Interstitial.Load(_interstitialAdUnits);
        PelmoraManager.SendEvent("int_fetch", "");
    }

    private void OnInterstitialAdLoadedEvent(AdInfo ad)
    {
        (interstitialFetching, interstitialFetched, interstitialFetchCount) = (false, true, 0);
        interstitialCreativeIdentifier = ad.CreativeId;
        SendLoaded("int_loaded", ad);
    }

    private void OnInterstitialAdLoadFailedEvent(AdError error)
    {
        // Starts no loop of its own: the one that asked for this load is still running and, with
        // interstitialFetching cleared, tries again after its wait.
        DropInterstitial(loadAnother: false);
        interstitial_placement = "";
        SendLoadFailed("int_not_loaded", error, SerializeErrorData(error));
    }

    private void OnInterstitialAdDisplayedEvent(AdInfo ad)
    {
        RestartInterstitialGap();
        SendAdInfo("int_shown", interstitial_placement, ad, interstitial_placement);
    }

    private void OnInterstitialAdDisplayFailedEvent(AdError error)
    {
        EndInterstitial();
        SendDisplayFailed("int_show_failed", error);
    }

    private void OnInterstitialAdRevenuePaidEvent(AdInfo ad) => SendFullScreenRevenue("int_paid", interstitial_placement, ad);

    private void OnInterstitialAdClickedEvent(AdInfo ad) =>
        SendAdInfo("int_clicked", "", ad, AdContexts.Shown(ad, interstitial_placement));

    private void OnInterstitialAdHiddenEvent(AdInfo ad)
    {
        EndInterstitial();
        // Already restarted at Show and at display, the gap starts over here, so that it is
        // measured from the closing of the ad.
        RestartInterstitialGap();
        SendClosed("int_closed", interstitial_placement, ad, _interstitialAdStartTime);
    }
}
