using System.Globalization;
using Ruvelle.Engine.UI;

namespace Ruvelle.Content.Publisher;

/// <summary>
/// Runs a full-screen house ad, and keeps the game quiet beneath it. A rewarded one can be closed at any time and pays when
/// its countdown ends; an interstitial shows its close button only then.
/// </summary>
public sealed class HouseAdScreen : Component
{
    /// <summary>The second click of a double click must not close the ad that the first one opened.</summary>
    private const float EarliestCloseSeconds = 0.4f;

    public required Countdown reward;
    public required Countdown timer;
    public required Button closeButton;

    private float length;
    private float elapsed;
    private int shownSeconds;

    public event Action? RewardEarned;

    public event Action? Closed;

    public bool IsRewarded { get; private set; }

    public bool IsCountingDown => elapsed < length;

    public void Play(float seconds, bool rewarded)
    {
        (length, IsRewarded) = (seconds, rewarded);
        reward.Root.Active = rewarded;
        Show();
    }

    protected override void OnCreated() => closeButton.Clicked += Close;

    protected override void OnEnabled() => World.Current.Audio.IsHushed = true;

    protected override void Update()
    {
        if (!IsCountingDown)
            return;

        elapsed += Time.UnscaledDelta;
        Show();
        if (IsRewarded && !IsCountingDown)
            RewardEarned?.Invoke();
    }

    protected override void OnDisabled() => World.Current.Audio.IsHushed = false;

    private void Show()
    {
        timer.Root.Active = !IsRewarded && IsCountingDown;
        closeButton.Owner.Active = !timer.Root.Active && elapsed >= EarliestCloseSeconds;
        reward.Fill.FillAmount = elapsed / length;
        timer.Fill.FillAmount = 1 - elapsed / length;

        var seconds = (int)MathF.Ceiling(length - elapsed);
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        timer.Label.Text = seconds.ToString(CultureInfo.InvariantCulture);
        reward.Label.Text = IsCountingDown ? $"Reward in {timer.Label.Text}" : "Reward earned!";
    }

    private void Close()
    {
        Owner.Destroy();
        Closed?.Invoke();
    }

    /// <summary>One way of showing the time that is left.</summary>
    public sealed record Countdown(SceneObject Root, Label Label, Graphic Fill);
}
