/*
 * Renders a song as a verse, a second verse and a chorus of eight bars each, 24 bars in all. Each
 * player method turns a Passage into Soundings, Track lays these on the one shared tape, and Mix
 * adds the tape to the left, right and room tracks. The tape is cleared for the next player, so
 * every Track has to be mixed before another begins. Render does this for one player after
 * another, then adds the reverberation and wraps both channels to the length of the loop.
 */
using Note = Ruvelle.Content.Sounds.Notation.Note;

namespace Ruvelle.Content.Sounds;

/// <summary>Has the band play a <see cref="Song"/>, one player after another, and mixes it to a stereo loop.</summary>
internal sealed class Arrangement
{
    private const int SectionBars = 8;
    private const int BeatsPerBar = 4;
    /// <summary>
    /// Gain of a stroke written as "o".
    /// </summary>
    private const float SoftStroke = 0.5f;

    /// <summary>Seconds from one string of a strummed chord to the next.</summary>
    private const float StrumSpread = 0.008f;

    /// <summary>Seconds that the last notes may ring beyond the last bar.</summary>
    private const float RingOut = 3;

    private const float RoomSeconds = 1.4f;
    /// <summary>
    /// Sixteen steps for the last bar of the snare.
    /// </summary>
    private const string Fill = ". . . . x . . . . . x o x o x x";
    private const string Arpeggio = "1 5 8 5 3 5 8 5";

    /// <summary>
    /// The lowest notes that bass, chords and arpeggio are counted from, each higher than the one
    /// before, which keeps the three apart.
    /// </summary>
    private static readonly int BassFloor = Pitch.Of("A1");
    private static readonly int ChordFloor = Pitch.Of("G3");
    private static readonly int ArpeggioFloor = Pitch.Of("E4");

    /// <summary>
    /// Lengths are in bars, which is enough of a key because the tempo is the same for the whole
    /// song. A wave in here may be used by many soundings, so their gain is applied on the way to
    /// the tape and not to the wave.
    /// </summary>
    private readonly Dictionary<(Instrument, int Semitone, float Bars), Wave> playedNotes = [];
    private readonly Song song;
    private readonly Passage verse;
    private readonly Passage secondVerse;
    private readonly Passage chorus;
    private readonly Wave left;
    private readonly Wave right;
    private readonly Wave toRoom;
    private readonly Wave tape;

    public Arrangement(Song song)
    {
        // Has to come first, since the length of the empty tracks is worked out from the song's
        // tempo.
        this.song = song;
        (verse, secondVerse, chorus) = (new(song.Verse, 0), new(song.Verse, SectionBars), new(song.Chorus, 2 * SectionBars));
        (left, right, toRoom, tape) = (EmptyTrack(), EmptyTrack(), EmptyTrack(), EmptyTrack());
    }

    private Passage[] Whole => [verse, secondVerse, chorus];

    /// <summary>
    /// At 120 beats per minute a bar lasts 4 * 60 / 120 = 2 seconds, and the loop of 24 bars 48.
    /// </summary>
    private float BarSeconds => BeatsPerBar * 60 / song.BeatsPerMinute;

    private float LoopSeconds => Whole.Length * SectionBars * BarSeconds;

    /// <summary>The left and the right channel.</summary>
    public Wave[] Render()
    {
        // Render once per object: left, right and toRoom are only ever added to, so a second call
        // would pile its mix on the first.
        Mix(Track([verse, secondVerse], Melody), decibels: -0.5f, room: 0.3f);
        Mix(Track([chorus], Melody), decibels: 0, room: 0.35f);
        Mix(Track([secondVerse], Doubling), decibels: -11, pan: 0.4f, room: 0.5f);
        Mix(Track([secondVerse, chorus], Ripple), decibels: -10, pan: 0.6f, room: 0.35f);
        Mix(Track(Whole, Strum), decibels: -4, pan: -0.45f, room: 0.2f);
        Mix(Track([chorus], Carpet), decibels: -10, pan: -0.15f, room: 0.6f);
        Mix(Track(Whole, BassLine), decibels: -3.5f);
        Mix(Track(Whole, Kick), decibels: -5);
        Mix(Track(Whole, Snare), decibels: -7, room: 0.2f);
        Mix(Track(Whole, Hat), decibels: -14, pan: 0.35f);
        Mix(Track(Whole, Crash), decibels: -14, pan: -0.3f);

        // The right channel gets a slightly larger room, so the two reverberations differ and the
        // room sounds wide although toRoom is a single track.
        return
        [
            left.Add(toRoom.Reverberation(RoomSeconds), at: 0).Wrapped(LoopSeconds),
            right.Add(toRoom.Reverberation(RoomSeconds, roomSize: 1.07f), at: 0).Wrapped(LoopSeconds),
        ];
    }

    /// <summary>
    /// Writes the one-bar pattern out for so many bars, so the starts run on through the passage.
    /// </summary>
    private static IEnumerable<Note> EveryBar(string pattern, int bars = SectionBars) =>
        Notation.ReadBars(string.Join('|', Enumerable.Repeat(pattern, bars)));

    private static float Force(Note stroke) => stroke.Symbol == "o" ? SoftStroke : 1;

    private static IEnumerable<Sounding> Beat(Wave drum, IEnumerable<Note> strokes) =>
        strokes.Select(stroke => new Sounding(drum, stroke.Start, Force(stroke)));

    private static IEnumerable<Sounding> Kick(Passage passage) => Beat(Drums.Kick(), EveryBar(passage.Section.Kick));

    private static IEnumerable<Sounding> Hat(Passage passage) => Beat(Drums.Hat(), EveryBar(passage.Section.Hat));

    private static IEnumerable<Sounding> Crash(Passage passage) => [new(Foley.Cymbal(2.2f), Bar: 0)];

    /// <summary>
    /// Seven bars of the pattern, then the fill in the eighth. The fill's starts count from its own
    /// bar, so 7 is added: a stroke at 0.25 lands at 7.25.
    /// </summary>
    private static IEnumerable<Sounding> Snare(Passage passage) => Beat(Drums.Snare(),
    [
        .. EveryBar(passage.Section.Snare, SectionBars - 1),
        .. Notation.ReadBars(Fill).Select(stroke => stroke with { Start = stroke.Start + SectionBars - 1 }),
    ]);

    /// <summary>Each note has a faint echo a dotted eighth later.</summary>
    private IEnumerable<Sounding> Melody(Passage passage) =>
        from note in Notation.ReadBars(passage.Section.Melody)
        let played = Sound(passage.Section.Lead, Pitch.Of(note.Symbol), note)
        from sounding in new[] { played, played with { Gain = 0.15f, Delay = BarSeconds * 3 / 16 } }
        select sounding;

    /// <summary>
    /// The melody again an octave higher, on a bell and without the echo.
    /// </summary>
    private IEnumerable<Sounding> Doubling(Passage passage) =>
        from note in Notation.ReadBars(passage.Section.Melody)
        select Sound(Instruments.Bell, Pitch.Of(note.Symbol) + Pitch.Octave, note);

    private IEnumerable<Sounding> Ripple(Passage passage) =>
        from note in EveryBar(Arpeggio)
        select Sound(Instruments.Marimba, passage.ChordAt(note).Degree(note.Symbol, ArpeggioFloor), note);

    private IEnumerable<Sounding> BassLine(Passage passage) =>
        from note in EveryBar(passage.Section.Bass)
        select Sound(Instruments.Bass, passage.ChordAt(note).Degree(note.Symbol, BassFloor), note);

    /// <summary>
    /// The delay grows from tone to tone, so the third string sounds 0.016 seconds after the first.
    /// It is in seconds, and the spread stays the same at any tempo.
    /// </summary>
    private IEnumerable<Sounding> Strum(Passage passage) =>
        from stroke in EveryBar(passage.Section.Strum)
        from tone in passage.ChordAt(stroke).Voicing(ChordFloor).Index()
        select Sound(song.Rhythm, tone.Item, stroke) with { Gain = Force(stroke), Delay = tone.Index * StrumSpread };

    /// <summary>
    /// Reads the chords themselves instead of a pattern, so each one is held for its own length.
    /// </summary>
    private IEnumerable<Sounding> Carpet(Passage passage) =>
        from chord in Notation.ReadBars(passage.Section.Chords)
        from semitone in new Chord(chord.Symbol).Voicing(ChordFloor)
        select Sound(Instruments.Strings, semitone, chord);

    private Sounding Sound(Instrument instrument, int semitone, Note note)
    {
        // Let go a little early, so that a repeated note is heard as two.
        const float HeldShare = 0.9f;
        var key = (instrument, semitone, note.Length);
        if (!playedNotes.TryGetValue(key, out var wave))
            playedNotes[key] = wave = instrument(Pitch.Hertz(semitone), note.Length * BarSeconds * HeldShare);
        return new Sounding(wave, note.Start);
    }

    /// <summary>
    /// Every track has the same length, longer than the loop by the time that the last notes and
    /// the room need to fade.
    /// </summary>
    private Wave EmptyTrack() => Wave.Silence(LoopSeconds + RingOut);

    /// <summary>Records one player over whoever was on the tape before.</summary>
    private Wave Track(Passage[] passages, Func<Passage, IEnumerable<Sounding>> player)
    {
        Array.Clear(tape.Samples);
        foreach (var passage in passages)
        {
            // A sounding counts its bars from the start of its passage, so FirstBar is added
            // before the swing. Delay is added after it, which keeps echoes and strums free of
            // swing.
            foreach (var sounding in player(passage))
                tape.Add(sounding.Wave, SwungSeconds(passage.FirstBar + sounding.Bar) + sounding.Delay, sounding.Gain);
        }

        return tape;
    }

    private float SwungSeconds(float bars)
    {
        var beats = bars * BeatsPerBar;
        // Notes on a beat stay put, and those between are late by their distance to the nearest
        // beat times the swing. With a swing of 0.2, beat 0.5 moves to 0.6, which at 120 beats per
        // minute is 0.3 seconds instead of 0.25. Above a swing of 1, the second half of a beat
        // would run backwards.
        var lateness = song.Swing * MathF.Abs(beats - MathF.Round(beats));
        return (beats + lateness) * BarSeconds / BeatsPerBar;
    }

    /// <summary>
    /// Sets a track's loudness against the melody's, its place from left (-1) to right (1) and its share of the room.
    /// </summary>
    private void Mix(Wave track, float decibels, float pan = 0, float room = 0)
    {
        var gain = Mastering.GainFor(track, decibels);
        // The squares of the two factors always add up to 2, so a track keeps its power wherever
        // it is placed: a pan of 0.6 gives 0.63 on the left and 1.26 on the right. Beyond -1 or 1
        // a root would be NaN. The room gets its share regardless of the pan.
        left.Add(track, at: 0, gain * MathF.Sqrt(1 - pan));
        right.Add(track, at: 0, gain * MathF.Sqrt(1 + pan));
        toRoom.Add(track, at: 0, gain * room);
    }

    /// <summary>A section at its place in the song.</summary>
    private sealed record Passage(Song.Section Section, int FirstBar)
    {
        /// <summary>
        /// Read once into an array, because ChordAt searches it for every note.
        /// </summary>
        private readonly Note[] chords = [.. Notation.ReadBars(Section.Chords)];

        /// <summary>
        /// The chord that sounds at a note is the last one begun by then: with chords at bars 0, 1
        /// and 1.5, a note at 1.25 gets the second. It needs the chords in order and one at bar 0,
        /// since Last throws when none fits.
        /// </summary>
        public Chord ChordAt(Note note) => new(chords.Last(chord => chord.Start <= note.Start).Symbol);
    }

    /// <summary>A wave that starts <paramref name="Delay"/> seconds after a point of its passage, given in bars.</summary>
    private readonly record struct Sounding(Wave Wave, float Bar, float Gain = 1, float Delay = 0);
}
