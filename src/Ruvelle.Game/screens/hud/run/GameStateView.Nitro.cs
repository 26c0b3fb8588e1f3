/*
 * Offers the nitro boost during a run and shows a vignette while it lasts. OnCarLaunched makes the
 * offer if boosts are unlocked; a tap runs UseNitro, which withdraws it, publishes the boost and
 * starts the vignette. HideVignette takes the effect away without a fade when the view is set up,
 * a run finishes or the player leaves.
 */
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Gameplay;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

public sealed partial class GameStateView
{
    public const string VignetteAnim = "vignette_active";

    /// <summary>Seconds that the vignette stays when the table has no row for the booster.</summary>
    private const float FallbackNitroDuration = 1;

    /// <summary>Seconds that the vignette's animator is given to fade it out.</summary>
    private const float VignetteFadeTime = 0.5f;

    public required CustomButton boostAbilityButton;
    public required SceneObject boostAbilityPanel;
    public required SceneObject nitroVignette;
    public required Animator nitroAnimator;

    [Inject] private readonly IPublisher<SpeedBoostActivatedSignal> speedBoost = null!;

    private void SetNitroUsable(bool usable)
    {
        boostAbilityPanel.TrySetActive(usable);
        speedometerUI.SetNitroAbility(usable);
    }

    private void UseNitro()
    {
        // Withdrawn first, and offered again only by a launch, so each launch gives at most one
        // boost.
        SetNitroUsable(false);
        speedBoost.Publish(new SpeedBoostActivatedSignal(BoostType.Nitro));
        ShowVignette().Forget();
    }

    private async Job ShowVignette()
    {
        var level = upgradeService.GetCurrentLevel(UpgradeType.Booster);
        var booster = gameConfigService.Database.BoostAbilityLevelConfigTable.FindClosestByLevel(level);

        nitroVignette.TrySetActive(true);
        nitroAnimator.TrySetBool(VignetteAnim, true);
        await CommonTasks.Delay(booster?.Duration ?? FallbackNitroDuration, DestroyToken);
        // The object stays active for VignetteFadeTime after this, or the fade would be cut off.
        nitroAnimator.TrySetBool(VignetteAnim, false);
        await CommonTasks.Delay(VignetteFadeTime);
        nitroVignette.TrySetActive(false);
    }

    private void HideVignette()
    {
        nitroAnimator.TrySetBool(VignetteAnim, false);
        nitroVignette.TrySetActive(false);
    }
}
