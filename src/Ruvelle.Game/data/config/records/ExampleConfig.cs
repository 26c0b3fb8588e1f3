using MessagePack;

namespace Ruvelle.Game.Data;

/// <summary>The smallest possible row, to copy when adding a table.</summary>
[MessagePackObject]
public sealed record ExampleConfig(
    [property: Key(0)] int Type,
    [property: Key(1)] string Title);
