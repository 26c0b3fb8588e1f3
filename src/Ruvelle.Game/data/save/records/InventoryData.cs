using MessagePack;

namespace Ruvelle.Game.Data;

/// <summary>The currencies the player holds, and the state of the energy supply.</summary>
[MessagePackObject]
public sealed class InventoryData
{
    /// <summary>One entry per type and id.</summary>
    [Key(0)]
    public List<PlayerCurrency> Currencies { get; set; } = [];

    [Key(1)]
    public long LastEnergyProducedAt { get; set; }

    /// <summary>The free energy has been taken since the last day reset.</summary>
    [Key(2)]
    public bool DailyEnergyClaimed { get; set; }

    [Key(3)]
    public bool EnergySystemUnlocked { get; set; }
}
