using Ruvelle.Game.Data;

namespace Ruvelle.Game.Screens;

public sealed partial class TaskEntry
{
    /// <summary>One task of the list.</summary>
    /// <param name="Current">The progress, capped at what is required.</param>
    /// <param name="Reward">The points that claiming it pays.</param>
    public readonly record struct ViewData(
        DailyTaskType Type,
        string Title,
        int Current,
        int Max,
        bool Claimable,
        bool IsClaimed,
        int Reward);
}
