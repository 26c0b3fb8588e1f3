/*
 * Flips the ad service's debug switch from a button and shows the outcome in a label. The label is
 * filled from the service at the first update and again after each press, so the view keeps no
 * state of its own.
 */
using Ruvelle.Engine.UI;
using Ruvelle.Game.Economy;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Debugging;

/// <summary>Switches ads off and on, until the app closes.</summary>
public sealed class AdsToggleView : Component
{
    public required CustomButton toggleButton;
    public required Label titleText;

    [Inject] private readonly AdService adService = null!;

    protected override void OnCreated() => toggleButton.onClick += OnToggle;

    protected override void FirstUpdate() => UpdateTitleText();

    protected override void OnDestroyed() => toggleButton.onClick -= OnToggle;

    private void OnToggle()
    {
        adService.ToggleAdsDisableDebug();
        UpdateTitleText();
    }

    private void UpdateTitleText() => titleText.Text = adService.IsAdsDisabledDebug() ? "Ads OFF" : "Ads ON";
}
