namespace Ruvelle.Game.Platform;

/// <summary>A notification as the device is given it. <paramref name="FireTime"/> is on the local wall clock.</summary>
public sealed record ScheduledNotification(
    string Channel, string Title, string Text, DateTime FireTime, string SmallIcon, string LargeIcon, Color Accent);
