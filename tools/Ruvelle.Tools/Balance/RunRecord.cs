using Ruvelle.Game.Data;

namespace Ruvelle.Tools.Balance;

/// <summary>One run of the <see cref="ModelPlayer"/>, and the shopping after it.</summary>
public sealed record RunRecord
{
    public required int Chapter { get; init; }

    /// <summary>Counted from 1 in each chapter.</summary>
    public required int Number { get; init; }

    /// <summary>Of each upgrade line, at the launch.</summary>
    public required IReadOnlyDictionary<UpgradeType, int> Levels { get; init; }

    /// <summary>How long the player had to wait for the energy to launch.</summary>
    public TimeSpan EnergyWait { get; init; }

    /// <summary>What the launch left.</summary>
    public long Energy { get; init; }

    public float Metres { get; init; }

    public float Seconds { get; init; }

    /// <summary>As the speedometer read it.</summary>
    public int TopSpeed { get; init; }

    public bool IsBest { get; init; }

    public bool FinishedChapter { get; init; }

    public int RampJumps { get; init; }

    /// <summary>The points for each jump that was long enough to earn any.</summary>
    public IReadOnlyList<long> AirBonuses { get; init; } = [];

    public int Pickups { get; init; }

    /// <summary>For distance and air time.</summary>
    public long Pay { get; init; }

    public long PickupCoins { get; init; }

    public IReadOnlyList<UpgradeType> Purchases { get; init; } = [];
}
