using Ruvelle.Content.Publisher;
using Ruvelle.Game.PublisherSdk;

namespace Ruvelle.App.Publisher;

/// <summary>Stands in for the ad mediation with one network: our own posters, in turn, which earn nothing.</summary>
public sealed class HouseAdMediation : IAdMediation
{
    private const string NetworkName = "house";

    private static readonly Waterfall OneStep = new(NetworkName, 0, [new(NetworkName, Waterfall.LoadState.AdLoaded, 0)]);

    private readonly Dictionary<AdFormat, int> turns = [];

    public HouseAdMediation()
    {
        Interstitial = new HouseFullScreenAds(this, AdFormat.Interstitial, seconds: 3);
        Rewarded = new HouseFullScreenAds(this, AdFormat.Rewarded, seconds: 5);
        Banner = new HouseBannerAds(this);
    }

    /// <summary>Raised with the format and the ad unit whenever a poster is loaded.</summary>
    public event Action<AdFormat, string>? AdPicked;

    public bool IsStarted { get; private set; }

    public bool IsInConsentRegion => false;

    public bool VerboseLogging { get; set; }

    public bool CallsBackOnMainThread { get; set; }

    public IReadOnlyList<MediatedNetwork> Networks { get; } = [new(NetworkName, LocalDevice.Version, LocalDevice.Version)];

    public IFullScreenAds Interstitial { get; }

    public IFullScreenAds Rewarded { get; }

    public IBannerAds Banner { get; }

    /// <summary>The full-screen ad that was shown last. There is room for one at a time.</summary>
    internal HouseAdScreen? Screen { get; set; }

    public void Start(Action onStarted)
    {
        IsStarted = true;
        onStarted();
    }

    // Posters are the same for everybody, so consent changes nothing.
    public void SetUserConsent(bool consented) { }

    public void ShowConsentForm(Action onDone) => onDone();

    public void ShowDebugger() => Log.Info($"House ads: {string.Join(", ", Poster.All.Select(poster => poster.Id))}.");

    internal AdInfo PickAd(AdFormat format, string adUnitId)
    {
        // Each format starts at another poster.
        var turn = turns[format] = turns.GetValueOrDefault(format, (int)format) + 1;
        AdPicked?.Invoke(format, adUnitId);
        return new AdInfo
        {
            AdUnitId = adUnitId,
            AdFormat = format.ToString(),
            NetworkName = NetworkName,
            NetworkPlacement = adUnitId,
            CreativeId = Poster.All[turn % Poster.All.Count].Id,
            Waterfall = OneStep,
        };
    }
}
