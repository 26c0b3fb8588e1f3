using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;

namespace Ruvelle.Game.Screens;

/// <summary>The bar that shows how much of the chapter this run and the best run have covered.</summary>
public sealed class TrackProgressView : Component
{
    public required Graphic progressImage;
    public required Slider progressSlider;
    public required Slider bestSlider;
    public required Label amountText;

    private float maxDistance;
    private float bestDistance;
    private bool initialized;

    /// <summary>Both in metres. A track without a length shows an empty bar.</summary>
    public void Initialize(float max, float best)
    {
        (maxDistance, bestDistance, initialized) = (max, best, true);
        SetDistance(0);
        Owner.TrySetActive(true);
    }

    public void SetDistance(float distance)
    {
        if (!initialized)
            return;

        var progress = ShareOf(distance);
        progressImage.FillAmount = progressSlider.Value = progress;
        bestSlider.Value = MathF.Max(progress, ShareOf(bestDistance));
        amountText.SetNumber(MathF.Floor(100 * progress), suffix: "%");
    }

    public void Reset()
    {
        initialized = false;
        Owner.TrySetActive(false);
    }

    private float ShareOf(float distance) => maxDistance > 0 ? Scalar.Clamp01(distance / maxDistance) : 0;
}
