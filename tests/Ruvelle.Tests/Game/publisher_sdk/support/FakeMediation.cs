/*
 * Plays the ad mediation without a network: starting and loading call back before they return, so
 * tests need no waiting. The two full-screen formats are separate Format objects with their own
 * callbacks and readiness, while the banner is the mediation itself. Banner and consent calls are
 * written to one list in the order they come. A shown full-screen ad stays open until the test
 * calls Close.
 */
using Ruvelle.Game.PublisherSdk;

namespace Ruvelle.Tests;

/// <summary>A mediation that loads at once, and whose ads the test ends by hand.</summary>
public sealed class FakeMediation : IAdMediation, IBannerAds
{
    /// <summary>
    /// Shared by the successful loads, the failed ones (for the waterfall) and Close. The quotes in
    /// the network name show whether text is escaped when it goes into JSON.
    /// </summary>
    public static readonly AdInfo Ad = new()
    {
        AdUnitId = "unit",
        AdFormat = "format",
        NetworkName = "net \"one\"",
        NetworkPlacement = "np",
        Placement = "mp",
        CreativeId = "cr",
        Revenue = 0.0005,
        Waterfall = new("wf", 12, [new("a", Waterfall.LoadState.FailedToLoad, 3, new AdError("NoFill", "none"))]),
    };

    public Format Interstitials { get; } = new();

    public Format RewardedAds { get; } = new();

    /// <summary>What was asked of the banner and of the consent service.</summary>
    public List<string> Calls { get; } = [];

    public bool IsStarted { get; private set; }

    public bool IsInConsentRegion { get; set; }

    public bool VerboseLogging { get; set; }

    public bool CallsBackOnMainThread { get; set; }

    /// <summary>
    /// The same network name comes twice, with equal and with differing versions.
    /// </summary>
    public IReadOnlyList<MediatedNetwork> Networks => [new("a", "1", "1"), new("a", "2", "3")];

    IFullScreenAds IAdMediation.Interstitial => Interstitials;

    IFullScreenAds IAdMediation.Rewarded => RewardedAds;

    IBannerAds IAdMediation.Banner => this;

    /// <summary>
    /// The flag is set before the callback, so code that runs inside it already sees a started
    /// mediation.
    /// </summary>
    public void Start(Action onStarted)
    {
        IsStarted = true;
        onStarted();
    }

    public void SetUserConsent(bool consented) => Calls.Add($"consent {consented}");

    /// <summary>
    /// Notes the request but doesn't call onDone, so nothing that waits for the form goes on.
    /// </summary>
    public void ShowConsentForm(Action onDone) => Calls.Add("form");

    public void ShowDebugger() => Calls.Add("debugger");

    public void Listen(AdCallbacks callbacks) { }

    public void Create(string adUnitId, BannerPosition position) => Calls.Add($"create {position}");

    public void Load(string adUnitId) => Calls.Add("load");

    public void SetVisible(string adUnitId, bool visible) => Calls.Add(visible ? "show" : "hide");

    public void SetAutoRefresh(string adUnitId, bool refresh) => Calls.Add($"refresh {refresh}");

    public void SetWidth(string adUnitId, float width) => Calls.Add($"width {width}");

    public void SetBackground(string adUnitId, Color color) => Calls.Add("background");

    public sealed class Format : IFullScreenAds
    {
        private bool isReady;

        public AdCallbacks Callbacks { get; private set; } = new();

        public bool Fills { get; set; } = true;

        public void Listen(AdCallbacks callbacks) => Callbacks = callbacks;

        /// <summary>
        /// Readiness is set before the callback, so a handler that asks IsReady gets the new state.
        /// Listen must have supplied the handlers first, as a missing one throws here.
        /// </summary>
        public void Load(string adUnitId)
        {
            isReady = Fills;
            if (Fills)
                Callbacks.Loaded!(Ad);
            else
                Callbacks.LoadFailed!(new AdError("NoFill", "none") { Waterfall = Ad.Waterfall });
        }

        public bool IsReady(string adUnitId) => isReady;

        /// <summary>
        /// Uses up the loaded ad, so another Load is needed before IsReady is true again.
        /// </summary>
        public void Show(string adUnitId, string placement) => isReady = false;

        public void Close() => Callbacks.Hidden!(Ad);
    }
}
