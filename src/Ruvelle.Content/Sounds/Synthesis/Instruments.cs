/*
 * Renders single notes and puts them together into tunes. Each instrument starts from an
 * oscillator or a Ring of partials, shapes tone and level, and fits the Instrument delegate, so
 * Play can take any of them. Play reads steps from Notation, renders each name of a chord
 * separately, moves it to its start with After and mixes the result to a peak of 1. It needs at
 * least one note, because Wave.Sum has no starting value.
 */
using static Ruvelle.Content.Sounds.Contour;
using static Ruvelle.Content.Sounds.Oscillators;

namespace Ruvelle.Content.Sounds;

/// <summary>Plays one note that is held for <paramref name="seconds"/> and may ring on.</summary>
internal delegate Wave Instrument(float hertz, float seconds);

/// <summary>The band that plays both the music and the jingles, which is why they belong together.</summary>
internal static class Instruments
{
    /// <summary>
    /// Ring spreads its decay over its whole length, so a longer note also fades more slowly. It
    /// leaves out partials from 15000 Hz up, so the one at 9.2 is missing above about 1630 Hz.
    /// </summary>
    public static Wave Marimba(float hertz, float seconds) =>
        Ring(0.55f + seconds / 2, hertz, (1, 1), (2, 0.08f), (4, 0.4f), (9.2f, 0.1f));

    public static Wave Bell(float hertz, float seconds) =>
        Ring(0.7f + seconds, hertz, (1, 1), (1.003f, 0.3f), (2, 0.25f), (3.01f, 0.18f), (5.4f, 0.08f));

    public static Wave Glass(float hertz, float seconds) =>
        Ring(0.4f + seconds, hertz, (1, 1), (1.007f, 0.7f), (2.32f, 0.35f), (4.25f, 0.15f));

    public static Wave Ukulele(float hertz, float seconds) =>
        PluckedString(hertz, seconds, ringSeconds: 1.1f, pluckedAt: 0.27f, harmonics: 9);

    public static Wave Twang(float hertz, float seconds) =>
        PluckedString(hertz, seconds, ringSeconds: 2.6f, pluckedAt: 0.11f, harmonics: 14)
            .Driven(1.6f).LowPass(4200).Shaped(Wobble(6, 0.15f));

    public static Wave Keys(float hertz, float seconds) =>
        BentSine(seconds
            + 0.15f, hertz, multiple: 1, Settle(1.9f, 0.5f, 0.15f)).Shaped(Settle(1, 0.2f, 0.4f)).Held(0.003f, 0.15f);

    public static Wave Organ(float hertz, float seconds) =>
        BentSine(seconds + 0.04f, hertz * Wobble(6.5f, 0.003f), multiple: 2, depth: 0.9f).Held(0.006f, 0.07f);

    public static Wave Whistle(float hertz, float seconds)
    {
        // The release of 0.08 seconds is longer than this tail of 0.04, so the note starts to fade
        // 0.04 seconds before its held time is over.
        var length = seconds + 0.04f;
        var tone = BentSine(length, Sung(hertz) * Settle(0.97f, 1, 0.02f), multiple: 1, depth: 0.45f);
        var breath = Noise(length).BandPass(2 * hertz, q: 5) * 0.15f;
        return (tone + breath).Shaped(Settle(1, 0.7f, 0.15f)).Held(0.02f, 0.08f);
    }

    public static Wave Brass(float hertz, float seconds)
    {
        var length = seconds + 0.06f;
        var pitch = Sung(hertz) * Settle(0.98f, 1, 0.02f);
        // The cutoff follows the pitch: at 440 Hz it opens from 528 to 2200 Hz in 0.04 seconds and
        // closes to 1232 Hz by 0.3.
        return (Saw(length, pitch) + Saw(length, pitch * 1.004f) * 0.5f)
            .LowPass(hertz * Arch(1.2f, 5, 2.8f, topAt: 0.04f, seconds: 0.3f), q: 0.9f).Held(0.012f, 0.09f).Full();
    }

    public static Wave Synth(float hertz, float seconds)
    {
        var length = seconds + 0.05f;
        return (Pulse(length, Sung(hertz)) + Saw(length, hertz * 1.005f) * 0.5f)
            .LowPass(hertz * Settle(6, 2.2f, 0.1f), q: 1.1f).Shaped(Settle(1, 0.6f, 0.12f)).Held(0.004f, 0.08f).Full();
    }

    public static Wave Strings(float hertz, float seconds)
    {
        var length = seconds + 0.2f;
        return (Saw(length, hertz * 0.996f) + Saw(length, hertz * 1.004f) + Saw(length, hertz))
            .LowPass(1500).Held(0.15f, 0.3f).Full();
    }

    /// <summary>A sine for weight under a saw for the overtones that a small speaker can play.</summary>
    public static Wave Bass(float hertz, float seconds) =>
        (Saw(seconds, hertz).LowPass(Settle(1500, 450, 0.07f), q: 1.1f) + Sine(seconds, hertz) * -0.5f)
        .Shaped(Settle(1, 0.55f, 0.15f)).Held(0.004f, 0.04f).Full();

    /// <summary>Plays notes one <paramref name="step"/> apart, in the notation of <see cref="Notation"/>.</summary>
    public static Wave Play(Instrument instrument, string notes, float step) => Wave.Sum(
        from note in Notation.ReadSteps(notes)
        from name in note.Symbol.Split('+')
        select instrument(Pitch.Hertz(name), note.Length * step).After(note.Start * step)).Full();

    /// <summary>A pitch whose vibrato sets in once the note has been held a moment.</summary>
    private static Contour Sung(float hertz) =>
        hertz * Wobble(5.5f, new Contour(time => 0.007f * Scalar.SmoothStep(0.12f, 0.4f, time)));

    private static Wave PluckedString(float hertz, float seconds, float ringSeconds, float pluckedAt, int harmonics)
    {
        const float DampingSeconds = 0.1f;
        // A string gives little of the harmonics that have a node near the plucking point: at 0.11
        // the ninth gets sin(0.99π) / 9, about 0.0035.
        var partials = Enumerable.Range(1, harmonics).Select(n => ((float)n, MathF.Sin(MathF.PI * n * pluckedAt) / n));
        // Rings for the full ringSeconds and is cut afterwards, so short and long notes decay at
        // the same rate. A note held beyond ringSeconds ends in silence.
        return Ring(ringSeconds, hertz, partials).Lasting(seconds + DampingSeconds).Held(0.002f, DampingSeconds);
    }
}
