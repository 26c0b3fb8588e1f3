using Ruvelle.Game.Screens;

namespace Ruvelle.Game.Economy;

/// <summary>Lists the tasks that can be claimed first, and those that have been last.</summary>
public sealed class TaskComparer : IComparer<TaskEntry.ViewData>
{
    public int Compare(TaskEntry.ViewData x, TaskEntry.ViewData y) =>
        (x.IsClaimed, !x.Claimable, x.Type).CompareTo((y.IsClaimed, !y.Claimable, y.Type));
}
