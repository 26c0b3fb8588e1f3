namespace Ruvelle.Engine.Audio;

/// <summary>A state-variable filter for one channel, 12 dB an octave. It stays stable while its cutoff moves.</summary>
public struct TwoPoleFilter
{
    /// <summary>Added to whatever feeds back, to keep it off the tiniest floats, on which a processor crawls.</summary>
    public const float Floor = 1e-12f;

    private const float HighestCutoff = 0.49f * AudioClip.SampleRate;

    private float warp;
    private float damping;
    private float scale;
    private float bandMemory;
    private float lowMemory;

    public void Tune(float cutoffHertz, float q)
    {
        warp = MathF.Tan(MathF.PI * Math.Clamp(cutoffHertz, 1, HighestCutoff) / AudioClip.SampleRate);
        damping = 1 / q;
        scale = 1 / (1 + warp * (warp + damping));
    }

    /// <summary>Takes the next sample and splits it into what lies below, around and above the cutoff.</summary>
    public (float Low, float Band, float High) Next(float sample)
    {
        var band = scale * (bandMemory + warp * (sample - lowMemory));
        var low = lowMemory + warp * band;
        bandMemory = 2 * band - bandMemory + Floor;
        lowMemory = 2 * low - lowMemory + Floor;
        return (low, damping * band, sample - damping * band - low);
    }
}
