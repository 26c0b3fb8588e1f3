/*
 * Turns each pickup signal into a restart of one sequence: a short wait, a count up to the new
 * total, a punch and a shrink. While isAnimating holds and the currency is the same, a pickup adds
 * to targetValue; otherwise StartBurst begins again from zero. Hide ends the burst once a sequence
 * has run to its end.
 */
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Gameplay;

namespace Ruvelle.Game.Screens;

/// <summary>Counts up what a quick succession of pickups of one currency has paid, and goes away once they stop.</summary>
public sealed class CoinPickupAlert : Component
{
    private const float WaitSeconds = 0.3f;
    private const float CountSeconds = 0.7f;
    private const float PunchSeconds = 0.2f;
    private const float ShrinkSeconds = 0.2f;
    private const float Punch = 0.25f;

    public required Label coinsText;
    public required Image icon;
    public required SceneObject visuals;

    [Inject] private readonly GameConfigService gameConfigService = null!;
    [Inject] private readonly UpgradeService upgradeService = null!;
    [Inject] private readonly ISubscriber<OnCurrencyCollectedSignal> currencyCollected = null!;

    private readonly DisposableBag bag = new();
    private Sequence? sequence;

    // Made once: every coin of a run starts a new count with them.
    private Func<float> readDisplayed = null!;
    private Action<float> show = null!;
    private Action hide = null!;
    private CurrencyType countedCurrency;
    private float displayedValue;
    private int targetValue;
    private bool isAnimating;

    protected override void FirstUpdate()
    {
        (readDisplayed, show, hide) = (() => displayedValue, Show, Hide);
        Hide();
        currencyCollected.Subscribe(OnCollected).AddTo(bag);
    }

    protected override void OnDestroyed() => bag.Dispose();

    private void OnCollected(OnCurrencyCollectedSignal collected)
    {
        sequence?.Kill();
        // Read before StartBurst, which overwrites both fields. A pickup of another currency ends
        // the old burst at once, and its total leaves the screen.
        var continuesBurst = isAnimating && collected.CurrencyType == countedCurrency;
        if (!continuesBurst)
            StartBurst(collected.CurrencyType);
        targetValue += WorthOf(collected);
        // The killed sequence may have stopped in mid-punch, and a finished one leaves the scale
        // at 0, where the alert could not be seen.
        Owner.LocalScale = Vector3.One;

        // Within a burst the count runs through the wait: along a line of coins the wait would never be over.
        var wait = continuesBurst ? 0 : WaitSeconds;
        // Either way the target is reached 1 s after the pickup: 0.3 + 0.7 for the first, 0 + 1.0
        // within a burst. Punch and shrink add 0.4 s, so a burst ends 1.4 s after its last pickup.
        sequence = new Sequence()
            .AppendInterval(wait)
            .Append(Tween.To(readDisplayed, show, (float)targetValue, WaitSeconds - wait + CountSeconds))
            .Append(Owner.PunchScale(new Vector3(Punch), PunchSeconds))
            .Append(Owner.ScaleTo(0, ShrinkSeconds))
            .BoundTo(Owner)
            .OnComplete(hide);
    }

    /// <summary>
    /// Coins are rounded pickup by pickup: at a multiplier of 1.2, two pickups of 2 add 2 + 2 = 4,
    /// not 5.
    /// </summary>
    private int WorthOf(OnCurrencyCollectedSignal collected) => collected.CurrencyType == CurrencyType.Coins
        ? Scalar.RoundToInt(Income.Multiplier(gameConfigService, upgradeService) * collected.Amount)
        : collected.Amount;

    private void StartBurst(CurrencyType currency)
    {
        (isAnimating, countedCurrency, targetValue) = (true, currency, 0);
        icon.LoadImage(currency.ToAddress(0)).Forget();
        Show(0);
        visuals.TrySetActive(true);
    }

    /// <summary>
    /// Keeps the unrounded value, from which the next count goes on without a jump.
    /// </summary>
    private void Show(float value)
    {
        displayedValue = value;
        coinsText.SetNumber(Scalar.RoundToInt(value));
    }

    private void Hide()
    {
        isAnimating = false;
        visuals.TrySetActive(false);
    }
}
