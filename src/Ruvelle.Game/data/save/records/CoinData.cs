using MessagePack;

namespace Ruvelle.Game.Data;

/// <summary>The pickups taken in this chapter, which do not come back.</summary>
[MessagePackObject]
public sealed class CoinData
{
    [Key(0)]
    public HashSet<int> CollectedCoins { get; set; } = [];

    public bool IsCollectablePickedUp(int index) => CollectedCoins.Contains(index);

    public void MarkCollectablePickedUp(int index) => CollectedCoins.Add(index);
}
