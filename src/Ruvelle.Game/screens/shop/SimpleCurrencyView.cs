/*
 * Writes the amount at once and returns the icon's loading as its job, so whoever awaits Setup
 * also waits for the picture.
 */
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;

namespace Ruvelle.Game.Screens;

/// <summary>An amount of one currency with its icon.</summary>
public sealed class SimpleCurrencyView : UiComponent
{
    public Image? icon;
    public Label? amount;

    public Job Setup(PlayerCurrency currency)
    {
        EnumStrings.ShowCurrencyAmount(amount, currency);
        return icon.LoadImage(currency.Type.ToAddress(currency.Id));
    }
}
