/*
 * Plays short melodies on the instruments of the music and dresses them with whooshes, sparkles
 * and cymbals. Every recipe goes through Jingle, which puts the finished mix into one common room,
 * so the entries themselves stay dry. Boom supplies the heavy accent under a closing chord.
 * SoundBank gathers the recipes and renders them with the rest.
 */
using static Ruvelle.Content.Sounds.Foley;
using static Ruvelle.Content.Sounds.Instruments;
using static Ruvelle.Content.Sounds.SoundRecipe;

namespace Ruvelle.Content.Sounds;

/// <summary>Short tunes for praise and offers. The four for air time climb in pitch, length and size of the band.</summary>
internal static class JingleRecipes
{
    /// <summary>
    /// The number after the notes is the length of one step in seconds, and the accents are timed
    /// by hand to match it. In "giga_air" the last chord is the seventh entry, so it falls at 6 *
    /// 0.07 = 0.42, where Boom comes in. In "finish_line" a step is 0.115: the thumps start at 3 *
    /// 0.115 = 0.345 and repeat at that gap, meeting the bass notes, and Boom lands on the chord at
    /// 12 * 0.115 = 1.38. A new tempo or an added step means working out these delays again.
    /// </summary>
    public static readonly SoundRecipe[] All =
    [
        Jingle("cool_air", () => Play(Marimba, "G5 D6", 0.09f) + Whoosh(800, 2200, 0.3f) * 0.25f),
        Jingle("nice_air", () =>
            Play(Keys, "A5 C#6 E6 - -", 0.08f) + Play(Bell, ". . E6", 0.08f) * 0.5f + Whoosh(900, 3000, 0.4f) * 0.25f),
        Jingle("big_air", () =>
            Play(Synth, "B4 D#5 F#5 B5+F#5 - - -", 0.075f) + Sparkle(0.4f).After(0.22f) * 0.35f + Whoosh(700, 4000, 0.5f) * 0.3f),
        Jingle("giga_air", () =>
            Play(Brass, "D5 F#5 A5 D6 . A5 D5+F#5+A5+D6 - - - - - -", 0.07f)
            + (Boom() + Sparkle(0.7f, count: 14) * 0.6f).After(0.42f) * 0.45f),

        Jingle("good_job", () =>
            Play(Marimba, "E5 G5 . A5 G5 . E5+C6", 0.085f)
            + Play(Ukulele, "C4+G4 - - F4+A4 - - C4+E4+G4 - - - - -", 0.085f) * 0.6f),
        Jingle("best_score", () =>
            Play(Brass, "A4+D5 . A4+D5 A4+D5 D5+F#5 - A4+D5 - D5+F#5+A5 - - - - - -", 0.08f)
            + Play(Bell, "D6 F#6 A6 D7", 0.07f).After(0.64f) * 0.45f + Cymbal(1.2f).After(0.64f) * 0.2f),
        Jingle("finish_line", () =>
            Play(Brass, "G4 C5 E5 G5+E5 - E5+C5 Ab5+Eb5+C5 - - Bb5+F5+D5 - - C6+G5+E5 - - - - - - -", 0.115f)
            + Play(Bass, ". . . C3 - - Ab2 - - Bb2 - - C3 - - - - - - -", 0.115f) * 0.4f
            + Repeat(Thump(80, 0.25f), gap: 0.345f, count: 3).After(0.345f) * 0.3f
            + (Boom() + Sparkle(1.2f, count: 20) * 0.5f).After(1.38f) * 0.4f),

        Jingle("daily_half_completed", () => Play(Bell, "F5 Bb5", 0.13f) + Play(Keys, "Bb4 D5 -", 0.13f) * 0.4f),
        Jingle("daily_completed", () =>
            Play(Bell, "F5 Bb5 D6 F6 - Bb6 -", 0.09f) + Play(Keys, "Bb3+F4 - - Bb4+D5+F5 - - - - -", 0.09f) * 0.6f),
        Jingle("reward_successful", () =>
            Play(Marimba, "Eb5 G5 Bb5 Eb6 Bb5 Eb6+G6", 0.075f) + Play(Strings, "Eb4+Bb4+G5", 0.7f).After(0.2f) * 0.45f
            + Sparkle(0.6f).After(0.38f) * 0.3f),

        Jingle("having_fun", () =>
            Play(Whistle, "G5 . E5 G5 . A5 - D6 - -", 0.085f)
            + Play(Ukulele, "C4+E4+G4 - - - - D4+F#4+A4 - - - - -", 0.085f) * 0.7f),
        Jingle("remove_ads_offer", () =>
            Whoosh(3500, 700, 0.35f) * 0.4f + Play(Keys, "Ab4 C5 Eb5 G5+Ab4+C5 - - - - -", 0.085f).After(0.12f)),
        Jingle("start_strong_offer", () =>
            Play(Brass, "E4+B4 . E4+B4 - A4+C#5+E5 - - - -", 0.085f) + Boom().After(0.34f) * 0.45f),
        Jingle("2x_booster_offer", () =>
            Play(Synth, "F#5 C#6 . . F#5 C#6 F#6 -", 0.06f) + Repeat(Clink(2960), gap: 0.24f, count: 2) * 0.5f),
        Jingle("more_energy", () => Zap(700, 190, 0.45f) * 0.5f + Play(Keys, "E5 C5 A4 - -", 0.12f)),
    ];

    /// <summary>
    /// The room is added inside the lambda, around the whole mix, so melody and accents share the
    /// same echo and a tune needs no InRoom of its own.
    /// </summary>
    private static SoundRecipe Jingle(string name, Func<Wave> make) => Effect(name, () => make().InRoom(0.25f, 0.9f));

    /// <summary>
    /// The cymbal is given 1.3 seconds against 0.45 for the thump, so it carries the tail of the
    /// accent.
    /// </summary>
    private static Wave Boom() => Thump(65, 0.45f) + Cymbal(1.3f) * 0.6f;
}
