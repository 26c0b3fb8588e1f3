using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;

namespace Ruvelle.Game.Screens;

/// <summary>A list of rewards on a fixed row of views.</summary>
public sealed class SimpleCurrencyGroup : UiComponent
{
    public required SimpleCurrencyView[] views;

    /// <summary>How many currencies the last list held, including those for which there was no view.</summary>
    public int ActiveCount { get; private set; }

    public async Job Setup(IReadOnlyList<PlayerCurrency> currencies)
    {
        ActiveCount = currencies.Count;
        using var setups = PooledList<Job>.Borrow();
        for (var i = 0; i < views.Length; i++)
        {
            views[i].TrySetSceneObjectActive(i < currencies.Count);
            if (i < currencies.Count)
                setups.Add(views[i].Setup(currencies[i]));
        }

        await Wait.All(setups);
    }
}
