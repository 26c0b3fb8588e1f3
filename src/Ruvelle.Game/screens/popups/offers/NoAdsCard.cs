using Ruvelle.Engine.UI;
using Ruvelle.Game.Data;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

/// <summary>One no-ads offer. In the shop it has a price and a button; in the popup the window has those.</summary>
public abstract class NoAdsCard : UiComponent
{
    public CustomButton? purchaseButton;
    public CostView? costView;

    private CommerceTarget target;

    public async Job Setup(NoAdsOfferWindow.ViewData data)
    {
        target = data.Target;
        await ShowTerms(data);
        if (costView.Exists())
            await costView.Setup(data.CostData);
    }

    /// <summary>The action gets the product that the card shows at the time of the click.</summary>
    public void AddPurchaseListener(Action<CommerceTarget> action) => purchaseButton?.onClick += () => action(target);

    /// <summary>Shows what sets this offer apart from the others.</summary>
    protected abstract Job ShowTerms(NoAdsOfferWindow.ViewData data);
}
