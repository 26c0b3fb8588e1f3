using Ruvelle.Game.Data;

namespace Ruvelle.Game.Screens;

public sealed partial class DailyTaskRewardEntry
{
    /// <summary>One reward tier on a bar of points.</summary>
    /// <param name="PositionX">The marker's place along the bar, which the bar works out itself.</param>
    /// <param name="Amount">The points that the tier needs.</param>
    public readonly record struct ViewData(
        float PositionX,
        int Amount,
        bool IsClaimed,
        bool Claimable,
        PlayerCurrency Reward);
}
