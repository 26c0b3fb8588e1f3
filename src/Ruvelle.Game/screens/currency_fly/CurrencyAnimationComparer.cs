using Ruvelle.Game.Data;

namespace Ruvelle.Game.Screens;

/// <summary>The order in which the currencies of one reward fly: coins, gems, then the others by falling type.</summary>
public static class CurrencyAnimationComparer
{
    private static readonly Dictionary<CurrencyType, int> customOrder = new()
    {
        [CurrencyType.Coins] = 1,
        [CurrencyType.Gems] = 2,
    };

    public static int Compare(PlayerCurrency x, PlayerCurrency y) =>
        Rank(x) != Rank(y) ? Rank(x).CompareTo(Rank(y)) : y.Type.CompareTo(x.Type);

    private static int Rank(PlayerCurrency currency) => customOrder.GetValueOrDefault(currency.Type, int.MaxValue);
}
