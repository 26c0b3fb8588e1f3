using System.Globalization;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Data;

namespace Ruvelle.Game.Core;

/// <summary>Texts that depend on the kind of a value.</summary>
public static class EnumStrings
{
    /// <summary>The doubling currencies are seconds, and read as a duration.</summary>
    public static string CurrencyAmount(PlayerCurrency currency) =>
        IsDuration(currency)
            ? TimeSpan.FromSeconds(currency.Amount).ToPrettyShortTimeString()
            : currency.Amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>Writes <see cref="CurrencyAmount"/> into the label, without a string where the amount is a number.</summary>
    public static void ShowCurrencyAmount(Label? label, PlayerCurrency currency)
    {
        if (IsDuration(currency))
        {
            label.TrySetText(CurrencyAmount(currency));
        }
        else if (label.Exists())
        {
            Span<char> text = stackalloc char[NumberExtensions.LongestPretty];
            currency.Amount.TryFormat(text, out var written, provider: CultureInfo.InvariantCulture);
            label.SetText(text[..written]);
        }
    }

    private static bool IsDuration(PlayerCurrency currency) =>
        currency.Type is CurrencyType.DoubleChest or CurrencyType.DoubleCoins;
}
