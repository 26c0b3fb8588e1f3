/*
 * Has the audio service play a cue at each Setup and opens the store listing's address when the
 * button is clicked.
 */
using Ruvelle.Game.Platform;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

/// <summary>Asks for a rating, and opens the game's page in the store.</summary>
public sealed class RateUsWindow : PopupView
{
    public required CustomButton rateUsButton;

    [Inject] private readonly AudioService audioService = null!;
    [Inject] private readonly StoreListing storeListing = null!;

    public override Job Setup(IViewData? viewData)
    {
        audioService.PlayHavingFun();
        return Job.Completed;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Subscribed once per created window, not in Setup, so showing it again does not open the
        // page twice per click.
        rateUsButton.onClick += OnRateUsClick;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        rateUsButton.onClick -= OnRateUsClick;
    }

    private void OnRateUsClick() => Browser.Open(storeListing.StoreUrl);
}
