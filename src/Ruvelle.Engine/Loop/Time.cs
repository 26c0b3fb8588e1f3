namespace Ruvelle.Engine.Loop;

/// <summary>Game time of the running world, in seconds.</summary>
public static class Time
{
    /// <summary>The length of one physics step.</summary>
    public const float Step = FrameClock.StepSeconds;

    /// <summary>Game time that this frame covers; inside a physics step, <see cref="Step"/>.</summary>
    public static float Delta => Clock.Delta;

    /// <summary>Time that this frame covers, whatever the <see cref="Scale"/>.</summary>
    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>What the frame really took, even when it was too long for the game to follow.</summary>
    public static float RealDelta => Clock.RealDelta;

    public static float Now => (float)Clock.Now;

    public static float UnscaledNow => (float)Clock.UnscaledNow;

    /// <summary>The sum of every <see cref="RealDelta"/> since the app started.</summary>
    public static double RealNow => Clock.RealNow;

    public static int Frame => Clock.Frame;

    /// <summary>Game seconds per real second.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    private static FrameClock Clock => World.Current.FrameClock;
}
