namespace Ruvelle.Game.Data;

/// <summary>What a daily task asks of the player. Stored as its number.</summary>
public enum DailyTaskType
{
    None = 0,
    Login = 1,
    UseSlingshot = 2,
    ReachedSpeed = 3,
    DriveDistance = 4,
    UpgradeRocketBooster = 5,
    CompleteLevel = 6,
    UpgradeSlingshot = 7,
    UpgradeIncome = 8,
    UpgradeCar = 9,
    PerformRampJumps = 10,
    CollectCoins = 11,
    UseTripleIt = 12,
    OpenChests = 13,
}
