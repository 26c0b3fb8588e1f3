using System.Globalization;
using Ruvelle.Game.Data;

namespace Ruvelle.Game.Core;

/// <summary>Texts that depend on the kind of a value.</summary>
public static class EnumStrings
{
    /// <summary>The doubling currencies are seconds, and read as a duration.</summary>
    public static string CurrencyAmount(PlayerCurrency currency) =>
        currency.Type is CurrencyType.DoubleChest or CurrencyType.DoubleCoins
            ? TimeSpan.FromSeconds(currency.Amount).ToPrettyShortTimeString()
            : currency.Amount.ToString(CultureInfo.InvariantCulture);
}
