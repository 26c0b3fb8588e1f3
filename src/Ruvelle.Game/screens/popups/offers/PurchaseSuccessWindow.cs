using Ruvelle.Game.Economy;
using Ruvelle.Game.Platform;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

/// <summary>Confirms a store purchase. What was granted flies to the header when it closes.</summary>
public sealed partial class PurchaseSuccessWindow : PopupView
{
    public required CustomButton closeButton;

    [Inject] private readonly HeaderCurrencyService headerCurrencyService = null!;
    [Inject] private readonly IAsyncPublisher<OnAnimateCurrencySignal> animateCurrency = null!;
    [Inject] private readonly AudioService audioService = null!;

    private ViewData currentViewData;

    public override Job Setup(IViewData? viewData)
    {
        // The next offer of a sequence opens over this popup, and can be bought before the last purchase is collected.
        FlyRewards();
        audioService.PlayPurchase();
        currentViewData = viewData as ViewData? ?? default;
        return Job.Completed;
    }

    public override void OnClose()
    {
        base.OnClose();
        FlyRewards();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        closeButton.onClick += OnClose;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        closeButton.onClick -= OnClose;
    }

    private void FlyRewards()
    {
        var (transaction, rewards) = currentViewData;
        currentViewData = default;
        if (transaction == 0)
            return;

        foreach (var reward in headerCurrencyService.SelectVisible(rewards))
        {
            audioService.PlayGemsStash();
            animateCurrency.Publish(OnAnimateCurrencySignal.CenterToHud([reward], transaction));
            transaction = 0;
        }
    }
}
