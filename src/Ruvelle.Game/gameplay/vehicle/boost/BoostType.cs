namespace Ruvelle.Game.Gameplay;

/// <summary>What gave the car a push.</summary>
public enum BoostType
{
    None = 0,
    Ramp = 1,
    SpeedBoost = 2,
    Nitro = 3,
}
