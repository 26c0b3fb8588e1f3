using System.Diagnostics.CodeAnalysis;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;

namespace Ruvelle.Game.Screens;

/// <summary>A row of balances that follows the inventory. Which of them show, and what a tap does, is up to each scene.</summary>
public abstract class CurrencyHeader : UiComponent
{
    /// <summary>The place of a currency that has no view.</summary>
    public required UiRect emptyTarget;

    /// <summary>In the order in which they are given the header's currencies: coins, then gems.</summary>
    public required HeaderCurrencyView[] currencyViews;

    [Inject] protected readonly HeaderCurrencyService headerCurrencyService = null!;

    protected readonly List<PlayerCurrency> visible = [];
    protected readonly DisposableBag bag = new();

    [Inject] private readonly ISubscriber<InventoryChangedSignal> inventoryChangedSubscriber = null!;
    [Inject] private readonly ISubscriber<InventoryTransactionUpdatedSignal> inventoryTransactionUpdatedSubscriber = null!;

    private readonly List<HeaderCurrencyView.ViewData> allViews = [];

    public bool GetHudView(CurrencyType type, [NotNullWhen(true)] out HeaderCurrencyView? view)
    {
        // Asked at every coin of a run: a search by lambda would make a delegate each time.
        foreach (var candidate in currencyViews)
        {
            if (candidate.GetCurrency().Type == type)
            {
                view = candidate;
                return true;
            }
        }

        view = null;
        return false;
    }

    public bool GetHudView(PlayerCurrency currency, [NotNullWhen(true)] out HeaderCurrencyView? view) =>
        GetHudView(currency.Type, out view);

    protected abstract void OnHeaderCurrencyClicked(PlayerCurrency currency);

    protected Job SetUpCurrencies()
    {
        allViews.Clear();
        headerCurrencyService.GetAllHeaderCurrencies(allViews);
        return Wait.All(currencyViews.Zip(allViews, (view, data) => view.Setup(data)));
    }

    protected void ShowVisibleCurrencies()
    {
        foreach (var view in currencyViews)
            view.TrySetSceneObjectActive(visible.Contains(view.GetCurrency()));
    }

    protected virtual void UpdateCurrency(PlayerCurrency change, TransactionType type)
    {
        if (GetHudView(change, out var view))
            view.UpdateAmount(change.Amount, type);
    }

    protected override void OnCreated()
    {
        foreach (var view in currencyViews)
            view.OnClicked = OnHeaderCurrencyClicked;
    }

    protected override void FirstUpdate()
    {
        inventoryChangedSubscriber.Subscribe(signal => UpdateCurrencies(signal.Currencies, signal.Type)).AddTo(bag);
        inventoryTransactionUpdatedSubscriber.Subscribe(signal => UpdateCurrencies(signal.Currencies, signal.Type)).AddTo(bag);
    }

    protected override void OnDestroyed() => bag.Dispose();

    private void UpdateCurrencies(IReadOnlyList<PlayerCurrency> changes, TransactionType type)
    {
        foreach (var change in changes)
            UpdateCurrency(change, type);
    }
}
