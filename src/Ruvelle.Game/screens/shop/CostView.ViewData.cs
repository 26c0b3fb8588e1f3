using Ruvelle.Game.Data;

namespace Ruvelle.Game.Screens;

public sealed partial class CostView
{
    /// <summary>A product's price.</summary>
    /// <param name="Cost">Empty for a store product, whose price is the text.</param>
    /// <param name="Current">How much of the price's currency the player holds.</param>
    public readonly record struct ViewData(
        string IapPrice,
        bool IsLoading,
        PlayerCurrency Cost,
        long Current,
        bool CannotAfford);
}
