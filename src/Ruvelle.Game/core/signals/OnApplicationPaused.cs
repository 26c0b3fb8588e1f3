namespace Ruvelle.Game.Core;

/// <summary>The app lost the focus (<paramref name="Paused"/>) or got it back.</summary>
public readonly record struct OnApplicationPaused(bool Paused);
