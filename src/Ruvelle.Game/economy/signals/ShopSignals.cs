using Ruvelle.Game.Data;

namespace Ruvelle.Game.Economy;

/// <summary>The player is buying a real-money product.</summary>
public readonly record struct StartProductPurchaseSignal(string ProductId);

/// <summary>True when a real-money purchase starts, false when it is over.</summary>
public readonly record struct ShowPurchaseLoaderSignal(bool Active);

/// <summary>A real-money product was granted.</summary>
public readonly record struct PurchaseCompletedSignal(CommerceTarget Target, string ProductId);

/// <summary>A product paid for in a currency of the game was granted.</summary>
public readonly record struct NonIapPurchaseCompletedSignal(CommerceTarget Commerce, bool AdUsed);

/// <summary>The starter offer was seen for the first time, which starts its countdown.</summary>
public readonly record struct StarterOfferStartedSignal;

/// <summary>The coin boost pack may slide into the run's result.</summary>
public readonly record struct AnimateCoinBoostPackSignal;
