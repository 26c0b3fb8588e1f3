using MessagePack;

namespace Ruvelle.Game.Data;

/// <summary>
/// A shop product. One with a <paramref name="Sku"/> is sold by the store, any other for its <paramref name="Cost"/>.
/// </summary>
[MessagePackObject]
public sealed record ShopCommerceConfig(
    [property: Key(0)] CommerceTarget Target,
    [property: Key(1)] string Title,
    [property: Key(2)] string Sku,
    [property: Key(3)] PlayerCurrency Cost,
    [property: Key(4)] PlayerCurrency AlternativeCost,
    [property: Key(5)] List<PlayerCurrency> Rewards);
