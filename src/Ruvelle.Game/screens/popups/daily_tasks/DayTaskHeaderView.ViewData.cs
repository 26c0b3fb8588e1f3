using Ruvelle.Game.Data;

namespace Ruvelle.Game.Screens;

public sealed partial class DayTaskHeaderView
{
    /// <summary>The daily or the weekly bar of points.</summary>
    /// <param name="Max">The points that the last tier needs.</param>
    /// <param name="Claimable">How many tiers are reached and not yet claimed.</param>
    public readonly record struct ViewData(
        TaskDayType Type,
        IReadOnlyList<DailyTaskRewardEntry.ViewData> RewardViews,
        DateTime ResetAt,
        long Current,
        int Max,
        int Claimable);
}
