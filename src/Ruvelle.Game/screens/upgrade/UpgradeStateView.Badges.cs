/*
 * Feeds the badges of the upgrade screen. Each refresh asks its service for the current state and
 * pushes it into the view, keeping nothing itself, so it can be repeated at will. Setup runs them
 * all together, while the signals subscribed in FirstUpdate repeat them singly or in pairs.
 */
using Ruvelle.Game.Core;
using Ruvelle.Game.Economy;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

public sealed partial class UpgradeStateView
{
    public required DailyLoginBadgeView dailyLoginBadgeView;
    public required DailyTaskBadgeView dailyTaskBadgeView;
    public required StarterOfferBadgeView starterOfferBadgeView;
    public required SimpleBadgeView shopBadgeView;
    public required ChestBadgeView chestBadge;
    public required CustomButton noAdsOfferButton;
    public required SceneObject noAdsOfferButtonPanel;

    [Inject] private readonly CoinChestService coinChestService = null!;
    [Inject] private readonly DailyTaskService dailyTaskService = null!;
    [Inject] private readonly NoAdsService noAdsService = null!;
    [Inject] private readonly DailyLoginHandler dailyLoginHandler = null!;
    [Inject] private readonly StarterBundleService starterBundleService = null!;

    /// <summary>
    /// The badge stays visible even with nothing to claim; only the state passed to its Setup
    /// varies.
    /// </summary>
    private void RefreshDailyTaskBadge()
    {
        dailyTaskBadgeView.TrySetSceneObjectActive(true);
        dailyTaskBadgeView.Setup(dailyTaskService.IsAnyUnclaimed());
    }

    private void RefreshDailyLoginBadge()
    {
        dailyLoginBadgeView.TrySetSceneObjectActive(dailyLoginHandler.IsBadgeActive());
        dailyLoginBadgeView.Setup(dailyLoginHandler.HaveNotif());
    }

    /// <summary>
    /// Both times are passed on as Unix seconds, not as seconds left; the badge itself turns a
    /// double time that has passed into 0.
    /// </summary>
    private void RefreshChestBadge() => chestBadge.Setup(new ChestBadgeView.Data(
        coinChestService.IsOpenable(), coinChestService.GetCooldownTime(), coinChestService.GetDoubleChestCooldown()));

    private void RefreshNoAdsButton() => noAdsOfferButtonPanel.TrySetActive(noAdsService.IsNoAdsBadgeAvailable());

    /// <summary>
    /// One snapshot decides both visibility and content, so the two cannot disagree.
    /// </summary>
    private void RefreshStarterOfferBadge()
    {
        var offer = starterBundleService.GetBadgeViewData();
        starterOfferBadgeView.TrySetSceneObjectActive(offer.Active);
        starterOfferBadgeView.Setup(offer);
    }

    /// <summary>
    /// Closing any other popup changes nothing here.
    /// </summary>
    private void OnPopupClosed(PopupViewClosedSignal closed)
    {
        if (closed.Type == PopupType.DailyLogin)
            RefreshDailyLoginBadge();
    }

    /// <summary>
    /// The offer type is read at the tap, so the popup gets the one stored at that moment.
    /// </summary>
    private void OpenNoAdsOffer()
    {
        var offer = noAdsService.GetOfferViewData(playerDataStore.PlayerData.AdsData.NoAdsOfferType);
        togglePopup.Publish(TogglePopupUiSignal.Open(PopupType.NoAdsOffer, offer, waitForClose: false));
    }
}
