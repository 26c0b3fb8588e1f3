namespace Ruvelle.Game.Data;

/// <summary>The upgrade lines. Stored as its number.</summary>
public enum UpgradeType
{
    None = 0,
    Sling = 1,
    Car = 2,
    Income = 3,
    Booster = 4,
}
