using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Platform;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

/// <summary>Shows the sling, the car or the income, and buys its next level with coins, a gem or an ad.</summary>
public sealed partial class UpgradeButtonView : UpgradeCard
{
    /// <summary>The trigger of a new tier. Its animation must call <see cref="UpdateLevelVisual"/>.</summary>
    public const string UpgradeLevelAnim = "UpgradeLevel";

    /// <summary>The integer that tells the animation of a purchase which pip was bought, from 1.</summary>
    public const string UpgradeTierAnim = "UpgradeTier";

    public required Label description;
    public required SimpleCurrencyView normalCost;
    public required SimpleCurrencyView gemCost;
    public required SceneObject gemCostState;
    public required LevelFillView levelView;
    public required AdButtonView adButtonView;

    [Inject] private readonly AdService adService = null!;
    [Inject] private readonly IAsyncPublisher<TogglePopupUiSignal> togglePopup = null!;

    private ViewData currentViewData;
    private bool adActive;
    private int previousTier = -1;

    /// <summary>Ends once the prices and the icon are shown.</summary>
    public async Job Setup(ViewData data)
    {
        currentViewData = data;
        title.TrySetText(data.Title);
        description.TrySetText(data.Description);
        ShowLevel();
        ShowWayToPay();

        if (!data.Max)
        {
            await normalCost.Setup(data.CoinCost);
            await gemCost.Setup(data.GemCost);
        }

        await icon.LoadImage(data.Address);
    }

    public override bool CanShake() => currentViewData.Shake;

    public void UpdateLevelVisual()
    {
        level.SetNumber(currentViewData.Level);
        levelView.Setup(currentViewData.TierLevel, currentViewData.TierMax);
    }

    protected override void OnTapped()
    {
        if (currentViewData.Max)
            audioService.PlayMaxUpgrade();
        else if (adActive)
            adService.TryStartRewardedAd(new AdService.AdData(PelmoraConfig.AD_REW_UPGRADE), OpenAdSuccess);
        else
            Buy();
    }

    private void ShowLevel()
    {
        if (previousTier >= 0 && currentViewData.Level > previousTier)
            anim.TrySetTrigger(UpgradeLevelAnim);
        else
            UpdateLevelVisual();
        previousTier = currentViewData.Level;
    }

    private void ShowWayToPay()
    {
        ShowPriceState(currentViewData.Max, currentViewData.Enough);
        gemCostState.TrySetActive(currentViewData is { Max: false, PurchaseType: PurchaseType.Gems });

        if (currentViewData.Max)
            adButtonView.StopUpdating();
        else
            adButtonView.Setup(PelmoraConfig.AD_REW_UPGRADE);
        adActive = currentViewData is { Max: false, PurchaseType: PurchaseType.Ad };
        adButtonView.TrySetSceneObjectActive(adActive);
    }

    private void Buy()
    {
        if (!upgradeService.TryUpgrade(currentViewData.Type))
        {
            anim.TrySetTrigger(AlertAnim);
            return;
        }

        // The purchase has refreshed the screen, so the data is already that of the new level.
        anim.TrySetInteger(UpgradeTierAnim, currentViewData.TierLevel);
        anim.TrySetTrigger(UpgradeAnim);
    }

    /// <summary>It is the popup that grants the upgrade.</summary>
    private void OpenAdSuccess(AdService.AdData ad)
    {
        var reward = new AdSuccessWindow.ViewData(AdSuccessType.Upgrade, (int)currentViewData.Type);
        togglePopup.Publish(TogglePopupUiSignal.Open(PopupType.AdSuccess, reward, waitForClose: false));
    }
}
