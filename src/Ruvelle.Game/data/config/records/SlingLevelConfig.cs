using MessagePack;

namespace Ruvelle.Game.Data;

/// <summary>The launch force of one sling level.</summary>
[MessagePackObject]
public sealed record SlingLevelConfig(
    [property: Key(0)] int Level,
    [property: Key(1)] float Force);
