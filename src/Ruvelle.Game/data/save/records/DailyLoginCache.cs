using MessagePack;

namespace Ruvelle.Game.Data;

/// <summary>The player's place in the login calendar. Key 1 is retired and written as nil.</summary>
[MessagePackObject]
public sealed class DailyLoginCache
{
    [Key(0)]
    public int DayClaimed { get; set; }

    [Key(2)]
    public bool Claimed { get; set; }

    [Key(3)]
    public bool Seen { get; set; }
}
