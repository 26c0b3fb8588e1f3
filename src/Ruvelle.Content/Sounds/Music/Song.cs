namespace Ruvelle.Content.Sounds;

/// <summary>
/// A tune in four-four time, played as verse, verse with ornaments, and chorus. Everything is written in the bars of
/// <see cref="Notation"/>; a pattern is one bar that repeats.
/// </summary>
internal sealed record Song
{
    public required float BeatsPerMinute { get; init; }

    /// <summary>How late every second eighth comes, as a share of an eighth.</summary>
    public float Swing { get; init; }

    public required Section Verse { get; init; }

    public required Section Chorus { get; init; }

    /// <summary>Plays the chords in the rhythm of <see cref="Section.Strum"/>.</summary>
    public required Instrument Rhythm { get; init; }

    /// <summary>Eight bars. In the patterns of strum and drums "x" is a stroke and "o" a soft one.</summary>
    public sealed record Section
    {
        public required Instrument Lead { get; init; }

        public required string Melody { get; init; }

        public required string Chords { get; init; }

        /// <summary>A pattern of the chord's root (1), third (3), fifth (5) and octave (8).</summary>
        public required string Bass { get; init; }

        public required string Strum { get; init; }

        public required string Kick { get; init; }

        public string Snare { get; init; } = ". x . x";

        public required string Hat { get; init; }
    }
}
