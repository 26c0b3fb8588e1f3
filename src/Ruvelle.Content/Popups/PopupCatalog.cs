namespace Ruvelle.Content.Popups;

/// <summary>The window of every popup, by address.</summary>
public static class PopupCatalog
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate("Popups/AdSuccessWindow", AdSuccessPopup.Build);
        catalog.AddTemplate("Popups/ChapterPostGameWindow", ChapterPopup.Build);
        catalog.AddTemplate("Popups/RateUsWindow", RateUsPopup.Build);
        catalog.AddTemplate("Popups/SettingsWindow", SettingsPopup.Build);
    }
}
