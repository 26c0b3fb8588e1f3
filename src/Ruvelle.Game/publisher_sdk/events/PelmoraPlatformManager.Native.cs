/*
 * Forwards the SDK's calls to the native library, which the current world's host resolves. Most
 * members pass their arguments or the result straight through. The advertising id and its progress
 * are read through ReadOr, which turns a failure into a fallback value. Events arrive through
 * SendEvent, which applies its gates and writes the JSON before it calls SendEventAndroid.
 */
namespace Ruvelle.Game.PublisherSdk;

// Every call into the native library.
public static partial class PelmoraPlatformManager
{
    /// <summary>
    /// Resolved anew at each use, so a call goes to the library of the world that is current at
    /// that moment.
    /// </summary>
    private static INativeLibrary Native => World.Current.Host.Resolve<INativeLibrary>();

    public static void Init(string appToken, string gameId) => Native.StartSession(appToken, gameId);

    public static string GetSessionId() => Native.SessionId;

    public static int GetEventSeq() => Native.EventSequence;

    public static void initializeFB() => Native.StartSocialSdk();

    public static int getGDPRStatus() => Native.ConsentStatus;

    public static void ShowGoogleCMPPopup() => Native.ShowConsentForm(Sdk.Manager.GooleCMPCallback);

    public static void showRatePopup() => Native.ShowRatePopup();

    public static string getInstallStore() => Native.InstallStore;

    public static string GetBuildVersionCode() => Native.BuildVersionCode;

    public static string GetAppSignatureHash() => Native.AppSignatureHash;

    /// <summary>
    /// Has to be in Unix seconds, because LogGameLoadTime subtracts it from the current timestamp
    /// in seconds.
    /// </summary>
    public static int GetApplicationStartTimestamp() => Native.AppStartTime;

    public static void DetermineAdvertisingInfo() => Native.DetermineAdvertisingId();

    /// <summary>
    /// A failed read counts as "not checking", so that code polling this value is not kept waiting
    /// by the failure.
    /// </summary>
    public static bool IsCheckingIdfa() => ReadOr(false, static () => Native.IsDeterminingAdvertisingId);

    public static string GetIdfa() => ReadOr(Guid.Empty.ToString(), static () => Native.AdvertisingId);

    public static void CrashlyticsCustomKey(string key, string value) => Native.SetCrashKey(key, value);

    public static void CrashlyticsSetUserId(string userId) => Native.SetCrashUser(userId);

    public static void FirebaseLevelEnd(int level) => Native.ReportLevelEnd(level);

    /// <summary>Parameters of a type that the library cannot take are left out.</summary>
    public static void FirebaseCustomLogEvent(string eventName, IReadOnlyDictionary<string, object> parameters) =>
        Native.ReportCustomEvent(
            eventName, [.. parameters.Where(pair => pair.Value is int or long or float or double or string or bool)]);

    public static void FirebaseAdRevenue(
        string adType, double adRevenue, string adNetworkName, string adUnitIdentifier, bool banner) =>
        Native.ReportAdRevenue(adType, adRevenue, adNetworkName, adUnitIdentifier, banner);

    public static void FirebaseNotifications() => Native.StartPushNotifications();

    public static string FirebaseFcmToken() => Native.PushToken;

    /// <summary>
    /// Private, so that other classes cannot pass by the checks in SendEvent.
    /// </summary>
    private static void SendEventAndroid(string eventName, string json, string fps) => Native.SendEvent(eventName, json, fps);

    /// <summary>Start-up goes on without an advertising id.</summary>
    private static T ReadOr<T>(T fallback, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception exception)
        {
            // PelmoraDebug ignores entries below the exception level, so this failure does not
            // become an event of its own.
            Log.Info(exception.Message);
            return fallback;
        }
    }
}
