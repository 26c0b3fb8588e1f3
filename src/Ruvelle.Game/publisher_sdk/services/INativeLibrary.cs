namespace Ruvelle.Game.PublisherSdk;

/// <summary>The publisher's library on the device. It owns the queuing and delivery of events, and the crash reporter.</summary>
public interface INativeLibrary
{
    string SessionId { get; }

    /// <summary>How many events this session has had.</summary>
    int EventSequence { get; }

    int ConsentStatus { get; }

    /// <summary>The package name of the installer.</summary>
    string InstallStore { get; }

    string BuildVersionCode { get; }

    /// <summary>In hexadecimal.</summary>
    string AppSignatureHash { get; }

    /// <summary>Unix seconds.</summary>
    int AppStartTime { get; }

    string PushToken { get; }

    /// <summary>True from <see cref="DetermineAdvertisingId"/> until <see cref="AdvertisingId"/> is known.</summary>
    bool IsDeterminingAdvertisingId { get; }

    string AdvertisingId { get; }

    void StartSession(string appToken, string gameId);

    void SendEvent(string name, string recordJson, string fps);

    /// <summary>Must end with the status "Done", even when no form is needed or the form fails.</summary>
    void ShowConsentForm(Action<string> onStatus);

    void DetermineAdvertisingId();

    void StartSocialSdk();

    void StartPushNotifications();

    void ShowRatePopup();

    void SetCrashUser(string userId);

    void SetCrashKey(string key, string value);

    void ReportLevelEnd(long level);

    void ReportCustomEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters);

    void ReportAdRevenue(string adFormat, double revenue, string network, string adUnitId, bool isBanner);
}
