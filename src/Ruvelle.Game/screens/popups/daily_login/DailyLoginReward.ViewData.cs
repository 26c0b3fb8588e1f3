using Ruvelle.Game.Data;

namespace Ruvelle.Game.Screens;

public sealed partial class DailyLoginReward
{
    /// <summary>Where a day stands in the current cycle.</summary>
    public enum State
    {
        None = 0,
        Claimable = 1,
        Claimed = 2,
    }

    /// <summary>One day of the calendar.</summary>
    public readonly record struct ViewData(State State, IReadOnlyList<PlayerCurrency> Rewards);
}
