using Ruvelle.Game.Economy;

namespace Ruvelle.Game.Data;

/// <summary>What is remembered of the player only while the app runs.</summary>
public sealed class RuntimeData
{
    /// <summary>A run's result has been closed since the app started.</summary>
    public bool CompletedOneRun { get; set; }

    public DailyLoginState DailyLoginState { get; set; }

    /// <summary>The coins of the starter offer, worked out once so that the offer does not change under the player.</summary>
    public long StarterBundleCoinReward { get; set; }
}
