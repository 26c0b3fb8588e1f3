using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;

namespace Ruvelle.Game.Screens;

/// <summary>A badge that pulses while something waits behind it, and takes the pulse up again after being hidden.</summary>
public abstract class ClaimableBadge : UiComponent
{
    public const string ClaimableAnim = "claimable";

    /// <summary>Shown while there is nothing to claim.</summary>
    public required SceneObject inactiveView;

    public required Animator anim;

    private bool claimable;

    protected override void OnCreated() => anim.keepStateWhileInactive = true;

    protected override void OnEnabled() => anim.TrySetBool(ClaimableAnim, claimable);

    protected void SetClaimable(bool state)
    {
        claimable = state;
        inactiveView.TrySetActive(!state);
        anim.TrySetBool(ClaimableAnim, state);
    }
}
