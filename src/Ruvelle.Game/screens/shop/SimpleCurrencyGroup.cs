using Ruvelle.Engine.UI;
using Ruvelle.Game.Data;

namespace Ruvelle.Game.Screens;

/// <summary>A list of rewards on a fixed row of views.</summary>
public sealed class SimpleCurrencyGroup : UiComponent
{
    public required SimpleCurrencyView[] views;

    /// <summary>How many currencies the last list held, including those for which there was no view.</summary>
    public int ActiveCount { get; private set; }

    public Job Setup(IReadOnlyList<PlayerCurrency> currencies)
    {
        ActiveCount = currencies.Count;
        return views.ShowEach(currencies, static (view, currency) => view.Setup(currency));
    }
}
