namespace Ruvelle.Game.Platform;

/// <summary>A reminder that is due some time after it is scheduled. <paramref name="Subtitle"/> is its body.</summary>
public readonly record struct GameNotification(TimeSpan FromNowOn, string Title, string Subtitle);
