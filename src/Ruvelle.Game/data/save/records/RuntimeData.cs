using Ruvelle.Engine.Physics;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Gameplay;

namespace Ruvelle.Game.Data;

/// <summary>What is remembered of the player only while the app runs.</summary>
public sealed class RuntimeData
{
    /// <summary>An entry lasts as long as its terrain.</summary>
    public Dictionary<TerrainCollider, CachedTerrainData> TerrainData { get; } = [];

    /// <summary>Shared by every terrain; none until a car first stands on one.</summary>
    public PhysicsMaterial? TerrainMaterial { get; set; }

    /// <summary>A run's result has been closed since the app started.</summary>
    public bool CompletedOneRun { get; set; }

    public DailyLoginState DailyLoginState { get; set; }

    /// <summary>The coins of the starter offer, worked out once so that the offer does not change under the player.</summary>
    public long StarterBundleCoinReward { get; set; }
}
