using Ruvelle.Game.Data;

namespace Ruvelle.Game.Screens;

/// <summary>A flight of currency icons reached a phase. Only the first icon's arrival carries the transaction.</summary>
public readonly record struct OnCurrencyAnimationStateChanged(
    CurrencyType Currency,
    CurrencyMovementState MovementState,
    long TransactionId);

/// <summary>The first icon of an animated deposit has landed, so the header may count it.</summary>
public readonly record struct UpdateInventoryTransactionSignal(long TransactionId);

/// <summary>A popup wants these header currencies lifted above it (<paramref name="State"/>), or no longer does.</summary>
public readonly record struct OnHighlightCurrencySignal(IReadOnlyList<CurrencyType> Currencies, bool State);
