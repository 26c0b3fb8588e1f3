namespace Ruvelle.Game.Data;

/// <summary>The features that are announced when they unlock. Stored as its number.</summary>
public enum FeatureUnlockType
{
    None = 0,
    Shop = 1,
    LoadOut = 2,
    Talent = 3,
    Summon = 4,
}
