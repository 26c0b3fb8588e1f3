using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Economy;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

/// <summary>Shows whether a rewarded ad can be watched now. What a tap does is up to whoever owns the button.</summary>
public sealed class AdButtonView : Component
{
    /// <summary>Unscaled seconds between two looks at the placement.</summary>
    private const float RefreshInterval = 0.2f;

    public required CustomButton Button;
    public required SceneObject visualActivePanel;
    public required SceneObject visualInactivePanel;
    public required SceneObject visualInprogressPanel;
    public required SceneObject adCooldownPanel;
    public required Label adCooldownTitle;

    [Inject] private readonly AdService adService = null!;

    private readonly RestartableToken updateTokenSource = new();
    private string adPlacement = "";
    private float dueAt;

    /// <summary>
    /// Follows <paramref name="placement"/> from now on, also while the button is hidden. The upgrade screen sets its buttons
    /// up at every coin, so a loop that runs already looks at once and goes on, where a new one would cost a job and the old
    /// one an exception.
    /// </summary>
    public void Setup(string placement)
    {
        adPlacement = placement;
        if (!updateTokenSource.IsLive)
        {
            KeepUpdated(updateTokenSource.Restart()).Forget();
            return;
        }

        UpdateVisual();
        dueAt = Time.UnscaledNow + RefreshInterval;
    }

    public void StopUpdating() => updateTokenSource.Cancel();

    protected override void OnCreated()
    {
        // A button that was set up while hidden already shows the truth.
        if (!updateTokenSource.IsLive)
            Show(AdState.NotReady);
    }

    protected override void OnDestroyed() => StopUpdating();

    private async Job KeepUpdated(CancellationToken token)
    {
        // Frame by frame, because a delay would allocate and the loop runs on while the player drives.
        dueAt = Time.UnscaledNow;
        while (!IsDestroyed)
        {
            if (Time.UnscaledNow >= dueAt)
            {
                UpdateVisual();
                dueAt = Time.UnscaledNow + RefreshInterval;
            }

            await Wait.NextFrame(token);
        }
    }

    private void UpdateVisual()
    {
        Show(adService.GetRewardedAdState(adPlacement));

        var coolsDown = adService.HasRewardedAdCooldown(adPlacement, out var endTime);
        adCooldownPanel.TrySetActive(coolsDown);
        if (coolsDown)
            adCooldownTitle.TrySetText("Cooldown: " + (endTime - DateTimeExtensions.UtcNow).ToPrettyTimeString());
    }

    private void Show(AdState state)
    {
        visualActivePanel.TrySetActive(state == AdState.Available);
        visualInactivePanel.TrySetActive(state == AdState.NotReady);
        visualInprogressPanel.TrySetActive(state == AdState.Inprogress);
    }
}
