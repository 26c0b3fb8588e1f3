/*
 * Ties each popup address to the method that builds its window, so that a popup can be asked for
 * by its string. The builders are handed over as delegates and none is called here. The bundle
 * visuals use bare addresses without the "Popups/" prefix, and the banners add theirs through
 * OfferBanners.
 */
namespace Ruvelle.Content.Popups;

/// <summary>The window of every popup, by address.</summary>
public static class PopupCatalog
{
    public static void Register(AssetCatalog catalog)
    {
        // An address is a plain string that the compiler can't check, so it must match the one
        // used by whoever asks for the popup.
        catalog.AddTemplate("Popups/AdSuccessWindow", AdSuccessPopup.Build);
        catalog.AddTemplate("Popups/ChapterPostGameWindow", ChapterPopup.Build);
        catalog.AddTemplate("Popups/CoinChestOpen", ChestPopup.Build);
        catalog.AddTemplate("Popups/DailyLoginWindow", DailyLoginPopup.Build);
        catalog.AddTemplate("Popups/DailyTaskWindow", DailyTasksPopup.Build);
        catalog.AddTemplate("Popups/EnergyPanel", EnergyPopup.Build);
        catalog.AddTemplate("Popups/LevelPostGameWindow", ResultPopup.Build);
        catalog.AddTemplate("Popups/NoAdsOffer", NoAdsPopup.Build);
        catalog.AddTemplate("Popups/ProgressionBundleWindow", BundlePopups.Progression);
        catalog.AddTemplate("Popups/PurchaseSuccess", PurchaseSuccessPopup.Build);
        catalog.AddTemplate("Popups/FeatureUnlocked", FeaturePopup.Build);
        catalog.AddTemplate("Popups/RateUsWindow", RateUsPopup.Build);
        catalog.AddTemplate("Popups/SettingsWindow", SettingsPopup.Build);
        catalog.AddTemplate("Popups/ShopWindow", ShopPopup.Build);
        catalog.AddTemplate("Popups/StarterBundleWindow", BundlePopups.Starter);
        catalog.AddTemplate("progression_chapter_1", BundlePopups.CanyonVisual);
        catalog.AddTemplate("progression_chapter_1_shop", BundlePopups.CanyonShopVisual);
        // Adds the two banner looks under the constants that OfferBanners declares.
        OfferBanners.Register(catalog);
    }
}
