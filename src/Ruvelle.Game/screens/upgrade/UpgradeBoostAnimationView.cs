using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Economy;

namespace Ruvelle.Game.Screens;

/// <summary>Slides the booster's button in from the side, a moment after the others, once boosters can be bought.</summary>
public sealed class UpgradeBoostAnimationView : Component
{
    /// <summary>Comes to rest at an anchored x of 0.</summary>
    public required UiRect rect;

    /// <summary>Seconds before the slide.</summary>
    public float delay = 2;

    public float startX = 400;

    /// <summary>Seconds of the slide.</summary>
    public float duration = 0.4f;

    public Ease ease = Ease.OutCubic;

    [Inject] private readonly UpgradeService upgradeService = null!;

    private readonly RestartableToken updateTokenSource = new();

    public void Setup()
    {
        rect.KillTweens();
        var token = updateTokenSource.Restart();
        var unlocked = upgradeService.IsBoostUpgradeUnlocked();
        rect.TrySetActive(unlocked);
        if (unlocked)
            SlideIn(token).Forget();
    }

    protected override void OnDestroyed() => updateTokenSource.Cancel();

    private async Job SlideIn(CancellationToken token)
    {
        rect.AnchoredPosition = rect.AnchoredPosition with { X = startX };
        await CommonTasks.Delay(delay, token);
        await rect.SlideXTo(0, duration).WithEase(ease).WaitAsync(token);
    }
}
