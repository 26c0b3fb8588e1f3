namespace Ruvelle.Game.Platform;

/// <summary>The device's service for notifications at a set time.</summary>
public interface INotificationCenter
{
    bool HasPermission(string permission);

    /// <summary>Asks the player, without waiting for the answer.</summary>
    void RequestPermission(string permission);

    void RegisterChannel(NotificationChannel channel);

    void Schedule(IReadOnlyList<ScheduledNotification> notifications);

    /// <summary>Withdraws what is scheduled and what is on show.</summary>
    void CancelAll();
}
