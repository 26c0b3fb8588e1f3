using MessagePack;

namespace Ruvelle.Game.Data;

/// <summary>The nitro of one booster level: how many seconds it burns, and how hard it pushes.</summary>
[MessagePackObject]
public sealed record BoostAbilityLevelConfig(
    [property: Key(0)] int Level,
    [property: Key(1)] float Duration,
    [property: Key(2)] float Force);
