using MessagePack;

namespace Ruvelle.Game.Data;

/// <summary>One level of an upgrade line: the base row, or what differs from it for one car type.</summary>
[MessagePackObject]
public sealed record UpgradeConfig(
    [property: Key(0)] int Level,
    [property: Key(1)] UpgradeType Type,
    [property: Key(2)] int Tier,
    [property: Key(3)] int Visual,
    [property: Key(4)] string Title,
    [property: Key(5)] PlayerCurrency Cost,
    [property: Key(6)] int CarType)
{
    /// <summary>The car type of a base row.</summary>
    public const int BaseCarType = 0;

    /// <summary>In a car's row: the base row's tier, visual or cost amount applies.</summary>
    public const int Inherited = -1;
}
