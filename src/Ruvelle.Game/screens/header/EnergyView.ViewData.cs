using Ruvelle.Game.Data;

namespace Ruvelle.Game.Screens;

public sealed partial class EnergyView
{
    /// <summary>The energy meter.</summary>
    /// <param name="MaxAmount">Where regeneration stops; refills can go beyond it.</param>
    /// <param name="NextAt">Unix seconds at which the next unit regenerates.</param>
    public sealed record ViewData(
        long Amount,
        PlayerCurrency Currency,
        bool DailyClaimIndicatorActive,
        bool Increase,
        long MaxAmount,
        long NextAt);
}
