/*
 * Adds the energy meter to the base's row of balances and lets both react to flying rewards.
 * Energy has a view type of its own, so taps, updates and lookups each treat it apart from the
 * row. Visibility is worked out from the HUD state, the save and the energy service into the
 * shared visible list, which is then applied to the views. Flight states arrive as signals and
 * become highlights, twitches and sounds.
 */
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Platform;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

/// <summary>The coins, gems and energy at the top of the game's screen, where flying rewards land.</summary>
public sealed class GameCurrencyHeader : CurrencyHeader
{
    public required EnergyView energyView;

    [Inject] private readonly EnergyService energyService = null!;
    [Inject] private readonly PlayerDataStore playerDataStore = null!;
    [Inject] private readonly AudioService audioService = null!;
    [Inject] private readonly UIHandler uiHandler = null!;
    [Inject] private readonly IAsyncPublisher<TogglePopupUiSignal> togglePopup = null!;
    [Inject] private readonly ISubscriber<OnCurrencyAnimationStateChanged> flightChanged = null!;
    [Inject] private readonly ISubscriber<OnHighlightCurrencySignal> highlightRequested = null!;

    /// <summary>
    /// Kept because Highlight works out the visibility again without being given a state.
    /// </summary>
    private InGameUiState currentState;

    public void SetVisible(InGameUiState state)
    {
        currentState = state;
        ToggleActiveCurrencies();
    }

    /// <summary>Shows what belongs to the HUD's state; nothing before the first run is over.</summary>
    public void ToggleActiveCurrencies()
    {
        visible.Clear();
        if (playerDataStore.PlayerData.ChapterData.FinishedAmount > 0)
            headerCurrencyService.GetVisibleHeaderCurrencies(currentState, visible);
        ShowVisibleCurrencies();
        // Read from the same list as the row, but the meter also needs the energy system to be
        // enabled.
        energyView.TrySetSceneObjectActive(visible.Contains(energyView.GetCurrency()) && energyService.IsEnergySystemEnabled());
    }

    /// <summary>Where flying icons of the currency land.</summary>
    public UiRect GetTarget(PlayerCurrency currency) => currency.IsEqual(energyView.GetCurrency())
        ? energyView.GetTarget()
        : GetHudView(currency, out var view) ? view.GetFocusTarget() : emptyTarget;

    /// <summary>Lifts a currency above the popups. One that is hidden stays hidden.</summary>
    public void Highlight(CurrencyType type, bool state)
    {
        var entry = FindEntry(type);
        // For an entry of the row, visibility is brought up to date before the highlight changes,
        // both when it is lifted and when it is put back.
        if (entry is HeaderCurrencyView)
            ToggleActiveCurrencies();
        entry?.SetHighlight(state);
    }

    public void SetTwitch(CurrencyType type, bool state) => FindEntry(type)?.SetTwitch(state);

    protected override void OnCreated()
    {
        base.OnCreated();
        // The base wires only currencyViews, which cannot hold the energy meter.
        energyView.OnClicked = OnHeaderCurrencyClicked;
    }

    protected override void FirstUpdate()
    {
        base.FirstUpdate();
        // These join the base's subscriptions in the same bag, which the base disposes of when the
        // header is destroyed.
        flightChanged.Subscribe(OnFlightChanged).AddTo(bag);
        highlightRequested.Subscribe(OnHighlightRequested).AddTo(bag);

        // Must come before ToggleActiveCurrencies: until its first Setup the meter reports an
        // empty currency, and so would not be matched with the energy in the visible list.
        energyView.Setup(energyService.GetEnergyViewData());
        SetUpCurrencies().Forget();
        ToggleActiveCurrencies();
    }

    protected override void UpdateCurrency(PlayerCurrency change, TransactionType type)
    {
        // Energy is read afresh from its service instead of taking the changed amount, because the
        // meter also needs its maximum and the time of the next unit.
        if (change.IsEqual(energyView.GetCurrency()))
            energyView.Setup(energyService.GetEnergyViewData());
        else
            base.UpdateCurrency(change, type);
    }

    /// <summary>
    /// Energy leads to its own panel and gems to the shop; a tap on coins does nothing.
    /// </summary>
    protected override void OnHeaderCurrencyClicked(PlayerCurrency currency)
    {
        if (currency.Type == CurrencyType.Energy)
            Open(PopupType.EnergyPanel);
        else if (currency.Type == CurrencyType.Gems)
            Open(PopupType.Shop);
    }

    private void Open(PopupType popup)
    {
        // A highlighted entry lies above the very popup that it opens.
        if (!uiHandler.IsPopupOpen(popup))
            togglePopup.Publish(TogglePopupUiSignal.Open(popup));
    }

    /// <summary>
    /// Null when the row has no view for the type, in which case highlights and twitches are
    /// skipped.
    /// </summary>
    private HeaderEntry? FindEntry(CurrencyType type) =>
        type == CurrencyType.Energy ? energyView : GetHudView(type, out var view) ? view : null;

    private void OnHighlightRequested(OnHighlightCurrencySignal signal)
    {
        foreach (var type in signal.Currencies)
            Highlight(type, signal.State);
    }

    /// <summary>
    /// A highlighted flight passes through the states in this order. The highlight spans all of it,
    /// while the twitch lasts only from the first landing to the last.
    /// </summary>
    private void OnFlightChanged(OnCurrencyAnimationStateChanged flight)
    {
        switch (flight.MovementState)
        {
            case CurrencyMovementState.Started:
                Highlight(flight.Currency, true);
                PlayTakeOff(flight.Currency);
                break;
            case CurrencyMovementState.FirstReached:
                SetTwitch(flight.Currency, true);
                PlayLanding(flight.Currency);
                break;
            case CurrencyMovementState.Finished:
                SetTwitch(flight.Currency, false);
                break;
            case CurrencyMovementState.FinishedAfterDelay:
                Highlight(flight.Currency, false);
                break;
        }
    }

    /// <summary>
    /// Gems take off in silence and are heard only when they land.
    /// </summary>
    private void PlayTakeOff(CurrencyType type)
    {
        if (type == CurrencyType.Coins)
            audioService.PlayCoinStash();
        else if (type == CurrencyType.Energy)
            audioService.PlayEnergyStash();
    }

    private void PlayLanding(CurrencyType type)
    {
        if (type == CurrencyType.Coins)
            audioService.PlayCoinSuck();
        else if (type == CurrencyType.Gems)
            audioService.PlayGemsSuck();
        else if (type == CurrencyType.Energy)
            audioService.PlayEnergySuck();
    }
}
