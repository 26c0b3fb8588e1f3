/*
 * Creates the banner and switches it on and off through the mediation. InitializeBanner starts
 * BannerRoutine, which waits until ads can load and then for a delay, registers the callbacks and
 * calls CreateBannerAd. Two flags carry the state: bannerInitialized says that the banner exists,
 * bannerShowing that it is meant to be visible. Hiding it or changing its refresh reaches the
 * mediation only when both hold.
 */
namespace Ruvelle.Game.PublisherSdk;

// The banner: created hidden a few seconds after the start, once a run.
public sealed partial class PelmoraAds
{
    private const string BannerPlacement = "banner";
    private const float BannerDelaySeconds = 5;
    private const float LandscapeBannerWidth = 320;
    private const float BannerBackgroundOpacity = 0.75f;

    /// <summary>
    /// Set when the routine starts, not when the banner exists, so a second InitializeBanner during
    /// the wait starts nothing.
    /// </summary>
    private bool bannerInit;
    private bool bannerInitialized;
    private bool showBannerWhenReady;
    private bool bannerShowing;

    private static IBannerAds Banner => Sdk.Mediation.Banner;

    private bool IsBannerOnScreen => bannerInitialized && bannerShowing;

    /// <summary>A request that comes before the banner exists is kept until it does.</summary>
    public void ShowBanner()
    {
        if (!bannerInitialized)
        {
            showBannerWhenReady = true;
        }
        else if (!PelmoraManager.noAds && !AdsConfig.disable_banner && !bannerShowing)
        {
            PelmoraManager.SendEvent("banner_show", "");
            Banner.SetVisible(_bannerAdUnits, true);
            bannerShowing = true;
        }
    }

    public void HideBanner()
    {
        if (IsBannerOnScreen)
        {
            PelmoraManager.SendEvent("banner_hide", "");
            Banner.SetVisible(_bannerAdUnits, false);
        }

        bannerShowing = false;
    }

    public void StartBannerAutoRefresh() => SetBannerAutoRefresh(true);

    public void StopBannerAutoRefresh() => SetBannerAutoRefresh(false);

    internal void InitializeBanner()
    {
        if (bannerInit)
            return;
        bannerInit = true;
        BannerRoutine().Forget();
    }

    private static bool IsBannerEnabled() =>
        Switches.use_banner_version_settings ? AdsInternals.banner_enabled : Switches.banner_enabled;

    /// <summary>
    /// InitFormats also comes here when the no-ads mode alone kept the banner away, so the switch
    /// is tested again and no event is sent in that case.
    /// </summary>
    private static void SendBannerRemoteDisabledEvent()
    {
        if (!IsBannerEnabled())
            PelmoraManager.SendEvent("banner_disabled", "Banner disabled in remote config.");
    }

    private static void OnBannerAdLoadFailed(AdError error) =>
        SendLoadFailed("banner_not_loaded", error, SerializeErrorData(error), batchMode: true);

    private static void OnBannerAdClickedEvent(AdInfo ad) =>
        SendAdInfo("banner_clicked", "", ad, AdContexts.Shown(ad, BannerPlacement), batchMode: true);

    /// <summary>
    /// No Displayed callback is registered for banners, so the revenue callback stands for the
    /// showing and sends both events.
    /// </summary>
    private void OnBannerAdRevenuePaidEvent(AdInfo ad)
    {
        SendAdInfo("banner_shown", BannerPlacement, ad, "", batchMode: true);
        SendRevenue("banner_paid", BannerPlacement, ad, isBanner: true);
    }

    private void SetBannerAutoRefresh(bool refresh)
    {
        if (IsBannerOnScreen)
            Banner.SetAutoRefresh(_bannerAdUnits, refresh);
    }

    private async Job BannerRoutine()
    {
        await Until(() => CanLoadAds);
        await Wait.RealSeconds(BannerDelaySeconds, DestroyToken);
        // Checked after the waits, because the no-ads mode may have begun meanwhile. Returning
        // here leaves bannerInit set, so InitializeBanner does not try again.
        if (_bannerAdUnits.Length == 0 || bannerShowing || PelmoraManager.noAds)
            return;

        Banner.Listen(new AdCallbacks
        {
            LoadFailed = OnBannerAdLoadFailed,
            Clicked = OnBannerAdClickedEvent,
            RevenuePaid = OnBannerAdRevenuePaidEvent,
        });
        CreateBannerAd();
        PelmoraManager.SendEvent("banner_init", "");
    }

    private void CreateBannerAd()
    {
        // Must be set before the ShowBanner call below, which would otherwise just record the
        // request again.
        bannerInitialized = true;
        // Null or any other text, "Top" included, puts the banner at the bottom.
        var atTop = AdsConfig.banner_position == "top";
        Banner.Create(_bannerAdUnits, atTop ? BannerPosition.TopCenter : BannerPosition.BottomCenter);
        if (AdsConfig.banner_background_on)
        {
            if (Sdk.Device.IsLandscape)
                Banner.SetWidth(_bannerAdUnits, LandscapeBannerWidth);
            Banner.SetBackground(_bannerAdUnits, Color.White.WithAlpha(BannerBackgroundOpacity));
        }

        if (showBannerWhenReady)
        {
            ShowBanner();
            showBannerWhenReady = false;
            bannerShowing = true;
        }
    }
}
