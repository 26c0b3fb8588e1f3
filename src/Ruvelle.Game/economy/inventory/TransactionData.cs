using Ruvelle.Game.Data;

namespace Ruvelle.Game.Economy;

/// <summary>A deposit that is in the save, but that the header may not show until its animation hands the id back.</summary>
public readonly record struct TransactionData(long Id, IReadOnlyList<PlayerCurrency> Currencies, TransactionType Type);
