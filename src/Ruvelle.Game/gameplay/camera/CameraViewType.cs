namespace Ruvelle.Game.Gameplay;

/// <summary>What the game camera is looking at.</summary>
public enum CameraViewType
{
    Follow = 0,
    Upgrade = 1,
    Slingshot = 2,
    Crash = 3,
    CoinChest = 4,
    Finish = 5,
    UpgradeSlingshot = 6,
    UpgradeCar = 7,
    UpgradeBoost = 8,
}
