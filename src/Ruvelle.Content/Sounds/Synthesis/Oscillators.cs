namespace Ruvelle.Content.Sounds;

/// <summary>The raw material of every sound. Noise is seeded, so a recipe always gives the same samples.</summary>
internal static class Oscillators
{
    /// <summary>Partials above this many hertz are left out, long before they could fold back.</summary>
    private const float HighestPartial = 15000;

    public static Wave Sine(float seconds, Contour hertz) => Cycle(seconds, hertz, (phase, _, _) => MathF.Sin(MathF.Tau * phase));

    public static Wave Saw(float seconds, Contour hertz) => Cycle(seconds, hertz, (phase, step, _) => Ramp(phase, step));

    /// <summary>Hollow at a <paramref name="width"/> of 0.5, and more nasal the narrower it gets.</summary>
    public static Wave Pulse(float seconds, Contour hertz, float width = 0.5f) =>
        Cycle(seconds, hertz, (phase, step, _) => Ramp(phase, step) - Ramp((phase + width) % 1, step));

    /// <summary>A sine bent by another at a whole multiple of its pitch: the deeper the bend, the brighter the tone.</summary>
    public static Wave BentSine(float seconds, Contour hertz, int multiple, Contour depth) => Cycle(seconds, hertz,
        (phase, _, time) => MathF.Sin(MathF.Tau * phase + depth.At(time) * MathF.Sin(MathF.Tau * phase * multiple)));

    public static Wave Noise(float seconds, int seed = 1)
    {
        var random = new Random(seed);
        return Wave.Of(seconds, _ => 2 * random.NextSingle() - 1);
    }

    /// <summary>Single ticks at random: filtered, they are gravel, splinters or leaves.</summary>
    public static Wave Ticks(float seconds, Contour perSecond, int seed = 1)
    {
        var random = new Random(seed);
        return Wave.Of(seconds, time => random.NextSingle() * Wave.Rate < perSecond.At(time) ? 2 * random.NextSingle() - 1 : 0);
    }

    /// <summary>A struck body. Each partial is a multiple of the pitch with a level; the higher ones die sooner.</summary>
    public static Wave Ring(float seconds, float hertz, params IEnumerable<(float Multiple, float Level)> partials)
    {
        var wave = Wave.Silence(seconds);
        foreach (var (multiple, level) in partials.Where(partial => partial.Multiple * hertz < HighestPartial))
        {
            var fading = Math.Exp(-5 * Math.Pow(multiple, 0.6) / wave.Samples.Length);
            var turn = Complex.FromPolarCoordinates(fading, Math.Tau * hertz * multiple / Wave.Rate);
            Complex swing = level;
            for (var i = 0; i < wave.Samples.Length; i++, swing *= turn)
                wave.Samples[i] += (float)swing.Imaginary;
        }

        return wave.Held(attack: 0.001f, release: seconds / 4).Full();
    }

    private static Wave Cycle(float seconds, Contour hertz, Func<float, float, float, float> sampleAt)
    {
        var phase = 0.0;
        return Wave.Of(seconds, time =>
        {
            var step = hertz.At(time) / Wave.Rate;
            var sample = sampleAt((float)phase, step, time);
            phase = (phase + step) % 1;
            return sample;
        });
    }

    /// <summary>A saw tooth whose drop is rounded over two samples, which keeps its overtones from folding back.</summary>
    private static float Ramp(float phase, float step)
    {
        var sinceDrop = MathF.Max(1 - phase / step, 0);
        var beforeDrop = MathF.Max(1 - (1 - phase) / step, 0);
        return 2 * phase - 1 + sinceDrop * sinceDrop - beforeDrop * beforeDrop;
    }
}
