/*
 * Keeps the header's currency views in step with the open section. Setup prepares the views and
 * then picks the visible ones, and each ToggleSectionSignal repeats that choice through
 * ToggleActiveCurrencies. The chosen currencies sit in the inherited visible list, which
 * IsVisible, GetFocusTarget and Highlight all consult. A tap only publishes a request to change
 * section; the header itself reacts to ToggleSectionSignal.
 */
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

/// <summary>The coins and gems at the top of the lobby. A tap on either leads to the shop's page.</summary>
public sealed class HeaderView : CurrencyHeader
{
    /// <summary>The entry of the shop's page that holds the currency packs.</summary>
    private const int PacksFocusIndex = 1;

    [Inject] private readonly IAsyncSubscriber<ToggleSectionSignal> toggleSectionSubscriber = null!;
    [Inject] private readonly IAsyncPublisher<TryToggleSectionSignal> tryToggleSectionPublisher = null!;

    public async Job Setup()
    {
        await SetUpCurrencies();
        ToggleActiveCurrencies();
    }

    /// <summary>Shows what belongs to the current section.</summary>
    public void ToggleActiveCurrencies()
    {
        // The same list is reused for each section, so the last section's currencies must go
        // before the service is handed it again.
        visible.Clear();
        headerCurrencyService.GetVisibleHeaderCurrencies(visible);
        ShowVisibleCurrencies();
    }

    public bool IsVisible(CurrencyType type) => visible.Exists(currency => currency.Type == type);

    /// <summary>
    /// A currency that the section hides, or that has no view, gives emptyTarget.
    /// </summary>
    public UiRect GetFocusTarget(PlayerCurrency currency) =>
        visible.Contains(currency) && GetHudView(currency, out var view) ? view.GetFocusTarget() : emptyTarget;

    public void Highlight(CurrencyType type, bool state)
    {
        if (IsVisible(type) && GetHudView(type, out var view))
            view.SetHighlight(state);
    }

    /// <summary>
    /// Unlike Highlight, this does not ask whether the section shows the currency: having a view is
    /// enough.
    /// </summary>
    public void SetTwitch(CurrencyType type, bool state)
    {
        if (GetHudView(type, out var view))
            view.SetTwitch(state);
    }

    protected override void FirstUpdate()
    {
        toggleSectionSubscriber.Subscribe(ToggleSection).AddTo(bag);
        base.FirstUpdate();
    }

    protected override void OnHeaderCurrencyClicked(PlayerCurrency currency)
    {
        if (currency.Type is CurrencyType.Coins or CurrencyType.Gems)
            tryToggleSectionPublisher.Publish(new TryToggleSectionSignal(Section.Tab.Shop, PacksFocusIndex));
    }

    private Job ToggleSection(ToggleSectionSignal signal, CancellationToken token)
    {
        ToggleActiveCurrencies();
        return Job.Completed;
    }
}
