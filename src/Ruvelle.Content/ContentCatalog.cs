/*
 * Gathers the game's loadable content into one AssetCatalog by passing it through the Register
 * method of each content class in turn. Content that is registered by none of these calls cannot
 * be found through the catalog.
 */
using Ruvelle.Content.Art;
using Ruvelle.Content.Boosters;
using Ruvelle.Content.Boot;
using Ruvelle.Content.Cars;
using Ruvelle.Content.Debugging;
using Ruvelle.Content.Levels;
using Ruvelle.Content.Popups;
using Ruvelle.Content.Publisher;
using Ruvelle.Content.Run;
using Ruvelle.Content.Screens;
using Ruvelle.Content.Slings;
using Ruvelle.Content.Sounds;

namespace Ruvelle.Content;

/// <summary>Everything that the game can load by address: each folder registers its own.</summary>
public static class ContentCatalog
{
    /// <summary>
    /// Each call makes a fresh catalog and repeats the registrations. What is registered may be a
    /// builder and not a finished object, as with DebugSheet.
    /// </summary>
    public static AssetCatalog Build()
    {
        var catalog = new AssetCatalog();
        Sprites.Register(catalog);
        SoundBank.Register(catalog);
        Splash.Register(catalog);
        GameLevel.Register(catalog);
        Lobby.Register(catalog);
        Toasts.Register(catalog);
        CarCatalog.Register(catalog);
        SlingCatalog.Register(catalog);
        BoosterCatalog.Register(catalog);
        PickupEffects.Register(catalog);
        LevelCatalog.Register(catalog);
        PopupCatalog.Register(catalog);
        FlyingRewards.Register(catalog);
        HouseAds.Register(catalog);
        ConsentPopup.Register(catalog);
        DebugSheet.Register(catalog);
        return catalog;
    }
}
