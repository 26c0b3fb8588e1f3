using Ruvelle.Game.Core;
using Ruvelle.Game.Economy;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

/// <summary>Counts down to the next coin chest, and opens it when it is tapped.</summary>
public sealed class ChestBadgeView : ClaimableBadge
{
    /// <summary>Shown while the chest can be opened.</summary>
    public required SceneObject open;

    public required CooldownView cooldown;
    public required CooldownView doubleCooldown;
    public required SceneObject doubleCooldownTimer;
    public required CustomButton button;

    [Inject] private readonly CoinChestService coinChestService = null!;
    [Inject] private readonly AdService adService = null!;

    /// <param name="Cooldown">The Unix second at which the chest can be opened again.</param>
    /// <param name="DoubleCooldown">The Unix second until which it pays double.</param>
    public readonly record struct Data(bool Openable, long Cooldown, long DoubleCooldown);

    public void Setup(Data data)
    {
        SetOpen(data.Openable);
        cooldown.Setup(data.Cooldown, () => SetOpen(true));

        // Given an end in the past, the timer would show a negative time until its next tick.
        doubleCooldown.Setup(data.DoubleCooldown > DateTimeExtensions.UnixNow ? data.DoubleCooldown : 0);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        button.onClick += OnTapped;
    }

    protected override void OnDestroyed() => button.onClick -= OnTapped;

    private void OnTapped()
    {
        // The chest and the upgrade that an ad has just earned would fight for the camera.
        if (!adService.IsRewardPending)
            coinChestService.TryOpenCoinChest();
    }

    private void SetOpen(bool state)
    {
        doubleCooldownTimer.TrySetActive(state);
        open.TrySetActive(state);
        SetClaimable(state);
    }
}
