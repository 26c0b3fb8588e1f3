using MessagePack;

namespace Ruvelle.Game.Data;

/// <summary>A chapter, and the metres from its sling to its finish gate.</summary>
[MessagePackObject]
public sealed record ChapterConfig(
    [property: Key(0)] int Chapter,
    [property: Key(1)] int Distance);
