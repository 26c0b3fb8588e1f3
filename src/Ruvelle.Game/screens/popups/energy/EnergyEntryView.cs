/*
 * Draws one refill offer and turns taps into requests for its owner. Setup picks the ad or the gem
 * side by ActionType, and ShowLook then picks the active or inactive look from the chances left.
 * Both buttons lead to Request, which passes the action to TargetAction or only plays a sound. The
 * row neither spends nor grants anything, so its count changes only when the owner calls Setup
 * again.
 */
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Platform;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

/// <summary>One offer of the energy panel: energy for an ad or for gems, a few times a day.</summary>
public sealed partial class EnergyEntryView : UiComponent
{
    /// <summary>Buys with gems.</summary>
    public required CustomButton button;

    public required Label chances;
    public required Label amount;
    public required Image icon;
    public required SimpleCurrencyView costCurrency;
    public required SceneObject adPanel;
    public required SceneObject purchasePanel;
    public required SceneObject purchaseActivePanel;
    public required SceneObject purchaseInactivePanel;
    public required SceneObject adActivePanel;
    public required SceneObject adInactivePanel;
    public required AdButtonView adButtonView;

    [Inject] private readonly AudioService audioService = null!;

    private ViewData currentViewData;

    public Action<TargetActionType>? TargetAction { get; set; }

    /// <summary>
    /// Read from the stored data, so Setup has to store it before ShowLook runs. With AmountLeft at
    /// 1 the offer is open, at 0 it is used up.
    /// </summary>
    private bool HasChances => currentViewData.AmountLeft > 0;

    public Job Setup(ViewData data)
    {
        currentViewData = data;
        adPanel.TrySetActive(data.ActionType == TargetActionType.Ad);
        purchasePanel.TrySetActive(data.ActionType == TargetActionType.Purchase);
        if (data.ActionType == TargetActionType.Purchase)
        {
            ShowLook(purchaseActivePanel, purchaseInactivePanel);
        }
        else if (data.ActionType == TargetActionType.Ad)
        {
            // Done for ad rows only; a gem row leaves the ad button as it was.
            adButtonView.Setup(PelmoraConfig.AD_REW_MORE_ENERGY);
            ShowLook(adActivePanel, adInactivePanel);
        }

        chances.TrySetText(data.RemainingTitle);
        amount.TrySetText(FormattableString.Invariant($"x{data.Reward.Amount}"));
        // The job covers the icon and the price together, so a caller that awaits it gets a row
        // with both finished.
        return Wait.All(icon.LoadImage(data.Reward.Type.ToAddress(data.Reward.Id)), costCurrency.Setup(data.Cost));
    }

    public void StopUpdating() => adButtonView.StopUpdating();

    protected override void OnCreated()
    {
        button.onClick += OnPurchaseTapped;
        adButtonView.Button.onClick += OnAdTapped;
    }

    protected override void OnDestroyed()
    {
        button.onClick -= OnPurchaseTapped;
        adButtonView.Button.onClick -= OnAdTapped;
    }

    /// <summary>
    /// Exactly one of the two looks is requested: 2 chances left turn on the active one, 0 the
    /// inactive one.
    /// </summary>
    private void ShowLook(SceneObject active, SceneObject inactive)
    {
        active.TrySetActive(HasChances);
        inactive.TrySetActive(!HasChances);
    }

    private void OnPurchaseTapped() => Request(TargetActionType.Purchase);

    private void OnAdTapped() => Request(TargetActionType.Ad);

    /// <summary>
    /// A used-up row still answers a tap, with a sound, but its owner hears nothing of it.
    /// </summary>
    private void Request(TargetActionType action)
    {
        if (HasChances)
            TargetAction?.Invoke(action);
        else
            audioService.PlayMaxUpgrade();
    }
}
