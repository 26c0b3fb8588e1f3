using Ruvelle.Engine.Audio;

namespace Ruvelle.Content.Sounds;

/// <summary>The last step of every recipe: a clean band, clean ends and a known loudness, in decibels below full scale.</summary>
internal static class Mastering
{
    private const float Ceiling = 0.89f;

    /// <summary>Peaks above this are rounded off towards the ceiling.</summary>
    private const float Knee = 0.6f;

    /// <summary>A sound with sharper peaks than this stays quieter rather than being crushed.</summary>
    private const float MostOvershoot = 1.3f;

    /// <summary>A tail ends where it has fallen to this share of the peak.</summary>
    private const float Inaudible = 0.002f;

    private const float LoudnessWindowSeconds = 0.15f;

    public static AudioClip OneShot(string name, Wave wave, float decibels)
    {
        var clean = BandLimited(wave).Full();
        var seconds = (float)Array.FindLastIndex(clean.Samples, sample => MathF.Abs(sample) > Inaudible) / Wave.Rate;
        return ToClip(name, decibels, clean.Lasting(seconds).Held(attack: 0.0005f, release: 0.02f));
    }

    public static AudioClip Loop(string name, float decibels, params Wave[] channels) =>
        ToClip(name, decibels, [.. channels.Select(channel => BandLimited(channel).Wrapped(channel.Seconds))]);

    /// <summary>What brings the loudest moment of the wave to <paramref name="decibels"/>, as the ear weighs it.</summary>
    public static float GainFor(Wave wave, float decibels)
    {
        TwoPoleFilter aboveRumble = new(), presence = new();
        aboveRumble.Tune(90, Wave.Flat);
        presence.Tune(1500, Wave.Flat);

        var window = new double[Wave.FramesIn(LoudnessWindowSeconds)];
        double energy = 0, most = 0;
        var oldest = 0;
        foreach (var sample in wave.Samples)
        {
            double heard = aboveRumble.Next(sample).High + 0.6f * presence.Next(sample).High;
            energy += heard * heard - window[oldest];
            window[oldest] = heard * heard;
            oldest = oldest + 1 == window.Length ? 0 : oldest + 1;
            if (energy > most)
                most = energy;
        }

        return MathF.Pow(10, decibels / 20) / (float)Math.Sqrt(most / window.Length);
    }

    private static Wave BandLimited(Wave wave) => wave.Lasting(wave.Seconds + 0.2f).HighPass(28).LowPass(14000);

    private static AudioClip ToClip(string name, float decibels, params Wave[] channels)
    {
        var gain = channels.Min(channel => MathF.Min(GainFor(channel, decibels), MostOvershoot / channel.Peak));
        var frames = channels[0].Samples.Length;
        var samples = new short[frames * channels.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var sample = channels[i % channels.Length].Samples[i / channels.Length] * gain;
            samples[i] = (short)(Limiter.RoundOff(sample, Knee, Ceiling) * short.MaxValue);
        }

        return new AudioClip(name, channels.Length, frames, () => samples);
    }
}
