using Ruvelle.Engine.UI;
using Ruvelle.Game.Data;

namespace Ruvelle.Game.Screens;

/// <summary>Knows the places on the screen that rewards fly to.</summary>
public sealed class CurrencyTargetLocator : Component
{
    public required UiRect shop;
    public required GameCurrencyHeader currencyHeader;

    public UiRect GetFocusTarget(PlayerCurrency currency) => currencyHeader.GetTarget(currency);

    public UiRect GetShopTarget() => shop;
}
