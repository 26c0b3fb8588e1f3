/*
 * Defines the lobby's tabs once, so that LobbyFooter and LobbyPages take the same type, title and
 * colour for each and the two cannot drift apart.
 */
using Ruvelle.Content.Art;
using Ruvelle.Content.Look;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Data;
using Ruvelle.Game.UI;

namespace Ruvelle.Content.Screens;

/// <summary>What a page of the lobby and its button in the footer have in common.</summary>
internal sealed record LobbyTab(Section.Tab Type, FeatureUnlockType Feature, string Title, Sprite Icon, Color Color)
{
    /// <summary>
    /// Static fields are set in the order of the text, so the tabs must stay above All, or it would
    /// be filled with nulls.
    /// </summary>
    public static readonly LobbyTab Shop = new(Section.Tab.Shop, FeatureUnlockType.Shop, "Shop", Icons.Shop, Palette.Offer);

    public static readonly LobbyTab LoadOut =
        new(Section.Tab.LoadOut, FeatureUnlockType.LoadOut, "Load-out", Icons.Helmet, Palette.Turquoise);

    /// <summary>
    /// Uses None where the other tabs name a feature of their own.
    /// </summary>
    public static readonly LobbyTab Campaign =
        new(Section.Tab.Campaign, FeatureUnlockType.None, "Campaign", Icons.Trophy, Palette.Primary);

    public static readonly LobbyTab Talent =
        new(Section.Tab.Talent, FeatureUnlockType.Talent, "Talent", Icons.Shield, Palette.Warning);

    public static readonly LobbyTab Summon =
        new(Section.Tab.Summon, FeatureUnlockType.Summon, "Summon", Icons.CrystalBall, Palette.Lavender);

    /// <summary>From left to right.</summary>
    public static readonly LobbyTab[] All = [Shop, LoadOut, Campaign, Talent, Summon];
}
