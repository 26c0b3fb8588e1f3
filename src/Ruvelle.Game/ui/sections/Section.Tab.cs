namespace Ruvelle.Game.UI;

public abstract partial class Section
{
    /// <summary>The pages of the lobby.</summary>
    public enum Tab
    {
        None = 0,
        Shop = 1,
        LoadOut = 2,
        Campaign = 3,
        Talent = 4,
        Summon = 5,
    }
}
