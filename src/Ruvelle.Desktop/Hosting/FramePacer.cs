using System.Diagnostics;
using static SDL.SDL3;

namespace Ruvelle.Desktop.Hosting;

/// <summary>Measures frames and holds them to a steady rate, also where the driver does not wait for the display.</summary>
internal sealed class FramePacer
{
    private const float UsualRefreshRate = 60;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan frameStart;
    private TimeSpan nextFrame;

    /// <summary>Forgets the time since the last frame, which the game has not lived through.</summary>
    public void Restart() => frameStart = nextFrame = clock.Elapsed;

    /// <summary>Returns the seconds since the previous frame began.</summary>
    public float BeginFrame()
    {
        var previous = frameStart;
        frameStart = clock.Elapsed;
        return (float)(frameStart - previous).TotalSeconds;
    }

    public void WaitForNextFrame(int? wantedRate, float refreshRate)
    {
        var period = TimeSpan.FromSeconds(1 / SteadyRate(wantedRate, refreshRate > 0 ? refreshRate : UsualRefreshRate));
        nextFrame += period;
        var spare = nextFrame - clock.Elapsed;
        if (spare > TimeSpan.Zero)
            SDL_DelayNS((ulong)spare.TotalNanoseconds);
        else if (-spare > period)
            nextFrame = clock.Elapsed;
    }

    /// <summary>
    /// The nearest rate that shows every frame for the same number of refreshes: 72 for 60 on a 144 Hz display.
    /// </summary>
    private static float SteadyRate(int? wantedRate, float refreshRate) =>
        wantedRate is > 0 and var wanted ? refreshRate / MathF.Max(1, MathF.Round(refreshRate / wanted - 0.2f)) : refreshRate;
}
