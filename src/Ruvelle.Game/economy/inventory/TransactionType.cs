namespace Ruvelle.Game.Economy;

/// <summary>Which way currencies moved.</summary>
public enum TransactionType
{
    None = 0,
    Deposit = 1,
    Withdraw = 2,
}
