using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

/// <summary>One balance of a header. It is told of changes, not totals, and counts to each new amount.</summary>
public sealed partial class HeaderCurrencyView : HeaderEntry
{
    private const float CountSeconds = 0.5f;

    public required Image icon;
    public required Label amountText;
    public required CustomButton button;

    // Every coin of a run restarts the count, so the count's ends and its callback are kept here rather than in a closure.
    private Action<float>? showShare;
    private Tween? count;
    private (long From, long To) counted;
    private PlayerCurrency currency = PlayerCurrency.Empty();
    private bool abbreviation;
    private bool animating;
    private long currentValue;
    private long displayValue;

    /// <summary>The amount on the screen, before it is abbreviated.</summary>
    public long DisplayValue => displayValue;

    public override PlayerCurrency GetCurrency() => currency;

    public UiRect GetFocusTarget() => target;

    public Job Setup(ViewData viewData)
    {
        StopCount();
        (currency, abbreviation, animating) = (viewData.Currency, viewData.Abbreviation, false);
        increasePanel.TrySetActive(viewData.Increase);
        ShowHighlight();
        Show(currentValue = currency.Amount);
        return icon.LoadImage(currency.Type.ToAddress(currency.Id));
    }

    public void UpdateAmount(long amount, TransactionType type)
    {
        StopCount();
        currentValue += type switch
        {
            TransactionType.Deposit => amount,
            TransactionType.Withdraw => -amount,
            _ => 0,
        };
        Count(displayValue, currentValue).Forget();
    }

    public void HighlightAnimation(bool state)
    {
        if (!state)
            anim?.Stop();
        anim?.Play(state ? HighlightClip : ResetClip);
    }

    protected override void OnCreated() => button.onClick += OnTapped;

    protected override void OnDestroyed()
    {
        button.onClick -= OnTapped;
        StopCount();
    }

    /// <summary>Shows the end of a running count at once; the count then ends without showing it again.</summary>
    private void StopCount()
    {
        var stopped = count;
        count = null;
        stopped?.Complete();
    }

    private async Job Count(long from, long to)
    {
        animating = true;
        counted = (from, to);
        // The tween carries the share rather than the amount, which would lose its last digits in a float.
        showShare ??= share => Show(counted.From + (long)((counted.To - counted.From) * (double)share));
        var running = count = Tween.Between(0, 1, CountSeconds, showShare);

        // A restart ends this one without the cost of an exception.
        await running;
        if (count != running)
            return;
        count = null;
        animating = false;
        Show(to);
    }

    private void Show(long amount) => amountText.TrySetPretty(displayValue = amount, abbreviation);

    private void OnTapped()
    {
        if (!animating)
            OnClicked?.Invoke(currency);
    }
}
