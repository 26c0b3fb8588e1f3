using MessagePack;

namespace Ruvelle.Game.Data;

/// <summary>
/// An amount of one currency: a price, a reward or a balance. Two are equal when they are of the same currency, whatever
/// their amounts. Configured prices and rewards are shared, so <see cref="Copy"/> one before changing it.
/// </summary>
[MessagePackObject]
public sealed class PlayerCurrency(CurrencyType type, long amount, int id)
{
    [Key(0)]
    public CurrencyType Type { get; } = type;

    [Key(1)]
    public long Amount { get; set; } = amount;

    /// <summary>The sub-kind of the currency; 0 for everything the game makes.</summary>
    [Key(2)]
    public int Id { get; } = id;

    public static PlayerCurrency Coins(long amount) => new(CurrencyType.Coins, amount, 0);

    public static PlayerCurrency Gems(long amount) => new(CurrencyType.Gems, amount, 0);

    public static PlayerCurrency Crystals(long amount) => new(CurrencyType.Crystals, amount, 0);

    public static PlayerCurrency DailyPoints(long amount) => new(CurrencyType.DailyPoints, amount, 0);

    public static PlayerCurrency Energy(long amount) => new(CurrencyType.Energy, amount, 0);

    public static PlayerCurrency Empty() => new(CurrencyType.None, 0, 0);

    public static PlayerCurrency Copy(PlayerCurrency currency) => new(currency.Type, currency.Amount, currency.Id);

    /// <summary>Whether the currency is an item on the shop's shelves. None is, so far.</summary>
    public static bool IsShopItem(CurrencyType type) => false;

    /// <summary>
    /// Folds <paramref name="addMerge"/> into <paramref name="list"/> by type alone. Merged entries leave
    /// <paramref name="addMerge"/> and raise the amounts of <paramref name="list"/> in place; the others are appended.
    /// </summary>
    public static void TryMerge(List<PlayerCurrency>? list, List<PlayerCurrency>? addMerge)
    {
        if (list is null || addMerge is null)
            return;

        foreach (var held in list)
        {
            for (var i = addMerge.Count - 1; i >= 0; i--)
            {
                if (addMerge[i].Type != held.Type)
                    continue;
                held.Amount += addMerge[i].Amount;
                addMerge.RemoveAt(i);
            }
        }

        list.AddRange(addMerge);
    }

    public bool IsEmpty() => Type == CurrencyType.None;

    public bool IsShopItem() => IsShopItem(Type);

    public bool IsEqual(PlayerCurrency? other) => other is not null && Type == other.Type && Id == other.Id;

    public override bool Equals(object? obj) => IsEqual(obj as PlayerCurrency);

    public override int GetHashCode() => HashCode.Combine(Type, Id);

    public override string ToString() => FormattableString.Invariant($"Type: {Type} Amount: {Amount} Id: {Id}");
}
