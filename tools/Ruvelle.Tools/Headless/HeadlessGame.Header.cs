using Ruvelle.Game.Data;
using Ruvelle.Game.Screens;

namespace Ruvelle.Tools.Headless;

public partial class HeadlessGame
{
    /// <summary>What the header has counted to, before it is abbreviated, and also while it is hidden.</summary>
    public long HeaderCoins => HeaderAmountOf(CurrencyType.Coins);

    /// <inheritdoc cref="HeaderCoins"/>
    public long HeaderGems => HeaderAmountOf(CurrencyType.Gems);

    /// <summary>The energy meter's text, such as "3/20".</summary>
    public string HeaderEnergy => Find<EnergyView>().title.Text;

    private long HeaderAmountOf(CurrencyType type) => Find<CurrencyHeader>().GetHudView(type, out var view)
        ? view.DisplayValue
        : throw new InvalidOperationException($"The header has no entry for {type}.");
}
