using Ruvelle.Game.Data;

namespace Ruvelle.Game.Screens;

public sealed partial class EnergyPanelView
{
    /// <summary>The ways to refill energy today.</summary>
    public readonly record struct ViewData(
        IReadOnlyList<EnergyEntryView.ViewData> Views,
        PlayerCurrency DailyReward,
        DateTime NextDailyClaimAt,
        bool DailyClaimed);
}
