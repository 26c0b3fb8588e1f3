/*
 * Brings the SDK from launch to ready. Init does the synchronous part once, loading stored data
 * and putting the manager into the world, then launches InitRoutine without waiting for it. That
 * routine passes three waits in turn, for the consent status, the advertising id and the remote
 * configuration; from there it runs on without a pause, copies configuration values into the
 * properties, starts the services and sets started. The consent form and the late push token
 * report through setters that only store a string, which the waiting routines poll.
 */
using System.Globalization;

namespace Ruvelle.Game.PublisherSdk;

// The start-up sequence: consent, advertising id, configuration, then every service that depends on them.
public sealed partial class PelmoraManager
{
    private const float ConfigPollSeconds = 0.1f;

    /// <summary>The shortest outage that counts as offline time.</summary>
    private const float offlineWaitForSeconds = 10;

    /// <summary>
    /// Separate from started, which turns true only near the end of InitRoutine; between the two
    /// the SDK is starting but not yet initialized.
    /// </summary>
    private bool initStarted;

    /// <summary>The clock's timestamp at <see cref="Init"/>.</summary>
    private long stopwatch;

    public string googleCMPPopupStatus { get; private set; } = "";

    public string trackingPopupStatus { get; private set; } = "";

    public string FCMTokenFromIos { get; private set; } = "";

    public string country { get; private set; } = "";

    public string countryCode { get; private set; } = "";

    public string liveVersion { get; private set; } = "";

    public string TavrinSchema { get; private set; } = "";

    public string TavrinHost { get; private set; } = "";

    public string TavrinPort { get; private set; } = "";

    public string TavrinKey { get; private set; } = "";

    public void Init()
    {
        if (initStarted)
            return;
        // Set before any work, so a second call returns at once even while InitRoutine is still
        // waiting.
        initStarted = true;
        // Taken before the loading below, so the load time in ReportStart includes the time the
        // player spends on the consent form.
        stopwatch = World.Current.Clock.GetTimestamp();

        IncreaseGameStartSessionCount();
        MigrateFirstGameInstallKeys();
        InitializeFirstGameInstallTime();
        LoadFirstTimeInstallInfo();
        new SceneObject("[Pelmora]") { Components = [this] }.EnterWorld();
        Sdk.Ads.LoadRevenueData();
        LoadSettings();
        LoadIdentity();
        PelmoraPlatformManager.FirebaseNotifications();
        installStore = PelmoraPlatformManager.getInstallStore();
        InitRoutine().Forget();
    }

    /// <summary>The native library tells how far its consent form is; start-up waits for "Done".</summary>
    public void GooleCMPCallback(string status) => googleCMPPopupStatus = status;

    public void TrackingPopupCallback(string status) => trackingPopupStatus = status;

    public void GetFcmTokenFromIos(string token) => FCMTokenFromIos = token;

    /// <summary>Reports the push token of a platform that delivers it late, by callback.</summary>
    public async Job GetFcmTokenFromIosRoutine()
    {
        await Wait.While(() => string.IsNullOrEmpty(FCMTokenFromIos), DestroyToken);
        SendEvent("fcm_token", FCMTokenFromIos);
    }

    private static void OnDeepLinkActivated(string url) => SendEventAfterInit("deeplink", url);

    private static void ListenForDeepLinks()
    {
        // The event covers links that reach the running app; the link that launched it raises
        // none, so it is passed to the same handler by hand.
        Sdk.Device.DeepLinkActivated += OnDeepLinkActivated;
        if (Sdk.Device.LaunchUrl is { Length: > 0 } url)
            OnDeepLinkActivated(url);
    }

    private static void StartOutsideServices(PelmoraGameSettings settings)
    {
        if (!string.IsNullOrEmpty(settings.adjust_id))
            PelmoraAttribution.Init();
        // Set whether or not an adjust_id is configured, so this key does not prove that
        // attribution was started.
        CrashlyticsCustomKey("adjust_init", "");
        if (!string.IsNullOrEmpty(settings.facebook_id))
            PelmoraPlatformManager.initializeFB();
        Sdk.Ads.Init();
    }

    private static void OfflineTimePingRoutine()
    {
        // Must precede StartTracking: the threshold starts at 0, with which each repeated failed
        // probe would be stored as a piece of its own. With 10, a remainder shorter than 10 s is
        // dropped when the server answers.
        PelmoraOfflineManager.WaitForSecounds = offlineWaitForSeconds;
        PelmoraOfflineManager.StartTracking();
    }

    /// <summary>Deletes the matching files of other app versions, or all of them when forced.</summary>
    private static void RemoveUnusedFiles(string path, string pattern, bool forceDelete)
    {
        try
        {
            foreach (var file in Directory.GetFiles(path, pattern))
            {
                // The version may stand anywhere in the name: at version 1.2 a file with "1.2" in
                // its name stays, while one with only "1.1" goes.
                if (forceDelete || !Path.GetFileName(file).Contains(Sdk.Device.AppVersion))
                    File.Delete(file);
            }
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            // A file error ends the loop and leaves the remaining files in place, but start-up
            // goes on. Other exceptions pass the filter and would stop InitRoutine before it sets
            // started.
            Log.Warning($"[Pelmora] GameConfig problem: {exception}");
        }
    }

    private async Job InitRoutine()
    {
        PelmoraPlatformManager.ShowGoogleCMPPopup();
        // Any other status keeps the routine here, and then initialized stays false.
        await Wait.Until(() => googleCMPPopupStatus == "Done", DestroyToken);
        await CheckIdfa();
        await AwaitRemoteConfig();

        var config = Sdk.Config;
        AdoptConfig(config);
        StartNativeSession();
        SetTavrinSettings(config.gameSettings);
        StartOutsideServices(config.gameSettings);
        RemoveUnusedFiles(World.Current.DataFolder, PelmoraRemoteConfig.DocumentPrefix + "*", forceDelete: false);

        // Set after the last step that start-up depends on, and before ReportStart, whose events
        // belong to an initialized SDK.
        started = true;
        ReportStart();
        PingRoutine().Forget();
        if (config.gameInternalSettings.offline_time_enabled)
            OfflineTimePingRoutine();
        SendEventAfterInit("ads_timing_config", config.statusOfAdsTimeConfig);
        if (!string.IsNullOrEmpty(config.gameSettings.deeplink_scheme))
            ListenForDeepLinks();
    }

    private async Job CheckIdfa()
    {
        // The loop below lets at least one frame pass before its first check, and the id is read
        // only once the check has ended.
        PelmoraPlatformManager.DetermineAdvertisingInfo();
        do
            await Wait.NextFrame(DestroyToken);
        while (PelmoraPlatformManager.IsCheckingIdfa());
        deviceIDFA = PelmoraPlatformManager.GetIdfa();
    }

    private async Job AwaitRemoteConfig()
    {
        PelmoraPlatformManager.CrashlyticsSetUserId(deviceId);
        CrashlyticsCustomKey("app_init", "");
        // Not awaited; its end is seen through the initialized flag, which is polled every 0.1 s.
        Sdk.Config.RemoteConfigRoutine().Forget();
        while (!Sdk.Config.initialized)
            await Wait.RealSeconds(ConfigPollSeconds, DestroyToken);
        CrashlyticsCustomKey("remote_config_init", "");
    }

    private void AdoptConfig(PelmoraRemoteConfig config)
    {
        // An empty configured version leaves appVersion as it was. The first-install version is
        // taken afterwards, so it follows the override: with "2.1" configured, both become "2.1".
        if (config.version.Length > 0)
            appVersion = config.version;
        firstGameInstallAppVersion = appVersion;
        InitializeFirstGameInstallVersion(firstGameInstallAppVersion);
        country = config.country;
        countryCode = config.countryCode;
        liveVersion = config.gameSettings.live_version ?? "";
    }

    private void SetTavrinSettings(PelmoraGameSettings settings)
    {
        TavrinSchema = settings.tavrin_schema ?? "";
        TavrinHost = settings.tavrin_host ?? "";
        TavrinPort = settings.tavrin_port ?? "";
        TavrinKey = settings.tavrin_key ?? "";
    }

    private void ReportStart()
    {
        // The cast drops the fraction: 1234.9 ms is reported as 1234ms.
        var milliseconds = (long)World.Current.Clock.GetElapsedTime(stopwatch).TotalMilliseconds;
        CrashlyticsCustomKey("app_start", deviceId);
        SendEvent("app_start", string.Create(CultureInfo.InvariantCulture, $"{pelmoraVersion}; Load time: {milliseconds}ms"));
        CrashlyticsCustomKey("app_store", installStore);
        SendEvent("app_store", installStore, batchMode: false);
        SendEvent("app_signature", sha1, batchMode: false);
        SendEvent("fcm_token", PelmoraPlatformManager.FirebaseFcmToken());
    }
}
