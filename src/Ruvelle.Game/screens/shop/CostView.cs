/*
 * Shows one of two panels, chosen by whether the cost is empty. The store branch finishes at once,
 * with either the price or the loading sign visible; the currency branch returns the job that
 * loads the icon. A view can be set up again with the other kind of price, since Setup switches
 * both panels each time.
 */
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using static System.FormattableString;

namespace Ruvelle.Game.Screens;

/// <summary>A price: the store's text for a real-money product, else an amount with its currency's icon.</summary>
public sealed partial class CostView : UiComponent
{
    public TextFormatting formatting;
    public Label? iapPrice;
    public SceneObject? pricePanel;
    public SceneObject? priceLoading;
    public Label? costCurrencyAmount;
    public Image? costCurrencyIcon;
    public Color cannotAffordTextColor = new(1, 0, 0, 1);
    public bool cannotAffordColorEnabled = true;
    public Color defaultTextColor = Color.White;
    public SceneObject? iapPanel;
    public SceneObject? currencyPanel;

    public Job Setup(ViewData data)
    {
        var costsMoney = data.Cost.IsEmpty();
        iapPanel.TrySetActive(costsMoney);
        currencyPanel.TrySetActive(!costsMoney);
        return costsMoney ? ShowStorePrice(data) : ShowCurrencyPrice(data);
    }

    private Job ShowStorePrice(ViewData data)
    {
        iapPrice.TrySetText(data.IapPrice);
        // The price and the loading sign exclude each other; a new Setup with IsLoading false is
        // what brings the price up.
        pricePanel.TrySetActive(!data.IsLoading);
        priceLoading.TrySetActive(data.IsLoading);
        return Job.Completed;
    }

    private Job ShowCurrencyPrice(ViewData data)
    {
        costCurrencyAmount.TrySetText(Format(data.Cost.Amount));
        // Whether the player can afford it comes decided in the data. The default colour is
        // written back as well, or a view once red would stay red. With the option off, the
        // label's colour is not touched.
        if (cannotAffordColorEnabled)
            costCurrencyAmount.TrySetColor(data.CannotAfford ? cannotAffordTextColor : defaultTextColor);
        return costCurrencyIcon.LoadImage(data.Cost.Type.ToAddress(data.Cost.Id));
    }

    private string Format(long amount) => formatting switch
    {
        TextFormatting.ValueX => Invariant($"x{amount}"),
        // Rounded up, so that a price never looks lower than it is.
        TextFormatting.PrettyShort => amount.ToPretty(abbreviations: true, roundUp: true),
        _ => Invariant($"{amount}"),
    };
}
