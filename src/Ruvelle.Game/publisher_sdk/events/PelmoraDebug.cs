/*
 * Turns logged exceptions into "engine_exception" events. LogCallback builds a report, looks it up
 * among the recent ones in the world's RecentReports state, and drops it when it repeats one
 * within the time window. The reports are records, so two with equal texts count as the same one.
 * The window runs from the last report sent, whichever it was.
 */
namespace Ruvelle.Game.PublisherSdk;

/// <summary>Reports logged exceptions as events, without flooding the publisher with one that repeats every frame.</summary>
public static class PelmoraDebug
{
    private const int MaxReportLength = 9000;
    private const float RepeatWindowSeconds = 5;

    public static void LogCallback(string condition, string stackTrace, LogLevel type)
    {
        if (type != LogLevel.Exception)
            return;

        var recent = World.Current.State<RecentReports>();
        var report = Describe(condition, stackTrace);
        var isRepeat = !recent._exceptionList.Add(report);
        // With A sent at 10 s and B at 14 s, an A at 16 s is dropped, since B restarted the
        // window, and an A at 20 s is sent again.
        var windowIsOver = Time.UnscaledNow - recent._lastEventTimestamp > RepeatWindowSeconds;
        if (isRepeat && !windowIsOver)
            return;

        Send(report);

        // The report just sent opens the new window: its next repeat must be known as one.
        if (windowIsOver)
            recent._exceptionList.RemoveWhere(other => other != report);
        recent._lastEventTimestamp = Time.UnscaledNow;
    }

    private static PelmoraEngineException Describe(string condition, string stackTrace)
    {
        var scene = World.Current.Scenes.All.Last(scene => scene.IsActive).Name;
        condition = Cut(condition, MaxReportLength - scene.Length);
        // Scene, condition and stack trace share the limit, and the stack trace gets what is left.
        // With a scene name of 10 characters and a condition of 8000, it keeps at most 990.
        stackTrace = Cut(stackTrace, MaxReportLength - scene.Length - condition.Length);
        return new PelmoraEngineException(scene, condition, stackTrace, PelmoraPlatformManager.GetBuildVersionCode());
    }

    private static string Cut(string text, int room) => text[..Math.Clamp(room, 0, text.Length)];

    private static void Send(PelmoraEngineException report)
    {
        try
        {
            Pelmora.SendEvent("engine_exception", SdkJson.Write(report));
        }
        catch (Exception exception)
        {
            // Logged as information, since LogCallback reports exceptions and a failed send must
            // not start another.
            Log.Info(exception.Message);
        }
    }

    private sealed record PelmoraEngineException(string scene, string exception, string stackTrace, string build);

    private sealed class RecentReports
    {
        public readonly HashSet<PelmoraEngineException> _exceptionList = [];
        public float _lastEventTimestamp;
    }
}
