/*
 * Draws the snapshot of the meter that Setup was last given, and counts down from it frame by
 * frame. Only the time left is worked out anew in Update; the amount and the bar change with the
 * next Setup.
 */
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

/// <summary>The energy meter of the header, with the time until its next unit.</summary>
public sealed partial class EnergyView : HeaderEntry
{
    public required Graphic fillBar;
    public required CustomButton openPopupButton;
    public required Label title;
    public required Label nextAtTitle;
    public required SceneObject dailyClaimIndicator;

    private ViewData? data;

    /// <summary>What the countdown reads, so that its text is only made once a second.</summary>
    private long? shownSeconds;

    /// <summary>
    /// Null when no unit is due: before Setup, without a NextAt, or at the maximum. With 3 of 5
    /// units and NextAt a minute ahead it is 60; with 5 of 5 it is null.
    /// </summary>
    private long? SecondsToNextUnit =>
        data is { NextAt: > 0 } && data.Amount < data.MaxAmount ? data.NextAt - DateTimeExtensions.UnixNow : null;

    public override PlayerCurrency GetCurrency() => data?.Currency ?? PlayerCurrency.Empty();

    public void Setup(ViewData viewData)
    {
        data = viewData;
        // The cast comes before the division: 3 of 5 fills 0.6, where whole numbers would give 0.
        fillBar.TrySetFill((float)data.Amount / data.MaxAmount);
        increasePanel.TrySetActive(data.Increase);
        dailyClaimIndicator.TrySetActive(data.DailyClaimIndicatorActive && data.Amount < data.MaxAmount);
        title.TrySetText(FormattableString.Invariant($"{data.Amount}/{data.MaxAmount}"));
        ShowHighlight();
        ShowCountdown(SecondsToNextUnit);
    }

    protected override void OnCreated() => openPopupButton.onClick += OnTapped;

    protected override void Update()
    {
        base.Update();
        // The var pattern matches null too, so the text is also cleared when the countdown no
        // longer applies.
        if (SecondsToNextUnit is var seconds && seconds != shownSeconds)
            ShowCountdown(seconds);
    }

    protected override void OnDestroyed() => openPopupButton.onClick -= OnTapped;

    private void ShowCountdown(long? seconds) => nextAtTitle.TrySetText((shownSeconds = seconds)?.ToPrettyTime() ?? "");

    private void OnTapped()
    {
        if (data is not null)
            OnClicked?.Invoke(data.Currency);
    }
}
