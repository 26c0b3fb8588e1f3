/*
 * Runs one endless sequence between enabling and disabling: lead-in, swell, return, pause.
 */
using Ruvelle.Engine.UI;

namespace Ruvelle.Game.Core;

/// <summary>Pulses a rectangle now and then, for as long as it is enabled.</summary>
public sealed class StaticScalePopWithPauseAnimation : Component
{
    private const float LeadInSeconds = 1;

    public required UiRect mainRect;
    public Vector3 startScale = Vector3.One;
    public float scaleModifier = 1.1f;
    public Ease scaleEase = Ease.OutBack;
    public float duration = 0.2f;
    public float pauseDuration = 3;

    private Sequence? _sequence;

    protected override void OnEnabled()
    {
        mainRect.LocalScale = startScale;
        // The lead-in is part of the loop, so with the defaults a cycle takes 1 + 0.2 + 0.2 + 3 =
        // 4.4 seconds.
        _sequence = new Sequence()
            .AppendInterval(LeadInSeconds)
            .Append(mainRect.ScaleTo(startScale * scaleModifier, duration).WithEase(scaleEase))
            .Append(mainRect.ScaleTo(startScale, duration).WithEase(scaleEase))
            .AppendInterval(pauseDuration)
            .WithLoops(Tween.Endless);
    }

    protected override void OnDisabled()
    {
        // An endless sequence does not finish by itself. Killing it may leave the scale mid-pulse,
        // which OnEnabled resets.
        _sequence?.Kill();
        _sequence = null;
    }
}
