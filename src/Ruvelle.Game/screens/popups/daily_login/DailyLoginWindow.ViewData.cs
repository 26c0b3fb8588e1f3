using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

public sealed partial class DailyLoginWindow
{
    /// <summary>Every day of the calendar, in order.</summary>
    public sealed record ViewData(IReadOnlyList<DailyLoginReward.ViewData> Rewards) : IViewData;
}
