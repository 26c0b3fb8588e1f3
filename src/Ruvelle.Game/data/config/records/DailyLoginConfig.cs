using MessagePack;

namespace Ruvelle.Game.Data;

/// <summary>One day of the login calendar, counted from 0.</summary>
[MessagePackObject]
public sealed record DailyLoginConfig(
    [property: Key(0)] int Id,
    [property: Key(1)] bool DoubleRewards,
    [property: Key(2)] List<PlayerCurrency> Rewards);
