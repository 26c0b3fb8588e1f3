/*
 * Keys for the tables of PopupFactory, which give an address to each value except None, the
 * default of the enum.
 */
namespace Ruvelle.Game.UI;

/// <summary>Every popup window of the game.</summary>
public enum PopupType
{
    None = 0,
    RateUs = 1,
    FeatureUnlocked = 2,
    ChapterPostgame = 3,
    DailyTask = 4,
    PurchaseSuccess = 5,
    Shop = 6,
    CoinChestOpen = 7,
    LevelPostGame = 8,
    Settings = 9,
    AdSuccess = 10,
    NoAdsOffer = 11,
    EnergyPanel = 12,
    StarterBundle = 13,
    DailyLogin = 14,
    ProgressionBundle = 15,
}
