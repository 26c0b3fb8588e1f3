using Ruvelle.Game.Data;

namespace Ruvelle.Game.Economy;

/// <summary>Currencies were withdrawn, or deposited without an animation.</summary>
public readonly record struct InventoryChangedSignal(IReadOnlyList<PlayerCurrency> Currencies, TransactionType Type)
{
    public bool ContainsType(CurrencyType type) => Currencies.Any(currency => currency.Type == type);
}

/// <summary>An animated deposit, in the save all along, may now show in the header.</summary>
public readonly record struct InventoryTransactionUpdatedSignal(IReadOnlyList<PlayerCurrency> Currencies, TransactionType Type);
