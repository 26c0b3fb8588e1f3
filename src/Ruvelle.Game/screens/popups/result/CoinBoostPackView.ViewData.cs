using Ruvelle.Game.Data;

namespace Ruvelle.Game.Screens;

public sealed partial class CoinBoostPackView
{
    /// <summary>The coin boost pack, as its card shows it.</summary>
    public readonly record struct ViewData(
        CommerceTarget Target,
        CostView.ViewData CostData,
        IReadOnlyList<PlayerCurrency> Rewards);
}
