using MessagePack;

namespace Ruvelle.Game.Data;

/// <summary>The currencies the player holds, and the state of the energy supply.</summary>
[MessagePackObject]
public sealed class InventoryData
{
    /// <summary>One entry per type and id.</summary>
    [Key(0)]
    public List<PlayerCurrency> Currencies { get; set; } = [];

    [Key(1)]
    public long LastEnergyProducedAt { get; set; }

    /// <summary>The free energy has been taken since the last day reset.</summary>
    [Key(2)]
    public bool DailyEnergyClaimed { get; set; }

    [Key(3)]
    public bool EnergySystemUnlocked { get; set; }

    public PlayerCurrency? Find(CurrencyType type, int id)
    {
        foreach (var currency in Currencies)
        {
            if (currency.Type == type && currency.Id == id)
                return currency;
        }

        return null;
    }

    /// <summary>Adds to the currency's entry. A first entry is a copy, since prices and rewards are shared.</summary>
    public void Deposit(PlayerCurrency currency)
    {
        if (Find(currency.Type, currency.Id) is { } entry)
            entry.Amount += currency.Amount;
        else
            Currencies.Add(PlayerCurrency.Copy(currency));
    }
}
