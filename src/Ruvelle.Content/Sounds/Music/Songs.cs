/*
 * Writes out the four tunes as text and turns each into a recipe. A private property builds one
 * Song from its tempo, swing, chord instrument and two sections, and All passes it to
 * SoundRecipe.Track under a clip name; SoundBank then lists these recipes ahead of its other
 * sounds. Melody, chords and bass are separate strings that meet only by position, so a change of
 * chord has to be checked against the same bar of the melody: the verse of CanyonGallop ends on E,
 * whose major third is the G#4 sung there. Bass digits go through Chord.Degree, which throws a
 * FormatException for anything but 1, 3, 5 and 8.
 */
using static Ruvelle.Content.Sounds.Instruments;

namespace Ruvelle.Content.Sounds;

/// <summary>The music of the levels.</summary>
internal static class Songs
{
    /// <summary>
    /// SoundBank makes both the address and the file name from these names, so renaming a track
    /// moves both. The tunes are properties, which lets them stand below this field: static fields
    /// initialized further down would still be null here. Length follows from tempo: CanyonGallop
    /// plays verse, verse and chorus, 24 bars or 96 beats, in 96 * 60 / 144 = 40 seconds. Swing is
    /// a share of an eighth: in Workshop an eighth lasts 60 / 116 / 2 = 0.259 seconds, so every
    /// second one comes 0.28 * 0.259 = 0.072 seconds late. A tune that leaves Swing out gets 0 and
    /// plays straight.
    /// </summary>
    public static readonly SoundRecipe[] All =
    [
        SoundRecipe.Track("music_level0", Workshop),
        SoundRecipe.Track("music_level1", MeadowRun),
        SoundRecipe.Track("music_level2", CanyonGallop),
        SoundRecipe.Track("music_level3", HomeStretch),
    ];

    /// <summary>An easy shuffle in C major.</summary>
    private static Song Workshop => new()
    {
        BeatsPerMinute = 116,
        Swing = 0.28f,
        Rhythm = Keys,
        Verse = new()
        {
            Lead = Marimba,
            Melody = """
                E5 . G5 E5 . C5 D5 E5 | C5 - - A4 . . A4 B4 | C5 . F5 C5 . A4 C5 F5 | E5 - D5 - - . . . |
                E5 . G5 E5 . C5 D5 E5 | A5 - - G5 E5 - C5 . | D5 . F5 A5 G5 . B4 D5 | C5 - - - . . . .
                """,
            Chords = "C | Am | F | G | C | Am | Dm G | C",
            Bass = "1 - . 1 5 - 3 .",
            Strum = "x - . x . . o .",
            Kick = "x . . o x . . .",
            Hat = "x o x o x o x o",
        },
        Chorus = new()
        {
            Lead = Keys,
            Melody = """
                A5 - - G5 A5 - C6 - | B5 - G5 - D5 - - . | G5 - - E5 G5 - B5 - | A5 - E5 - C5 - - . |
                F5 - - E5 F5 - A5 - | G5 - - E5 G5 - B5 - | A5 - C6 - A5 - F5 - | G5 - . G5 F5 . D5 .
                """,
            Chords = "F | G | Em | Am | Dm | Em | F | G",
            Bass = "1 3 5 3",
            Strum = ". o x . . o x .",
            Kick = "x . . o x . . o",
            Hat = "x o x x x o x x",
        },
    };

    /// <summary>Whistling over a ukulele, in G major.</summary>
    private static Song MeadowRun => new()
    {
        BeatsPerMinute = 132,
        Swing = 0.1f,
        Rhythm = Ukulele,
        Verse = new()
        {
            Lead = Whistle,
            Melody = """
                B4 D5 G5 - . G5 A5 B5 | A5 - F#5 D5 - - . . | B4 E5 G5 - . G5 A5 B5 | C6 - B5 G5 E5 - . . |
                B4 D5 G5 - . G5 A5 B5 | D6 - A5 F#5 - - . . | G5 - E5 G5 A5 - F#5 A5 | G5 - - - . . . .
                """,
            Chords = "G | D | Em | C | G | D | C D | G",
            Bass = "1 - . 1 1 - 5 .",
            Strum = "x - x o - o x o",
            Kick = "x . . o x . . .",
            Hat = "o x o x o x o x",
        },
        Chorus = new()
        {
            Lead = Brass,
            Melody = """
                E5 - - G5 - - C6 - | A5 - - F#5 - - D5 - | D5 - - F#5 - - B5 - | G5 - - F#5 E5 - . . |
                C5 E5 A5 - . A5 G5 A5 | D5 F#5 B5 - . B5 A5 B5 | C6 - B5 - G5 - E5 - | A5 - - - F#5 - D5 .
                """,
            Chords = "C | D | Bm | Em | Am | Bm | C | D",
            Bass = "1 - . 1 . 5 8 5",
            Strum = "x - o x - o x o",
            Kick = "x x x x",
            Hat = "o o x o o o x o o o x o o o x o",
        },
    };

    /// <summary>A guitar riding through A minor, and a trumpet where the view opens.</summary>
    private static Song CanyonGallop => new()
    {
        BeatsPerMinute = 144,
        Rhythm = Organ,
        Verse = new()
        {
            Lead = Twang,
            Melody = """
                A4 . A4 C5 E5 - - D5 | E5 - A5 - E5 - - . | G4 . G4 B4 D5 - - C5 | D5 - G5 - D5 - - . |
                F5 - - E5 F5 - A5 - | G5 - - F5 D5 - B4 - | C5 - E5 - A4 - C5 - | B4 - - - G#4 - E4 .
                """,
            Chords = "Am | Am | G | G | F | G | Am | E",
            Bass = "1 - 5 . 1 - 5 .",
            Strum = ". x . o . x . o",
            Kick = "x . . . x . . o",
            Hat = "x . o o x . o o x . o o x . o o",
        },
        Chorus = new()
        {
            Lead = Brass,
            Melody = """
                G5 - - - E5 - G5 - | B5 - - A5 G5 - D5 - | A5 - - - F5 - A5 - | G5 - - F5 E5 - C5 - |
                D5 . D5 F5 A5 - F5 - | C5 . C5 E5 A5 - E5 - | F5 - E5 - C5 - A4 - | B4 - E5 - G#5 - - .
                """,
            Chords = "C | G | F | C | Dm | Am | F | E",
            Bass = "1 - 1 5 8 - 5 3",
            Strum = ". x . x . x . x",
            Kick = "x o x o",
            Snare = ". . x . . . x o",
            Hat = "x . o o x . o o x . o o x . o o",
        },
    };

    /// <summary>Four on the floor in D major.</summary>
    private static Song HomeStretch => new()
    {
        BeatsPerMinute = 126,
        Rhythm = Synth,
        Verse = new()
        {
            Lead = Synth,
            Melody = """
                B5 - A5 B5 - D6 - B5 | A5 - - E5 - - . . | A5 - F#5 A5 - C#6 - A5 | B5 - - F#5 - - . . |
                G5 - F#5 G5 - B5 - G5 | E5 - - A5 - - G5 - | F#5 - E5 F#5 - A5 - E5 | D5 - - - . . F#5 A5
                """,
            Chords = "G | A | F#m | Bm | Em | A | D | D",
            Bass = "1 8 1 8 1 8 1 8",
            Strum = "x . . x . . x . . . o . x . . .",
            Kick = "x x x x",
            Hat = ". x . x . x . x",
        },
        Chorus = new()
        {
            Lead = Bell,
            Melody = """
                F#5 . F#5 . F#5 E5 D5 - | B4 - D5 - G5 - - . | F#5 . F#5 . F#5 E5 D5 - | C#5 - E5 - A5 - - . |
                B5 . B5 . B5 A5 F#5 - | G5 - B5 - D6 - - . | E6 - D6 - B5 - G5 - | A5 - - - E5 - A5 -
                """,
            Chords = "Bm | G | D | A | Bm | G | Em | A",
            Bass = "1 - . 1 8 - 1 . 1 - . 1 8 - 5 -",
            Strum = ". x . x . x . x",
            Kick = "x x x x",
            Hat = "o o x o o o x o o o x o o o x o",
        },
    };
}
