using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Platform;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

/// <summary>Hands over what a watched ad has earned, once the popup is out of the way of the show that follows.</summary>
public sealed partial class AdSuccessWindow : PopupView
{
    public required CustomButton claimButton;

    /// <summary>The picture of each kind of reward.</summary>
    public EnumSceneObjectMapper<AdSuccessType>? pictures;

    [Inject] private readonly Container container = null!;
    [Inject] private readonly EnergyService energyService = null!;
    [Inject] private readonly AudioService audioService = null!;

    private ViewData currentViewData;
    private bool claiming;

    /// <summary>Asked for late: the lobby lists this popup too, and has no upgrades.</summary>
    private UpgradeService? upgradeService => container.TryResolve<UpgradeService>();

    public override Job Setup(IViewData? viewData)
    {
        audioService.PlayRewardSuccessful();
        if (viewData is ViewData data)
            currentViewData = data;
        pictures?.ShowOnly(currentViewData.Type);
        claiming = false;
        return Job.Completed;
    }

    public async Job CloseFlow()
    {
        if (claiming)
            return;
        claiming = true;

        await togglePopupPublisher.PublishAsync(TogglePopupUiSignal.Close(PopupType.AdSuccess));
        if (currentViewData.Type == AdSuccessType.Upgrade)
            upgradeService?.TryAdUpgrade((UpgradeType)currentViewData.Target);
        else if (currentViewData.Type == AdSuccessType.Energy)
            energyService.ClaimAdEnergy();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        claimButton.onClick += OnClaim;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        claimButton.onClick -= OnClaim;
    }

    private void OnClaim() => CloseFlow().Forget();
}
