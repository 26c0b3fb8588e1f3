using Ruvelle.Engine.Audio;

namespace Ruvelle.Tests;

/// <summary>An ear for tests: takes samples from a mixer and measures them.</summary>
public static class Listening
{
    /// <summary>The left channel of what the mixer plays in the next <paramref name="seconds"/>.</summary>
    public static float[] Listen(this Mixer mixer, float seconds)
    {
        var stereo = new float[2 * (int)(seconds * AudioClip.SampleRate)];
        mixer.Mix(stereo);
        return [.. stereo.Where((_, index) => index % 2 == 0)];
    }

    public static float[] Channel(this AudioClip clip, int channel)
    {
        var samples = new float[clip.FrameCount];
        for (var frame = 0; frame < samples.Length; frame++)
            samples[frame] = clip.Samples[frame * clip.Channels + channel] / (float)short.MaxValue;
        return samples;
    }

    public static float Peak(this float[] samples) => samples.Max(MathF.Abs);

    /// <summary>The mean power, in decibels below full scale.</summary>
    public static float Decibels(this float[] samples) => 10 * MathF.Log10(samples.Average(sample => sample * sample));

    /// <summary>The widest jump from one sample to the next: a click shows here.</summary>
    public static float WidestStep(this float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
}
