using MessagePack;

namespace Ruvelle.Game.Data;

/// <summary>What reaching <paramref name="Amount"/> task points pays. Key 3 is retired and written as nil.</summary>
[MessagePackObject]
public sealed record TaskRewardConfig(
    [property: Key(0)] TaskDayType DayType,
    [property: Key(1)] int Id,
    [property: Key(2)] int Amount,
    [property: Key(4)] List<PlayerCurrency> Rewards);
