using System.Text.Json;
using Ruvelle.Game.Platform;

namespace Ruvelle.App.Device;

/// <summary>
/// Keeps the schedule of notifications in a file, and shows those that fall due while the game runs. It has a timer of its
/// own, because a game that is out of sight may run no frames.
/// </summary>
public sealed class LocalNotificationCenter : INotificationCenter, IDisposable
{
    public const string FileName = "notifications.json";

    /// <summary>The machine may sleep or have its clock set, so no wait is trusted for longer than this.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(1);

    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web) { WriteIndented = true };

    private readonly string path = Path.Combine(World.Current.DataFolder, FileName);
    private readonly TimeProvider clock = World.Current.Clock;
    private readonly INotifier? notifier = World.Current.Host.TryResolve<INotifier>();
    private readonly List<ScheduledNotification> pending = [];
    private readonly Lock gate = new();
    private ITimer? timer;

    private DateTime Now => clock.GetLocalNow().DateTime;

    public bool HasPermission(string permission) => true;

    public void RequestPermission(string permission) { }

    /// <summary>A desktop has no channels to set up; each entry of the file names its own.</summary>
    public void RegisterChannel(NotificationChannel channel) { }

    public void Schedule(IReadOnlyList<ScheduledNotification> notifications)
    {
        lock (gate)
        {
            pending.AddRange(notifications);
            Commit();
        }
    }

    public void CancelAll()
    {
        lock (gate)
        {
            pending.Clear();
            Commit();
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            pending.Clear();
            timer?.Dispose();
        }
    }

    private void ShowWhatIsDue()
    {
        lock (gate)
        {
            var due = pending.FindAll(notification => notification.FireTime <= Now);
            if (due.Count == 0)
            {
                SetTimer();
                return;
            }

            pending.RemoveAll(due.Contains);
            Commit();

            // After a weekend asleep, one reminder of each kind is enough.
            foreach (var notification in due.DistinctBy(notification => notification.Title))
                notifier?.Show(notification.Title, notification.Text);
        }
    }

    private void Commit()
    {
        WriteFile();
        SetTimer();
    }

    private void SetTimer()
    {
        timer?.Dispose();
        if (pending.Count == 0)
            return;

        var wait = pending.Min(notification => notification.FireTime) - Now;
        wait = TimeSpan.FromTicks(Math.Clamp(wait.Ticks, TimeSpan.TicksPerSecond, LongestWait.Ticks));
        timer = clock.CreateTimer(_ => ShowWhatIsDue(), state: null, wait, Timeout.InfiniteTimeSpan);
    }

    private void WriteFile()
    {
        try
        {
            if (pending.Count == 0)
                File.Delete(path);
            else
                AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(pending, Json));
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            // The schedule in memory still holds, and a folder that cannot be written is reported by the next save.
        }
    }
}
