namespace Ruvelle.Game.PublisherSdk;

/// <summary>
/// The heart of the SDK, on the object "[Pelmora]". A world has one, which exists before its object does, so the no-ads
/// mode and waiting events work from the first moment.
/// </summary>
public sealed partial class PelmoraManager : Component
{
    /// <summary>After this many seconds away the player's return counts as a new session.</summary>
    private const int SessionTimeout = 120;

    public static readonly string pelmoraVersion = StripDashes("11-03-2026");

    private bool started;
    private bool adsRemoved;

    /// <summary>Unix seconds of the last loss of focus or pause; 0 before any.</summary>
    private int timePause;

    public static PelmoraManager instance => World.Current.State<PelmoraManager>();

    /// <summary>Start-up has finished: events are sent and ads may be asked for.</summary>
    public static bool initialized => instance.started;

    /// <summary>While set, interstitials and banners are refused.</summary>
    public static bool noAds => instance.adsRemoved;

    /// <summary>Rounded to the nearest second.</summary>
    public static int CurrentTimestampInSeconds =>
        (int)Math.Round((World.Current.Clock.GetUtcNow() - DateTimeOffset.UnixEpoch).TotalSeconds);

    public static string sha1 => PelmoraPlatformManager.GetAppSignatureHash().AddColons();

    public static int eventSeq => PelmoraPlatformManager.GetEventSeq();

    public static PelmoraCrossPromoConfig crossPromoConfig => Sdk.Config.crossPromoConfig;

    internal static string appToken => Sdk.Settings.AppToken;

    public string gameId { get; internal set; } = "";

    /// <summary>The game's own object, which the remote configuration fills in place.</summary>
    public IRemoteGameConfig? remoteConfig { get; internal set; }

    /// <summary>The install is marked as fraud, and reports next to nothing.</summary>
    public bool blockFraudEvents { get; internal set; }

    public string sessionId { get; private set; } = "";

    public static bool IsDebuggable() => Sdk.Config.debug;

    /// <inheritdoc cref="PelmoraServerManager.GetServerTime"/>
    public static int GetServerTime() => PelmoraServerManager.GetServerTime();

    /// <inheritdoc cref="PelmoraLocalization.GetLocalizedText"/>
    public static string GetLocalizedText(string key, params ReadOnlySpan<string?> values) =>
        PelmoraLocalization.GetLocalizedText(key, values);

    public static void OverrideLanguage(PelmoraLanguages language) => PelmoraLocalization.OverrideLanguage(language);

    public static void NoAds()
    {
        instance.StoreNoAds(true);
        Sdk.Ads.HideBanner();
        SendEventAfterInit("enable_noads", "");
    }

    public static void DisableNoAds()
    {
        instance.StoreNoAds(false);
        Sdk.Ads.InitInterstitial();
        Sdk.Ads.InitializeBanner();
        SendEventAfterInit("disable_noads", "");
    }

    protected override void OnEnabled() => World.Current.Logger.Written += ReportLogLine;

    protected override void Update() => framesCountFPS++;

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
        {
            timePause = CurrentTimestampInSeconds;
        }
        else if (timePause > 0 && CurrentTimestampInSeconds - timePause >= SessionTimeout)
        {
            StartNativeSession();
            if (!blockFraudEvents)
                SendEvent("app_start", "");
        }
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (!paused)
            return;
        timePause = CurrentTimestampInSeconds;
        Preferences.Save();
    }

    protected override void OnDisabled()
    {
        World.Current.Logger.Written -= ReportLogLine;
        PelmoraOfflineManager.CancelOfflineTask();
    }

    protected override void OnDestroyed() => settingsFile?.Flush();

    private static string StripDashes(string text) => text.Replace("-", "");

    private static void ReportLogLine(LogEntry entry) => PelmoraDebug.LogCallback(
        entry.Exception is { } exception ? $"{exception.GetType().Name}: {entry.Message}" : entry.Message,
        entry.Exception?.StackTrace ?? "",
        entry.Level);

    private void StoreNoAds(bool removed)
    {
        adsRemoved = removed;
        Preferences.SetFlag(SdkKeys.NoAds, removed);
        SaveSettings();
    }

    private void StartNativeSession()
    {
        PelmoraPlatformManager.Init(appToken, gameId);
        sessionId = PelmoraPlatformManager.GetSessionId();
    }
}
