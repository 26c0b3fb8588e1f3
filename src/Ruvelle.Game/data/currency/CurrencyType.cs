namespace Ruvelle.Game.Data;

/// <summary>Everything that can be paid or granted. Stored as its number.</summary>
public enum CurrencyType
{
    None = 0,
    Gems = 1,
    Coins = 2,
    Crystals = 3,

    /// <summary>Counts towards both the daily and the weekly task rewards.</summary>
    DailyPoints = 4,

    /// <summary>Whole days without interstitials; a negative amount means for ever.</summary>
    NoAdsTime = 5,

    Energy = 6,

    /// <summary>Seconds during which the coin chest pays double.</summary>
    DoubleChest = 7,

    /// <summary>Seconds during which runs pay double.</summary>
    DoubleCoins = 8,
}
