using Ruvelle.Engine.UI;

namespace Ruvelle.Game.Screens;

/// <summary>Fills an arc that is only a part of its image's full circle.</summary>
public sealed class ArcProgress : Component
{
    public required Graphic fillImage;

    /// <summary>The share of the circle at which the arc begins.</summary>
    public float startFill = 0.3f;

    /// <summary>The share of the circle at which the arc ends.</summary>
    public float endFill = 0.7f;

    public void SetProgress(float progress) => fillImage.FillAmount = Scalar.Lerp(startFill, endFill, Scalar.Clamp01(progress));
}
