namespace Ruvelle.Game.Platform;

/// <summary>A group of notifications, of ordinary importance, that the player can silence as one.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);
