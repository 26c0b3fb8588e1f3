using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;

namespace Ruvelle.Game.Screens;

/// <summary>Shows a jump's bonus as it grows, and on landing the badge that it has earned.</summary>
public sealed class AirTimeAlertView : Component
{
    // The tiers that have a sound, in bonus points.
    public const int CoolAir = 50;
    public const int NiceAir = 100;
    public const int BigAir = 150;
    public const int GigaAir = 200;

    private const float FadeSeconds = 0.2f;

    public required CanvasGroup canvasGroup;
    public required Label coinsText;
    public required ResultSwitch[] results;

    /// <summary>Seconds that the result stays after the landing.</summary>
    public float cooldown = 2;

    private Tween? tween;

    /// <summary>The tier of the last landing; 0 when it earned no badge.</summary>
    public int LastActivatedResult { get; private set; }

    public void StartAirBonus()
    {
        tween?.Kill();
        foreach (var tier in results)
            tier.Object.TrySetActive(false);
        tween = canvasGroup.FadeTo(1, FadeSeconds).BoundTo(Owner).OnKill(() => canvasGroup.Alpha = 1);
    }

    public void SetCoinsText(long coins) => coinsText.SetNumber(coins);

    public void EndAirBonus(long coins)
    {
        ResultSwitch earned = default;
        foreach (var tier in results)
        {
            if (tier.Result > earned.Result && tier.Result < coins)
                earned = tier;
        }

        earned.Object.TrySetActive(true);
        LastActivatedResult = earned.Result;
        tween = new Sequence()
            .AppendInterval(cooldown)
            .Append(canvasGroup.FadeTo(0, FadeSeconds))
            .BoundTo(Owner)
            .OnKill(() => canvasGroup.Alpha = 0);
    }

    public void Reset()
    {
        tween?.Kill();
        tween = null;
        canvasGroup.Alpha = 0;
    }

    protected override void OnCreated() => canvasGroup.Alpha = 0;
}
