using MessagePack;

namespace Ruvelle.Game.Data;

/// <summary>The coins of one level of the coin chest.</summary>
[MessagePackObject]
public sealed record CoinChestConfig(
    [property: Key(0)] int Level,
    [property: Key(1)] long Coins);
