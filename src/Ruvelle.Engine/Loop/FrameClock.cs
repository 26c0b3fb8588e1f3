namespace Ruvelle.Engine.Loop;

/// <summary>Turns the real length of each frame into game time and a whole number of physics steps.</summary>
internal sealed class FrameClock
{
    public const float StepSeconds = 0.02f;

    /// <summary>A longer frame counts as this long, so a slow machine never owes more steps than it can run.</summary>
    private const float LongestFrameSeconds = 0.2f;

    /// <summary>Frame lengths are floats: without some slack, three frames of 1/150 s could miss their step.</summary>
    private const double StepSlackSeconds = 1e-7;

    private double unsteppedSeconds;
    private float frameDelta;
    private bool inStep;

    public float Scale { get; set; } = 1;

    public int Frame { get; private set; }

    public double Now { get; private set; }

    public double UnscaledNow { get; private set; }

    public double RealNow { get; private set; }

    public float Delta => inStep ? StepSeconds : frameDelta;

    public float UnscaledDelta { get; private set; }

    public float RealDelta { get; private set; }

    public float StepFraction => Scalar.Clamp01((float)(unsteppedSeconds / StepSeconds));

    public void BeginFrame(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        UnscaledDelta = Math.Clamp(seconds, 0, LongestFrameSeconds);
        frameDelta = UnscaledDelta * Scale;

        RealNow += RealDelta;
        UnscaledNow += UnscaledDelta;
        Now += frameDelta;
        unsteppedSeconds += frameDelta;
    }

    public bool TryBeginStep()
    {
        inStep = unsteppedSeconds + StepSlackSeconds >= StepSeconds;
        if (inStep)
            unsteppedSeconds -= StepSeconds;
        return inStep;
    }

    public void EndStep() => inStep = false;
}
