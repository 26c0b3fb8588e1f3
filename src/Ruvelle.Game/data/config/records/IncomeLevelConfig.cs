using MessagePack;

namespace Ruvelle.Game.Data;

/// <summary>The factor on a run's coins at one income level.</summary>
[MessagePackObject]
public sealed record IncomeLevelConfig(
    [property: Key(0)] int Level,
    [property: Key(1)] float Multiplier);
