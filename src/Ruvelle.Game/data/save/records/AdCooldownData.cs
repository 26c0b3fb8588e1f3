using MessagePack;

namespace Ruvelle.Game.Data;

/// <summary>The rewarded ads watched at one placement since its count was last reset.</summary>
[MessagePackObject]
public sealed class AdCooldownData
{
    [Key(0)]
    public string Placement { get; set; } = "";

    [Key(1)]
    public int Watched { get; set; }

    [Key(2)]
    public long ResetAt { get; set; }
}
