using static Ruvelle.Content.Sounds.Contour;
using static Ruvelle.Content.Sounds.Oscillators;

namespace Ruvelle.Content.Sounds;

/// <summary>The small noises from which effects and drums are layered. Each peaks at about 1.</summary>
internal static class Foley
{
    /// <summary>The weight of a blow, overdriven so that small speakers show it too.</summary>
    public static Wave Thump(float hertz, float seconds) =>
        Sine(seconds, Settle(3 * hertz, hertz, 0.018f)).Struck().Driven(1.8f);

    /// <summary>A burst of noise round a pitch: a snap when short, a crash when long.</summary>
    public static Wave Burst(Contour hertz, float seconds, float q = 0.8f) =>
        Noise(seconds, seed: (int)hertz.At(0)).BandPass(hertz, q).Struck().Full();

    /// <summary>Air rushing past, loudest at <paramref name="peakAt"/> of its length.</summary>
    public static Wave Whoosh(float from, float to, float seconds, float peakAt = 0.4f) =>
        Noise(seconds, seed: (int)from).BandPass(Glide(from, to, seconds), q: 2).LowPass(7000)
            .Held(seconds * peakAt, seconds * (1 - peakAt)).Full();

    /// <summary>Many small things breaking, fewer and fewer.</summary>
    public static Wave Crunch(float hertz, float seconds, float ticksPerSecond) =>
        Ticks(seconds, Settle(ticksPerSecond, 0, seconds / 2), seed: (int)hertz).BandPass(hertz, q: 1.6f)
            .Held(0.002f, seconds * 0.8f).Driven(2.5f);

    public static Wave Knock(float hertz, float seconds = 0.14f) =>
        Ring(seconds, hertz, (1, 1), (1.58f, 0.6f), (2.57f, 0.5f), (4.1f, 0.3f));

    public static Wave Clang(float hertz, float seconds) =>
        Ring(seconds, hertz, (1, 1), (1.47f, 0.8f), (2.09f, 0.9f), (2.56f, 0.6f), (3.39f, 0.6f), (4.83f, 0.4f), (6.71f, 0.3f));

    public static Wave Clink(float hertz) => Ring(0.22f, hertz, (1, 1), (1.51f, 0.5f), (2.33f, 0.35f), (3.1f, 0.15f));

    public static Wave Bubble(float hertz) => Sine(0.08f, Glide(hertz, 2 * hertz, 0.08f)).Struck(0.004f).Full();

    public static Wave Zap(float from, float to, float seconds) =>
        BentSine(seconds, Glide(from, to, seconds) * Wobble(38, 0.04f), multiple: 2, depth: 1.1f).Held(0.005f, seconds * 0.6f);

    /// <summary>A spring that wobbles as it comes to rest.</summary>
    public static Wave Boing(float from, float to, float seconds) =>
        BentSine(seconds, Settle(from, to, seconds / 4) * Wobble(17, Settle(0.16f, 0, seconds / 2)), 1, Settle(2.2f, 0.5f, 0.12f))
            .Struck(0.003f).Full();

    /// <summary>
    /// Something that sticks and slips <paramref name="slipsPerSecond"/> times: a hinge, a rope, a rubber band.
    /// </summary>
    public static Wave Creak(Contour slipsPerSecond, Contour hertz, float seconds)
    {
        var slips = Saw(seconds, slipsPerSecond * Wander(23, 0.2f)).HighPass(400);
        return (slips.BandPass(hertz, q: 7) + slips.BandPass(hertz * 2.3f, q: 9)).Held(0.04f, seconds / 4).Full();
    }

    /// <summary>A voice on one vowel, given by its first two resonances.</summary>
    public static Wave Vowel(Contour pitch, Contour first, Contour second, float seconds)
    {
        var throat = Saw(seconds, pitch * Wander(45, 0.035f)) + Noise(seconds) * 0.18f;
        return (throat.BandPass(first, q: 6) + throat.BandPass(second, q: 8) * 0.7f + throat.BandPass(2700, q: 10) * 0.3f)
            .LowPass(4500).Held(0.018f, seconds * 0.55f).Full();
    }

    public static Wave Flame(float seconds) =>
        (Noise(seconds).LowPass(Settle(2400, 500, seconds / 3)).Shaped(Wander(31, 0.8f)).Full()
            + Crunch(1900, seconds, 90) * 0.25f)
        .Held(0.02f, seconds * 0.7f).Driven(1.5f);

    public static Wave Cymbal(float seconds) =>
        (Noise(seconds, seed: 7).HighPass(4500).LowPass(11000) + Clang(3100, seconds) * 0.12f).Struck(0.002f).Full();

    public static Wave Sparkle(float seconds, int count = 10) =>
        Scatter(count, seconds, 2600, 5600, hertz => Ring(0.3f, hertz, (1, 1), (2, 0.15f)));

    /// <summary>A handful of one sound at random pitches, thickest and loudest at the start.</summary>
    public static Wave Scatter(int count, float seconds, float lowest, float highest, Func<float, Wave> make)
    {
        var random = new Random(count + (int)lowest);
        return Wave.Sum(Enumerable.Range(0, count).Select(index =>
        {
            var progress = (index + 0.8f * random.NextSingle() * Math.Sign(index)) / count;
            var piece = make(Scalar.Lerp(lowest, highest, random.NextSingle()));
            return piece.After(seconds * MathF.Pow(progress, 1.4f)) * (1 - 0.75f * progress);
        })).Full();
    }

    /// <summary>A thing that lands again and again, each time sooner and softer.</summary>
    public static Wave Bounces(Wave hit, float firstGap, int count)
    {
        const float Kept = 0.66f;
        var shares = Enumerable.Range(0, count).Select(index => MathF.Pow(Kept, index));
        return Wave.Sum(shares.Select(share => hit.After(firstGap * (1 - share) / (1 - Kept)) * share));
    }

    public static Wave Repeat(Wave sound, float gap, int count) =>
        Wave.Sum(Enumerable.Range(0, count).Select(index => sound.After(index * gap)));
}
