using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Platform;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

/// <summary>What the buttons of all four upgrade lines have in common.</summary>
public abstract class UpgradeCard : Component
{
    public const string AlertAnim = "Alert";
    public const string UpgradeAnim = "Upgrade";
    public const string ShakeAnim = "Shake";

    public required Label title;
    public required Label level;
    public required Image icon;
    public required SceneObject maxState;
    public required SceneObject costState;

    /// <summary>Shown while coins cannot buy a level.</summary>
    public required SceneObject inactiveState;

    public required Animator anim;
    public required CustomButton button;

    [Inject] protected readonly UpgradeService upgradeService = null!;
    [Inject] protected readonly AudioService audioService = null!;

    /// <summary>Whether the player can pay, so that the button should call for attention.</summary>
    public abstract bool CanShake();

    public void Shake() => anim.TrySetTrigger(ShakeAnim);

    protected override void OnCreated()
    {
        anim.keepStateWhileInactive = true;
        button.onClick += OnTapped;
    }

    protected override void OnDestroyed() => button.onClick -= OnTapped;

    protected abstract void OnTapped();

    protected void ShowPriceState(bool max, bool enough)
    {
        costState.TrySetActive(!max);
        maxState.TrySetActive(max);
        inactiveState.TrySetActive(max || !enough);
    }
}
