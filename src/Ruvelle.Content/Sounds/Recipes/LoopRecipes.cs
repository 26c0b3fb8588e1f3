/*
 * Makes the clips that repeat without an audible seam. Two ways of closing the loop are used:
 * steady noises are made longer by Overlap and given to Looped, which melts the surplus into the
 * beginning, while separate events, the engine's firings and the birds, are folded round by
 * Wrapped so that their tails sound on at the start. Layers within a loop get different seeds, so
 * that they are not the same noise twice.
 */
using static Ruvelle.Content.Sounds.Contour;
using static Ruvelle.Content.Sounds.Foley;
using static Ruvelle.Content.Sounds.Oscillators;
using static Ruvelle.Content.Sounds.SoundRecipe;

namespace Ruvelle.Content.Sounds;

/// <summary>The sounds that go round: wheels, engine, skid and the woods.</summary>
internal static class LoopRecipes
{
    /// <summary>Seconds over which the end of a noise melts into its beginning.</summary>
    private const float Overlap = 0.5f;

    public static readonly SoundRecipe[] All =
    [
        Loop("normal_wheels_loop", RollingTyres, softer: 9),
        Loop("scraping_rims_loop", ScrapingRims, softer: 9),
        Loop("engine_loop", Engine, softer: 7),
        Loop("skid_loop", Skid, softer: 3),
        Loop("forest_ambient_loop", Forest, softer: 1),
    ];

    private static Wave RollingTyres()
    {
        // Looped uses up the overlap, so 4.5 seconds of noise leave a loop of 4.
        const float Seconds = 4 + Overlap;
        var rumble = Noise(Seconds).BandPass(170 * Wander(3, 0.2f), q: 1.2f).LowPass(600).Shaped(Wobble(9, 0.25f)).Full();
        var tread = Noise(Seconds, seed: 2).BandPass(750 * Wander(1.3f, 0.25f), q: 1).LowPass(2200).Full();
        var grit = Ticks(Seconds, 110).BandPass(2100, q: 1.5f).Full();
        return (rumble + tread * 0.3f + grit * 0.2f).Looped(Overlap);
    }

    private static Wave ScrapingRims()
    {
        const float Seconds = 4 + Overlap;
        var rubbing = Noise(Seconds, seed: 3).Shaped(Wander(19, 0.8f));
        // All four bands are cut from the same rubbing noise, so its swells reach every pitch of
        // the rim together.
        var rims =
            Wave.Sum(new float[] { 640, 1130, 1790, 2610 }.Select(hertz => rubbing.BandPass(hertz * Wander(2, 0.03f), q: 22)));
        var rattle = Ticks(Seconds, 45, seed: 4).BandPass(880, q: 9).Full();
        var ground = Noise(Seconds, seed: 5).BandPass(230, q: 1).LowPass(900).Full();
        return (rims.LowPass(3200).Full().Shaped(Wobble(6, 0.35f)) + rattle * 0.5f + ground * 0.7f).Looped(Overlap);
    }

    /// <summary>Four cylinders, no two alike, firing into a pipe. The game plays it from 0.3 to 2.4 times as fast.</summary>
    private static Wave Engine()
    {
        const float Seconds = 2;
        // A multiple of the four cylinders: 144 / 4 = 36 full rounds, so the loop restarts on the
        // first cylinder. Over 2 seconds this gives 72 firings a second.
        const int Firings = 144;
        float[] cylinders = [1, 0.7f, 0.9f, 0.6f];

        var pipe = Ring(0.06f, 96, (1, 1), (2.1f, 0.9f), (3.4f, 0.7f), (5.9f, 0.45f), (9.3f, 0.25f));
        // The last firing starts at 143 * 2 / 144 = 1.986 seconds and its pipe rings for 0.06,
        // until 2.046. The extra 0.1 seconds hold that tail until Wrapped folds it onto the start.
        var exhaust = Wave.Silence(Seconds + 0.1f);
        for (var firing = 0; firing < Firings; firing++)
        {
            // The remainder is taken of 3 * firing, so the pitch runs from 800 to 999 and no two
            // firings share one: firing 67 gives 201 % 200 = 1, hence 801.
            var rasp = Burst(800 + 3 * firing % 200, 0.014f) * 0.3f;
            exhaust.Add(pipe + rasp, at: firing * Seconds / Firings, cylinders[firing % cylinders.Length]);
        }

        return exhaust.LowPass(2400).Wrapped(Seconds).Driven(1.7f);
    }

    private static Wave Skid()
    {
        const float Seconds = 2 + Overlap;
        var squeal = BentSine(Seconds, 930 * Wander(14, 0.05f), multiple: 1, depth: 0.9f).Shaped(Wander(27, 0.6f));
        var rubber = Noise(Seconds, seed: 6).BandPass(1400 * Wander(9, 0.1f), q: 5).Full();
        return (squeal * 0.45f + rubber).LowPass(4000).Looped(Overlap);
    }

    private static Wave Forest()
    {
        const float Seconds = 14;
        var breeze = Noise(Seconds + Overlap, seed: 8).BandPass(480 * Wander(0.3f, 0.5f), q: 0.9f).LowPass(1400).Full();
        var leaves = Noise(Seconds + Overlap, seed: 9).BandPass(4200, q: 0.8f).Shaped(Wander(0.45f, 1.1f)).Full();

        var finch = Repeat(Chirp(3100, 4300, 0.07f), gap: 0.12f, count: 3) + Chirp(4200, 2700, 0.2f).After(0.38f);
        var tit = Repeat(Chirp(3700, 3550, 0.11f) + Chirp(2850, 2750, 0.13f).After(0.16f), gap: 0.4f, count: 3);
        var wren = Repeat(Chirp(4900, 3700, 0.035f), gap: 0.055f, count: 12).Held(0.25f, 0.25f);
        var cuckoo = Repeat(Chirp(700, 680, 0.16f) + Chirp(570, 550, 0.28f).After(0.3f), gap: 1.1f, count: 2);
        var birds = finch.After(0.6f) + tit.After(2.7f) * 0.5f + wren.After(5.2f) * 0.55f + cuckoo.After(6.8f) * 0.3f
            + finch.After(9.7f) * 0.6f + tit.After(11.4f) * 0.3f + wren.After(13.1f) * 0.3f;

        // Both parts must come out at 14 seconds: Looped takes the overlap off the noise, and
        // Wrapped carries the echo of the last wren, which starts at 13.1, over into the
        // beginning.
        return (breeze * 0.5f + leaves * 0.09f).Looped(Overlap) + birds.InRoom(0.35f, 1.4f).Wrapped(Seconds) * 0.6f;
    }

    /// <summary>
    /// Both times given to Held are shares of the length and together make 0.9 of it, so they fit
    /// even the wren's chirps of 0.035 seconds.
    /// </summary>
    private static Wave Chirp(float from, float to, float seconds) =>
        Sine(seconds, Glide(from, to, seconds) * Wobble(55, 0.012f)).Held(seconds * 0.3f, seconds * 0.6f);
}
