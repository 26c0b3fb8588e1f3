using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Gameplay;

namespace Ruvelle.Game.Screens;

/// <summary>Counts up what the car picks up in quick succession, and goes away once the pickups stop.</summary>
public sealed class CoinPickupAlert : Component
{
    private const float WaitSeconds = 0.3f;
    private const float CountSeconds = 0.7f;
    private const float PunchSeconds = 0.2f;
    private const float ShrinkSeconds = 0.2f;
    private const float Punch = 0.25f;

    public required Label coinsText;
    public required SceneObject visuals;

    [Inject] private readonly ISubscriber<OnCurrencyCollectedSignal> currencyCollected = null!;

    private readonly DisposableBag bag = new();
    private Sequence? sequence;
    private float displayedValue;
    private int targetValue;
    private bool isAnimating;

    protected override void FirstUpdate()
    {
        Hide();
        currencyCollected.Subscribe(OnCollected).AddTo(bag);
    }

    protected override void OnDestroyed() => bag.Dispose();

    private void OnCollected(OnCurrencyCollectedSignal collected)
    {
        if (isAnimating)
            sequence?.Kill();
        else
            StartBurst();

        targetValue += collected.Amount;
        Owner.LocalScale = Vector3.One;
        sequence = new Sequence()
            .AppendInterval(WaitSeconds)
            .Append(Tween.To(() => displayedValue, Show, (float)targetValue, CountSeconds))
            .Append(Owner.PunchScale(new Vector3(Punch), PunchSeconds))
            .Append(Owner.ScaleTo(0, ShrinkSeconds))
            .BoundTo(Owner)
            .OnComplete(Hide);
    }

    private void StartBurst()
    {
        (isAnimating, targetValue) = (true, 0);
        Show(0);
        visuals.TrySetActive(true);
    }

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
