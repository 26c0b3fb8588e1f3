namespace Ruvelle.Game.Screens;

/// <summary>The kinds of reward that are claimed in the popup after an ad.</summary>
public enum AdSuccessType
{
    None = 0,
    Upgrade = 1,
    Energy = 2,
}
