/*
 * Wraps the house ads so that full-screen ads fail by chance, while start-up, consent and banners
 * pass straight through. Format draws lots on each load and each show: it either hands the call on
 * to the wrapped ads or leaves them out and reports the failure itself through the callbacks given
 * to Listen. Listen therefore has to come first for such a failure to be heard.
 */
using Ruvelle.App.Publisher;
using Ruvelle.Game.PublisherSdk;

namespace Ruvelle.Tools.Soaking;

/// <summary>The house ads, but some do not load, and some fail to show: at once, or after keeping the game waiting.</summary>
internal sealed class FailingAds(HouseAdMediation ads) : IAdMediation
{
    private const float FailingShare = 0.2f;
    private const float LongestWaitSeconds = 3;

    public bool IsStarted => ads.IsStarted;

    public bool IsInConsentRegion => ads.IsInConsentRegion;

    public bool VerboseLogging { get; set; }

    public bool CallsBackOnMainThread { get; set; }

    public IReadOnlyList<MediatedNetwork> Networks => ads.Networks;

    public IFullScreenAds Interstitial { get; } = new Format(ads.Interstitial);

    public IFullScreenAds Rewarded { get; } = new Format(ads.Rewarded);

    public IBannerAds Banner => ads.Banner;

    public void Start(Action onStarted) => ads.Start(onStarted);

    public void SetUserConsent(bool consented) => ads.SetUserConsent(consented);

    public void ShowConsentForm(Action onDone) => ads.ShowConsentForm(onDone);

    public void ShowDebugger() => ads.ShowDebugger();

    private sealed class Format(IFullScreenAds ads) : IFullScreenAds
    {
        private AdCallbacks listener = new();
        private bool isLoaded;

        public void Listen(AdCallbacks callbacks) => ads.Listen(listener = callbacks);

        public void Load(string adUnitId)
        {
            // A draw of 0.1 fails and one of 0.2 loads.
            isLoaded = Rng.Value >= FailingShare;
            if (isLoaded)
                ads.Load(adUnitId);
            else
                Fail(listener.LoadFailed).Forget();
        }

        /// <summary>
        /// The flag is set as soon as a load is handed on, so the wrapped ads must also confirm
        /// that theirs is ready.
        /// </summary>
        public bool IsReady(string adUnitId) => isLoaded && ads.IsReady(adUnitId);

        public void Show(string adUnitId, string placement)
        {
            // Cleared whichever way the show goes, so the next one needs a new load.
            isLoaded = false;
            if (Rng.Value >= FailingShare)
                ads.Show(adUnitId, placement);
            else
                Fail(listener.DisplayFailed).Forget();
        }

        /// <summary>
        /// The callback is the one held when the failure was drawn; a later Listen does not change
        /// it.
        /// </summary>
        private static async Job Fail(Action<AdError>? tell)
        {
            if (Rng.Value < 0.5f)
                await Wait.Seconds(Rng.Range(0, LongestWaitSeconds));
            tell?.Invoke(new AdError("Soak", "This ad was chosen to fail."));
        }
    }
}
