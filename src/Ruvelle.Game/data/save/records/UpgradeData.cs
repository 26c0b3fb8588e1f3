using MessagePack;

namespace Ruvelle.Game.Data;

/// <summary>The level of each upgrade line. A line without an entry is at its first level.</summary>
[MessagePackObject]
public sealed class UpgradeData
{
    [Key(0)]
    public Dictionary<UpgradeType, int> Data { get; set; } = [];

    /// <summary>The booster has to be bought first, and so starts at 0; the other lines start at 1.</summary>
    public int GetLevel(UpgradeType type) => Data.GetValueOrDefault(type, type == UpgradeType.Booster ? 0 : 1);
}
