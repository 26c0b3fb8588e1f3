using Ruvelle.Game.Data;

namespace Ruvelle.Game.Screens;

public sealed partial class EnergyEntryView
{
    /// <summary>One way to refill energy, and how often it is still open today.</summary>
    public readonly record struct ViewData(
        string RemainingTitle,
        int AmountLeft,
        PlayerCurrency Reward,
        TargetActionType ActionType,
        PlayerCurrency Cost,
        bool CanAfford);
}
