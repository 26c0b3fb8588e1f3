using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

public sealed partial class DailyTaskWindow
{
    /// <summary>The tasks, in the order they are listed, and the two bars of points.</summary>
    public readonly record struct ViewData(
        IReadOnlyList<TaskEntry.ViewData> Tasks,
        DayTaskHeaderView.ViewData WeeklyView,
        DayTaskHeaderView.ViewData DailyView) : IViewData;
}
