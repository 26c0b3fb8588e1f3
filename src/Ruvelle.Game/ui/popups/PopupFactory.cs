/*
 * Turns fixed tables of popup types and addresses into windows that load on demand.
 * GetPopupDictionary takes the table for the given root, adds the global one, and wraps each
 * address in an AddressableUI, which loads nothing until its GetAsync is called. The windows share
 * the factory's resolver and parent. AddressOf searches the same tables without creating a window.
 */
namespace Ruvelle.Game.UI;

/// <summary>Knows the address of every popup, and which scene offers it.</summary>
public sealed class PopupFactory(Container resolver, SceneObject parent)
{
    private static readonly (PopupType Type, string Address)[] GamePopups =
    [
        (PopupType.CoinChestOpen, "Popups/CoinChestOpen"),
        (PopupType.LevelPostGame, "Popups/LevelPostGameWindow"),
        (PopupType.EnergyPanel, "Popups/EnergyPanel"),
    ];

    private static readonly (PopupType Type, string Address)[] LobbyPopups =
    [
        (PopupType.FeatureUnlocked, "Popups/FeatureUnlocked"),
    ];

    private static readonly (PopupType Type, string Address)[] GlobalPopups =
    [
        (PopupType.RateUs, "Popups/RateUsWindow"),
        (PopupType.ChapterPostgame, "Popups/ChapterPostGameWindow"),
        (PopupType.DailyTask, "Popups/DailyTaskWindow"),
        (PopupType.PurchaseSuccess, "Popups/PurchaseSuccess"),
        (PopupType.Shop, "Popups/ShopWindow"),
        (PopupType.Settings, "Popups/SettingsWindow"),
        (PopupType.AdSuccess, "Popups/AdSuccessWindow"),
        (PopupType.NoAdsOffer, "Popups/NoAdsOffer"),
        (PopupType.DailyLogin, "Popups/DailyLoginWindow"),
        (PopupType.StarterBundle, "Popups/StarterBundleWindow"),
        (PopupType.ProgressionBundle, "Popups/ProgressionBundleWindow"),
    ];

    /// <summary>None for a type that no scene offers.</summary>
    public static string? AddressOf(PopupType type) =>
        Array.Find([.. GamePopups, .. LobbyPopups, .. GlobalPopups], popup => popup.Type == type).Address;

    /// <summary>
    /// Each call makes new AddressableUI objects, so a window loaded through one dictionary is
    /// unknown to the next; keep the result to reuse its windows.
    /// </summary>
    public Dictionary<PopupType, AddressableUI<PopupView>> GetPopupDictionary(UIRoot.RootType rootType)
    {
        var popups = new Dictionary<PopupType, AddressableUI<PopupView>>();
        if (rootType == UIRoot.RootType.Game)
            AddToDictionary(GamePopups, popups);
        else if (rootType == UIRoot.RootType.Lobby)
            AddToDictionary(LobbyPopups, popups);
        // Added last because TryAdd keeps the first entry: a scene's own address wins over a
        // global one for the same type. A root that is neither Game nor Lobby gets these alone.
        AddToDictionary(GlobalPopups, popups);
        return popups;
    }

    private void AddToDictionary((PopupType Type, string Address)[] list, Dictionary<PopupType, AddressableUI<PopupView>> popups)
    {
        foreach (var (type, address) in list)
            popups.TryAdd(type, new AddressableUI<PopupView>(resolver, address, parent));
    }
}
