namespace Ruvelle.Game.PublisherSdk;

/// <summary>
/// The wrapper round the ad mediation, on the object "[Ads]". It keeps one ad of each full-screen format loaded, decides
/// whether one may be shown, and reports every step. Until the mediation has started every request is refused.
/// </summary>
public sealed partial class PelmoraAds : Component
{
    /// <summary>The name under which crash reports and the attribution service know the mediation.</summary>
    private const string MediationName = "mediation";

    private const float RetrySecondsPerAttempt = 5;

    /// <summary>A wait between loads that has grown to this many seconds stays so for the rest of the run.</summary>
    private const float timeBetweenFetch = 35;

    private bool adsSdkInitialized;
    private string _bannerAdUnits = "";
    private string _interstitialAdUnits = "";
    private string _rewardedVideoAdUnits = "";

    private enum remotePlacmentStatus
    {
        on,
        off,
    }

    public static PelmoraAds adsInstance => World.Current.State<PelmoraAds>();

    private static PelmoraAdsConfig AdsConfig => Sdk.Config.adsConfig;

    private static PelmoraAdsInternals AdsInternals => Sdk.Config.adsInternalSettings;

    private static PelmoraGameInternals Switches => Sdk.Config.gameInternalSettings;

    private bool CanLoadAds => adsSdkInitialized && Sdk.Mediation.IsStarted && PelmoraManager.initialized;

    internal void Init()
    {
        new SceneObject("[Ads]") { Components = [this] }.EnterWorld();
        gameStartTime = timeSinceLastInterstitial = timeSinceLastRewarded = Time.Now;
        InitRoutine().Forget();
    }

    private static void ShowMediationDebugger() => Sdk.Mediation.ShowDebugger();

    private static PelmoraAdsPlacments? FindAdsPlacement(string placement)
    {
        foreach (var entry in Sdk.Config.adsPlacmentSettings ?? [])
        {
            if (entry.placement == placement)
                return entry;
        }

        return null;
    }

    private static bool DontShowAdsByPlacement(string placement) =>
        FindAdsPlacement(placement) is { status: not nameof(remotePlacmentStatus.on) };

    private static float BackOff(float delay, int attempts) =>
        delay < timeBetweenFetch ? attempts * RetrySecondsPerAttempt : delay;

    private async Job InitRoutine()
    {
        await Until(() => Sdk.Config.initialized);
        _bannerAdUnits = AdsInternals.banner_id ?? "";
        _interstitialAdUnits = AdsInternals.interstitial_id ?? "";
        _rewardedVideoAdUnits = AdsInternals.rewarded_id ?? "";

        InitializeAdQuality();
        await Until(() => !_isAdQualityEnabled || _isAdQualityInitialized);
        await StartMediation();
        await Until(() => PelmoraManager.initialized);

        if (Sdk.Config.mediation_debugger)
            ShowMediationDebugger();
        SendNetworkSdkInfo();
        InitFormats();
        betweenInterstitialArray = AdsConfig.between_interstitial_array;
    }

    private async Job StartMediation()
    {
        var mediation = Sdk.Mediation;
        mediation.Start(onStarted: () =>
        {
            mediation.CallsBackOnMainThread = true;
            adsSdkInitialized = true;
        });
        mediation.VerboseLogging = false;
        await Until(() => adsSdkInitialized && mediation.IsStarted);
        PelmoraManager.CrashlyticsCustomKey(MediationName + "_init", "");
    }

    private void InitFormats()
    {
        if (Switches.interstitial_enabled && !PelmoraManager.noAds)
            InitInterstitial();
        if (Switches.rewarded_enabled)
            InitRewarded();
        if (IsBannerEnabled() && !PelmoraManager.noAds)
            InitializeBanner();
        else
            SendBannerRemoteDisabledEvent();
    }

    /// <summary>Goes on at once if the condition already holds.</summary>
    private Job Until(Func<bool> condition) => condition() ? Job.Completed : Wait.Until(condition, DestroyToken);
}
