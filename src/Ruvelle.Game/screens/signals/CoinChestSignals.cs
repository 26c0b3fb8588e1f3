namespace Ruvelle.Game.Screens;

/// <summary>The chest's coins were tripled, so it opens once more.</summary>
public readonly record struct CoinChestExtraAnimationSignal;

/// <summary>The chest's popup has closed.</summary>
public readonly record struct CoinChestOpenedSignal;
