/*
 * Gives the game one static entry to the SDK and keeps no state of its own but the info object.
 * Events and the no-ads state go to PelmoraManager, banners, interstitials and rewarded ads to
 * Sdk.Ads, and the SDK's own settings come from Sdk.Config. Init hands over the game id and the
 * configuration and then starts the manager. The few decisions taken here are the switch for
 * custom events, the no-ads test for interstitials and the choice of event for a rewarded button.
 */
namespace Ruvelle.Game.PublisherSdk;

/// <summary>The publisher's SDK as the game sees it. Events sent before <see cref="initialized"/> are dropped.</summary>
public static class Pelmora
{
    /// <summary>
    /// One object is enough, as it holds no values itself and asks the SDK at each read.
    /// </summary>
    public static readonly PelmoraInfo info = new();

    public static bool initialized => PelmoraManager.initialized;

    public static bool noAds => PelmoraManager.noAds;

    public static string appVersion => Sdk.Manager.appVersion;

    /// <summary>
    /// The game's own tunable values, as handed over in Init, and null if null was passed. They are
    /// separate from Sdk.Config, which debug and crossPromoConfig read.
    /// </summary>
    public static IRemoteGameConfig? remoteConfig => Sdk.Manager.remoteConfig;

    public static bool debug => Sdk.Config.debug;

    public static PelmoraCrossPromoConfig crossPromoConfig => Sdk.Config.crossPromoConfig;

    public static string TavrinSchema => Sdk.Manager.TavrinSchema;

    public static string TavrinHost => Sdk.Manager.TavrinHost;

    public static string TavrinPort => Sdk.Manager.TavrinPort;

    public static string TavrinKey => Sdk.Manager.TavrinKey;

    /// <summary>
    /// Read at each event, so a changed setting counts from the next one on. Only the two SendEvent
    /// overloads ask it; level, stage, currency, progression and promotion events are passed on
    /// whatever it says.
    /// </summary>
    private static bool AllowsCustomEvents => !Sdk.Config.gameInternalSettings.events_disable_custom;

    /// <summary>Starts the SDK. A later call only replaces the id and the configuration object.</summary>
    public static void Init(string gameId, IRemoteGameConfig? remoteConfig)
    {
        // The id and the configuration are set before the manager starts, so that its start can
        // already read them.
        Sdk.Manager.gameId = gameId;
        Sdk.Manager.remoteConfig = remoteConfig;
        Sdk.Manager.Init();
    }

    public static void SendEvent(string name, string? context)
    {
        if (AllowsCustomEvents)
            PelmoraManager.SendEvent(name, context);
    }

    public static void SendEvent(string name, int level, int stage, string? context)
    {
        if (AllowsCustomEvents)
            PelmoraManager.SendEvent(name, level, stage, context);
    }

    /// <summary>
    /// Both arguments are strings, so the compiler will not notice a swap: the promoted app comes
    /// first, then the placement.
    /// </summary>
    public static void SendEventPromoShow(string promoTargetAppName, string placement) =>
        PelmoraManager.SendEventPromoShow(promoTargetAppName, placement);

    public static void SendEventPromoClick(string promoTargetAppName, string placement) =>
        PelmoraManager.SendEventPromoClick(promoTargetAppName, placement);

    public static void LevelStart(int level, string? context) => PelmoraManager.LevelStart(level, context);

    public static void LevelComplete(int level, string? context) => PelmoraManager.LevelComplete(level, context);

    public static void LevelFail(int level, string? context) => PelmoraManager.LevelFail(level, context);

    /// <summary>
    /// In the three stage events the level comes before the stage. Both are ints, so a swap would
    /// compile and report the wrong pair.
    /// </summary>
    public static void StageStart(int level, int stage, string? context) => PelmoraManager.StageStart(level, stage, context);

    public static void StageComplete(int level, int stage, string? context) =>
        PelmoraManager.StageComplete(level, stage, context);

    public static void StageFail(int level, int stage, string? context) => PelmoraManager.StageFail(level, stage, context);

    /// <summary>
    /// The four currency events take the amount first and the total second, again two ints that can
    /// be swapped unnoticed.
    /// </summary>
    public static void SoftIncome(int amount, int total, string place) => PelmoraManager.SoftIncome(amount, total, place);

    public static void SoftOutcome(int amount, int total, string place) => PelmoraManager.SoftOutcome(amount, total, place);

    public static void HardIncome(int amount, int total, string place) => PelmoraManager.HardIncome(amount, total, place);

    public static void HardOutcome(int amount, int total, string place) => PelmoraManager.HardOutcome(amount, total, place);

    /// <summary>
    /// Here world and stage are text, unlike the numbers of the stage events above, and seq is
    /// passed on as the caller gives it.
    /// </summary>
    public static void ProgressionStart(string world, string stage, int seq) =>
        PelmoraManager.ProgressionStart(world, stage, seq);

    public static void ProgressionCompleted(string world, string stage, int seq, int duration) =>
        PelmoraManager.ProgressionCompleted(world, stage, seq, duration);

    public static void ProgressionFailed(string world, string stage, int seq) =>
        PelmoraManager.ProgressionFailed(world, stage, seq);

    /// <summary>Reports how long the app took to become playable. Only the first call counts.</summary>
    public static void LogGameLoadTime() => PelmoraManager.LogGameLoadTime();

    public static void CrashlyticsCustomKey(string key, string value) => PelmoraManager.CrashlyticsCustomKey(key, value);

    /// <summary>
    /// Reports an exception as plain text, the message first and then the trace, through the SDK's
    /// log callback with the level fixed to Exception.
    /// </summary>
    public static void LogException(string exception, string stackTrace) =>
        PelmoraDebug.LogCallback(exception, stackTrace, LogLevel.Exception);

    /// <summary>Refuses interstitials and banners from now on, also in later runs. Rewarded ads stay.</summary>
    public static void NoAds() => PelmoraManager.NoAds();

    public static void DisableNoAds() => PelmoraManager.DisableNoAds();

    public static void ShowBanner()
    {
        // Sent before the ad layer is asked, so it tells of a request and not of a banner seen. It
        // does not pass the custom-event switch here.
        PelmoraManager.SendEventAfterInit("banner_start", "");
        Sdk.Ads.ShowBanner();
    }

    public static void HideBanner() => Sdk.Ads.HideBanner();

    public static void StartBannerAutoRefresh() => Sdk.Ads.StartBannerAutoRefresh();

    public static void StopBannerAutoRefresh() => Sdk.Ads.StopBannerAutoRefresh();

    /// <summary>
    /// While no-ads is in force the answer is false, and the ad layer is not asked at all.
    /// </summary>
    public static bool InterstitialAvailable(string placement) => !noAds && Sdk.Ads.InterstitialAvailable(placement);

    /// <inheritdoc cref="PelmoraAds.ShowInterstitial"/>
    public static bool ShowInterstitial(string placement, bool showAlways = false) =>
        ShowInterstitial(placement, onClose: null, showAlways);

    /// <inheritdoc cref="PelmoraAds.ShowInterstitial"/>
    public static bool ShowInterstitial(string placement, Action? onClose, bool showAlways = false) =>
        Sdk.Ads.ShowInterstitial(placement, onClose, showAlways);

    /// <summary>
    /// No-ads plays no part in this answer, so rewarded ads can still be offered to a player who
    /// has the others turned off. RewardedButtonActive uses it to choose between rew_pre and
    /// rew_nofill.
    /// </summary>
    public static bool RewardedAvailable(string placement) => Sdk.Ads.RewardedAvailable(placement);

    /// <summary>Reports that a button offers a rewarded ad, and whether there is one to show.</summary>
    public static void RewardedButtonActive(string placement) => PelmoraManager.SendAdEvent(
        RewardedAvailable(placement) ? "rew_pre" : "rew_nofill", placement, placement, batchMode: true);

    /// <inheritdoc cref="PelmoraAds.ShowRewarded"/>
    public static void ShowRewarded(string placement, Action<bool>? onRewarded) => Sdk.Ads.ShowRewarded(placement, onRewarded);

    /// <inheritdoc cref="PelmoraServerManager.GetServerTime"/>
    public static int GetServerTime() => PelmoraServerManager.GetServerTime();

    public static void ShowRatePopup() => PelmoraPlatformManager.showRatePopup();

    public static void ShowGDPRPopup() => GdprPopup.ShowPopup();
}
