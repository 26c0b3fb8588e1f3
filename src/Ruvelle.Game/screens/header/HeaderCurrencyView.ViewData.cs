using Ruvelle.Game.Data;

namespace Ruvelle.Game.Screens;

public sealed partial class HeaderCurrencyView
{
    /// <summary>One balance of the header.</summary>
    /// <param name="Abbreviation">Whether a large amount is written in its short form.</param>
    /// <param name="Increase">Whether the entry offers a way to get more.</param>
    public readonly record struct ViewData(PlayerCurrency Currency, bool Abbreviation, bool Increase);
}
