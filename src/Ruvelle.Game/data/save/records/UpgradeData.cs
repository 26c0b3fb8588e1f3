using MessagePack;

namespace Ruvelle.Game.Data;

/// <summary>The level of each upgrade line. A line without an entry is at its first level.</summary>
[MessagePackObject]
public sealed class UpgradeData
{
    [Key(0)]
    public Dictionary<UpgradeType, int> Data { get; set; } = [];
}
