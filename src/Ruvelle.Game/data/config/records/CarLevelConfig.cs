using MessagePack;

namespace Ruvelle.Game.Data;

/// <summary>What one car level adds to a launch.</summary>
[MessagePackObject]
public sealed record CarLevelConfig(
    [property: Key(0)] int Level,
    [property: Key(1)] float FrictionMultiplier,
    [property: Key(2)] float ExtraForce);
