namespace Ruvelle.Game.Screens;

/// <summary>Where flying currency icons start and where they land.</summary>
public enum CurrencyMovementType
{
    BurstCenterToHUD = 0,
    BurstHUDToScreenPosition = 1,
    BurstScreenPositionToHUD = 2,
    BurstCenterToScreenPosition = 3,
    BurstScreenPositionToScreenPosition = 4,
}
