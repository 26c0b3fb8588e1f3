using Ruvelle.Engine.Audio;

namespace Ruvelle.Content.Sounds;

/// <summary>
/// One channel of sound in the making. Waves add up with <c>+</c> and scale with <c>*</c>; every operation but
/// <see cref="Add"/> leaves its wave as it is and returns a new one.
/// </summary>
internal sealed partial class Wave(float[] samples)
{
    public const int Rate = AudioClip.SampleRate;

    public float[] Samples { get; } = samples;

    public float Seconds => (float)Samples.Length / Rate;

    public float Peak
    {
        get
        {
            var peak = 0f;
            foreach (var sample in Samples)
                peak = MathF.Max(peak, MathF.Abs(sample));
            return peak;
        }
    }

    public static Wave operator +(Wave a, Wave b) => a.Lasting(MathF.Max(a.Seconds, b.Seconds)).Add(b, at: 0);

    public static Wave operator *(Wave wave, float gain) => Silence(wave.Seconds).Add(wave, at: 0, gain);

    public static int FramesIn(float seconds) => (int)Math.Round((double)seconds * Rate);

    public static Wave Silence(float seconds) => new(new float[FramesIn(seconds)]);

    /// <summary>Asks for each sample in turn, giving its time in seconds.</summary>
    public static Wave Of(float seconds, Func<float, float> sampleAt)
    {
        var wave = Silence(seconds);
        for (var i = 0; i < wave.Samples.Length; i++)
            wave.Samples[i] = sampleAt((float)i / Rate);
        return wave;
    }

    public static Wave Sum(IEnumerable<Wave> waves) => waves.Aggregate((a, b) => a + b);

    /// <summary>Mixes another wave into this one, in place. What reaches beyond the end is lost.</summary>
    public Wave Add(Wave other, float at, float gain = 1)
    {
        var target = Samples.AsSpan(Math.Min(FramesIn(at), Samples.Length));
        var source = other.Samples.AsSpan(0, Math.Min(target.Length, other.Samples.Length));
        var i = 0;
        for (; i + Vector<float>.Count <= source.Length; i += Vector<float>.Count)
            (new Vector<float>(target[i..]) + new Vector<float>(source[i..]) * gain).CopyTo(target[i..]);
        for (; i < source.Length; i++)
            target[i] += source[i] * gain;
        return this;
    }

    public Wave After(float seconds) => Silence(seconds + Seconds).Add(this, seconds);

    /// <summary>Cut short, or filled up with silence.</summary>
    public Wave Lasting(float seconds) => Silence(seconds).Add(this, at: 0);

    /// <summary>Scaled to a peak of 1, so that the factors in a recipe say how its layers compare.</summary>
    public Wave Full() => this * (1 / Peak);

    public Wave Shaped(Contour level) => Map((sample, time) => sample * level.At(time));

    /// <summary>Comes in, stays, and goes out over the end of the wave.</summary>
    public Wave Held(float attack, float release)
    {
        var end = Seconds;
        return Map((sample, time) => sample * Scalar.SmoothStep(0, attack, time) * Scalar.SmoothStep(0, release, end - time));
    }

    /// <summary>Comes in at once and dies away over the length of the wave.</summary>
    public Wave Struck(float attack = 0.001f) => Shaped(Contour.Settle(1, 0, Seconds / 5)).Held(attack, Seconds / 4);

    /// <summary>A loop in which whatever rings beyond the end sounds over the beginning.</summary>
    public Wave Wrapped(float seconds)
    {
        var loop = Silence(seconds);
        for (var start = 0; start < Samples.Length; start += loop.Samples.Length)
            loop.Add(new Wave(Samples[start..]), at: 0);
        return loop;
    }

    /// <summary>A loop of a steady noise, whose last <paramref name="overlap"/> seconds melt into its first.</summary>
    public Wave Looped(float overlap)
    {
        var end = Seconds;
        return Map((sample, time) => sample * MathF.Sin(MathF.PI / 2 * Scalar.Clamp01(MathF.Min(time, end - time) / overlap)))
            .Wrapped(end - overlap);
    }

    private Wave Map(Func<float, float, float> change)
    {
        var changed = new float[Samples.Length];
        for (var i = 0; i < changed.Length; i++)
            changed[i] = change(Samples[i], (float)i / Rate);
        return new Wave(changed);
    }
}
