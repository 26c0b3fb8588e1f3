using Ruvelle.Game.Data;

namespace Ruvelle.Game.Economy;

/// <summary>The level of an upgrade line has changed.</summary>
public readonly record struct OnUpgradedSignal(UpgradeType Upgrade);

/// <summary>A feature was unlocked; <see cref="FeatureUnlockType.None"/> when all were at once.</summary>
public readonly record struct NewFeatureIntroducedSignal(FeatureUnlockType Type);

/// <summary>The coin chest opens. Its coins are deposited, and held back under <paramref name="Transaction"/>.</summary>
/// <param name="DoubleCoinsExpire">Unix seconds at which the doubling ends.</param>
public readonly record struct CoinChestOpeningSignal(long Coins, long Transaction, bool DoubleCoins, long DoubleCoinsExpire);
