/*
 * Filters, overdrives and echoes a wave or sets it in a room, and returns the result as a new
 * wave. The three passes share Filtered, which weighs the outputs of one TwoPoleFilter.
 * Reverberation lengthens and filters the sound, feeds it to delay lines side by side, then runs
 * their sum through the diffusers one after another. AddReflections and Diffuse change the wave
 * they are called on, so they are used only on the room that Reverberation has just made.
 */
using Ruvelle.Engine.Audio;

namespace Ruvelle.Content.Sounds;

internal sealed partial class Wave
{
    /// <summary>The Q at which a filter neither rings nor sags.</summary>
    public const float Flat = 0.707f;

    private const int FramesPerTuning = 64;

    /// <summary>Seconds between the walls of the room; no two share a rhythm, so the echoes blur.</summary>
    private static readonly float[] Reflections = [0.0253f, 0.0290f, 0.0307f, 0.0338f, 0.0367f, 0.0411f];

    private static readonly float[] Diffusions = [0.0126f, 0.0077f, 0.0051f];

    public Wave LowPass(Contour hertz, float q = Flat) => Filtered(hertz, q, low: 1);

    public Wave BandPass(Contour hertz, float q) => Filtered(hertz, q, band: 1);

    public Wave HighPass(Contour hertz, float q = Flat) => Filtered(hertz, q, high: 1);

    /// <summary>Overdriven: 1 is warm, 5 is torn.</summary>
    public Wave Driven(float amount) => Full().Map((sample, _) => MathF.Tanh(sample * amount)).Full();

    /// <summary>With three repeats, each weaker by <paramref name="share"/>.</summary>
    public Wave Echoed(float seconds, float share)
    {
        const int Repeats = 3;
        // Room for the last repeat has to be made first, because Add drops what lies beyond the
        // end. A share of 0.5 gives repeats at 0.5, 0.25 and 0.125.
        var echoed = Lasting(Seconds + Repeats * seconds);
        for (var repeat = 1; repeat <= Repeats; repeat++)
            echoed.Add(this, repeat * seconds, MathF.Pow(share, repeat));
        return echoed;
    }

    public Wave InRoom(float share = 0.2f, float seconds = 0.7f) => this + Reverberation(seconds) * share;

    /// <summary>The answer of a room alone, which takes <paramref name="seconds"/> to die away.</summary>
    public Wave Reverberation(float seconds, float roomSize = 1)
    {
        var sent = Lasting(Seconds + seconds).HighPass(250).LowPass(6000);
        var room = Silence(sent.Seconds);
        foreach (var reflection in Reflections)
            room.AddReflections(sent, reflection * roomSize, seconds);
        foreach (var diffusion in Diffusions)
            room.Diffuse(diffusion * roomSize);
        return room;
    }

    private Wave Filtered(Contour hertz, float q, float low = 0, float band = 0, float high = 0)
    {
        var filter = new TwoPoleFilter();
        var filtered = new float[Samples.Length];
        for (var i = 0; i < filtered.Length; i++)
        {
            // Frame 0 always tunes, so Next never meets an untuned filter. A moving contour is
            // followed in steps of 64 frames.
            if (i % FramesPerTuning == 0)
                filter.Tune(hertz.At((float)i / Rate), q);
            var parts = filter.Next(Samples[i]);
            filtered[i] = parts.Low * low + parts.Band * band + parts.High * high;
        }

        return new Wave(filtered);
    }

    private void AddReflections(Wave sent, float delay, float decaySeconds)
    {
        const float Brightness = 0.6f;
        // Before dulling, each pass loses just enough to be 60 dB down after decaySeconds: a delay
        // of 0.0253 seconds over 0.7 keeps about 0.78.
        var feedback = MathF.Pow(0.001f, delay / decaySeconds);
        var line = new float[FramesIn(delay)];
        var dulled = 0f;
        for (int i = 0, at = 0; i < Samples.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
        {
            // The slot holds what was written one whole line ago, so it must be read before it is
            // overwritten below. The running average dulls the highs a little more on each pass.
            dulled += (line[at] - dulled) * Brightness;
            Samples[i] += line[at] / Reflections.Length * 2;
            line[at] = sent.Samples[i] + dulled * feedback + TwoPoleFilter.Floor;
        }
    }

    private void Diffuse(float delay)
    {
        const float Feedback = 0.55f;
        var line = new float[FramesIn(delay)];
        for (int i = 0, at = 0; i < Samples.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
        {
            // An all-pass: a lone 1 comes out as -0.55 at once, then as 0.6975 and 0.3836 one and
            // two delays later, which smears echoes without favouring a pitch.
            var fed = Samples[i] + line[at] * Feedback;
            Samples[i] = line[at] - fed * Feedback;
            line[at] = fed;
        }
    }
}
