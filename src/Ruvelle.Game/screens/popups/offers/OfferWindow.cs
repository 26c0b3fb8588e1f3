using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

/// <summary>A popup that sells one family of products, and closes when one of them has been bought.</summary>
public abstract class OfferWindow(ProductType sells) : PopupView
{
    public required CustomButton closeButton;

    [Inject] private readonly ISubscriber<PurchaseCompletedSignal> purchaseCompleted = null!;

    private readonly DisposableBag bag = new();

    /// <summary>The player has turned the offer down with the close button.</summary>
    protected virtual void OnDismiss() => OnClose();

    protected override void OnCreated()
    {
        base.OnCreated();
        closeButton.onClick += OnDismiss;
    }

    protected override void OnEnabled() => purchaseCompleted.Subscribe(OnPurchaseCompleted).AddTo(bag);

    protected override void OnDisabled() => bag.Dispose();

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        closeButton.onClick -= OnDismiss;
    }

    private void OnPurchaseCompleted(PurchaseCompletedSignal signal)
    {
        if (signal.Target.Type == sells)
            OnClose();
    }
}
