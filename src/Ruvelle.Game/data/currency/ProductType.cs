namespace Ruvelle.Game.Data;

/// <summary>The families of shop products. Stored as its number.</summary>
public enum ProductType
{
    None = 0,
    Gems = 1,
    Coins = 2,
    NoAds = 3,
    Starter = 4,
    CoinBoostPack = 5,
    Progression = 6,
}
