using MessagePack;

namespace Ruvelle.Game.Data;

/// <summary>How far the player has been asked to rate the game.</summary>
[MessagePackObject]
public sealed class NotificationData
{
    [Key(0)]
    public int RateUsState { get; set; }
}
