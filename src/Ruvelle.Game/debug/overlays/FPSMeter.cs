using System.Globalization;
using Ruvelle.Engine.UI;

namespace Ruvelle.Game.Debugging;

/// <summary>Shows the mean frame rate of each interval: green when good, yellow when low, red when bad.</summary>
public sealed class FPSMeter : Component
{
    // Frames a second.
    private const float GoodAbove = 45;
    private const float LowAbove = 20;

    private static readonly Color Good = new(0, 1, 0);
    private static readonly Color Low = new(1, 0.92156863f, 0.015686275f);
    private static readonly Color Bad = new(1, 0, 0);

    public required Label fpsText;

    /// <summary>Seconds.</summary>
    public float updateInterval = 0.5f;

    private float accum;
    private int frames;
    private float timeleft;

    protected override void Update()
    {
        // Real time, because game time clamps the very frames that this is here to show.
        if (Time.RealDelta <= 0)
            return;

        timeleft -= Time.RealDelta;
        accum += 1 / Time.RealDelta;
        frames++;
        if (timeleft > 0)
            return;

        Show(accum / frames);
        (accum, frames, timeleft) = (0, 0, updateInterval);
    }

    private void Show(float fps)
    {
        fpsText.Text = fps > 0 ? Scalar.RoundToInt(fps).ToString(CultureInfo.InvariantCulture) : "";
        fpsText.Color = fps > GoodAbove ? Good : fps > LowAbove ? Low : Bad;
    }
}
