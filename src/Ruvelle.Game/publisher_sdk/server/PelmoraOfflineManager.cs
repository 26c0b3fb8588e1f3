using System.Globalization;

namespace Ruvelle.Game.PublisherSdk;

/// <summary>Measures how long the publisher's server is out of reach, and reports it once the server answers again.</summary>
public static class PelmoraOfflineManager
{
    private const float SecondsBetweenProbes = 1;

    /// <summary>An outage is counted in pieces of at least this many seconds.</summary>
    public static float WaitForSecounds
    {
        get => State.shortestPiece;
        set => State.shortestPiece = value;
    }

    private static Tracking State => World.Current.State<Tracking>();

    /// <inheritdoc cref="PelmoraServerManager.GetServerTime"/>
    public static int GetServerTime() => PelmoraServerManager.GetServerTime();

    public static void StartTracking() => OfflineTimePingAsync(State._offlineTokenSource = new()).Forget();

    public static void CancelOfflineTask()
    {
        State._offlineTokenSource?.Cancel();
        State._offlineTokenSource?.Dispose();
        State._offlineTokenSource = null;
    }

    private static async Job OfflineTimePingAsync(CancellationTokenSource tokenSource)
    {
        var token = tokenSource.Token;
        while (true)
        {
            await OfflineTimeTracker(token);
            await Wait.RealSeconds(SecondsBetweenProbes, token);
        }
    }

    private static async Job OfflineTimeTracker(CancellationToken token)
    {
        var now = Time.RealNow;
        State._isServerOffline = IsServerOffline(await PelmoraServerManager.GetServerTimeAsync(token));
        if (State._isServerOffline)
            CountOutage(now);
        else
            ReportOutage();
    }

    private static void CountOutage(double now)
    {
        if (State._startTime is not { } start)
        {
            State._startTime = Time.RealNow;
        }
        else if (now - start >= WaitForSecounds)
        {
            StoreOfflineTime(Preferences.GetFloat(SdkKeys.OfflineTime) + (float)(now - start));
            State._startTime = now;
        }
    }

    private static void ReportOutage()
    {
        // Also after an outage too short to count, or the time online until the next would be taken for part of it.
        State._startTime = null;
        var seconds = Preferences.GetFloat(SdkKeys.OfflineTime);
        if (seconds == 0)
            return;
        SendEvent(AdjustTimeForAnalytics(seconds));
        StoreOfflineTime(0);
    }

    private static void StoreOfflineTime(float seconds)
    {
        Preferences.SetFloat(SdkKeys.OfflineTime, seconds);
        Preferences.Save();
    }

    private static bool IsServerOffline(int serverTime) => serverTime == PelmoraServerManager.NoTime;

    private static string AdjustTimeForAnalytics(float seconds) =>
        Scalar.RoundToLong(seconds).ToString(CultureInfo.InvariantCulture);

    private static void SendEvent(string context) => PelmoraManager.SendEvent("offline_time", 0, 0, context);

    private sealed class Tracking
    {
        public float shortestPiece;
        public CancellationTokenSource? _offlineTokenSource;
        public bool _isServerOffline;

        /// <summary>When the present outage began or was last counted.</summary>
        public double? _startTime;
    }
}
