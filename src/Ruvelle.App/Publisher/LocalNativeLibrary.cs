using Ruvelle.Game.PublisherSdk;

namespace Ruvelle.App.Publisher;

/// <summary>
/// Stands in for the publisher's library: events go to a file in the data folder, and nothing leaves the machine.
/// </summary>
public sealed class LocalNativeLibrary : INativeLibrary, IDisposable
{
    private readonly EventFile events = new(World.Current.DataFolder);

    public string SessionId { get; private set; } = "";

    public int EventSequence { get; private set; }

    public int ConsentStatus => 0;

    public string InstallStore => "desktop";

    public string BuildVersionCode => LocalDevice.Version;

    /// <summary>The program is not signed; the id of its build serves the same purpose.</summary>
    public string AppSignatureHash => typeof(LocalNativeLibrary).Module.ModuleVersionId.ToString("N");

    public int AppStartTime { get; } = PelmoraManager.CurrentTimestampInSeconds;

    public string PushToken => "";

    public bool IsDeterminingAdvertisingId => false;

    public string AdvertisingId { get; private set; } = "";

    public void StartSession(string appToken, string gameId) => (SessionId, EventSequence) = (RandomIds.New(), 0);

    public void SendEvent(string name, string recordJson, string fps)
    {
        EventSequence++;
        events.Append(name, recordJson, fps);
    }

    public void ShowConsentForm(Action<string> onStatus) => onStatus("Done");

    public void DetermineAdvertisingId() => AdvertisingId = RandomIds.Stored("local_advertising_id");

    public void Dispose() => events.Flush();

    // A desktop has none of the services behind the remaining calls.
    public void StartSocialSdk() { }

    public void StartPushNotifications() { }

    public void ShowRatePopup() { }

    public void SetCrashUser(string userId) { }

    public void SetCrashKey(string key, string value) { }

    public void ReportLevelEnd(long level) { }

    public void ReportCustomEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters) { }

    public void ReportAdRevenue(string adFormat, double revenue, string network, string adUnitId, bool isBanner) { }
}
