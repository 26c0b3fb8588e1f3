/*
 * Passes the permission request, the channel and the reminders on to the host's notification
 * center, which is looked up afresh at each call. The channel has to be registered before anything
 * is scheduled, since Android does not show a notification whose channel it does not know. Waiting
 * times become wall-clock times here, by the world's clock.
 */
namespace Ruvelle.Game.Platform;

/// <summary>The game's calls to the host's <see cref="INotificationCenter"/>. On a host without one they do nothing.</summary>
public static class NotificationSchedulerHelper
{
    public const string CHANNEL_ID = "ruvelle_channel";
    public const string CHANNEL_NAME = "Ruvelle Channel";
    public const string CHANNEL_DESCRIPTION = "Ruvelle Notification Channel";

    private const string Permission = "android.permission.POST_NOTIFICATIONS";
    private const string Icon = "icon_1";

    private static readonly Color Cyan = new(0, 1, 1, 1);

    internal static DateTime LocalNow => World.Current.Clock.GetLocalNow().DateTime;

    private static INotificationCenter? Center => World.Current.Host.TryResolve<INotificationCenter>();

    public static void RequestAuthorization()
    {
        if (Center is { } center && !center.HasPermission(Permission))
            center.RequestPermission(Permission);
    }

    public static void RegisterNotificationChannel() =>
        Center?.RegisterChannel(new NotificationChannel(CHANNEL_ID, CHANNEL_NAME, CHANNEL_DESCRIPTION));

    public static void CancelAllNotifications() => Center?.CancelAll();

    /// <summary>One whose time is not in the future is left out.</summary>
    public static void ScheduleNotifications(IEnumerable<GameNotification> notifications)
    {
        // Read once, so that all fire times count from the same moment. The sums are plain
        // wall-clock arithmetic, so a daily reminder keeps its hour when the clocks change.
        var now = LocalNow;
        Center?.Schedule(
        [
            .. from notification in notifications
               where notification.FromNowOn > TimeSpan.Zero
               select new ScheduledNotification(
                   CHANNEL_ID, notification.Title, notification.Subtitle, now + notification.FromNowOn, Icon, Icon, Cyan),
        ]);
    }
}
