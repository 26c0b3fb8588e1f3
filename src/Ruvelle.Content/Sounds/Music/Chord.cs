namespace Ruvelle.Content.Sounds;

/// <summary>A major or minor triad, named like "G" or "F#m".</summary>
internal readonly record struct Chord(string Name)
{
    private const int Fifth = 7;

    private int Third => Name.EndsWith('m') ? 3 : 4;

    /// <summary>
    /// The chord's notes within the octave above <paramref name="lowest"/>, so that changes move by small steps.
    /// </summary>
    public int[] Voicing(int lowest) => [.. new[] { Above(lowest, 0), Above(lowest, Third), Above(lowest, Fifth) }.Order()];

    /// <summary>
    /// The root (1), third (3), fifth (5) or octave (8), built on the first root from <paramref name="lowest"/> up.
    /// </summary>
    public int Degree(string degree, int lowest) => Above(lowest, 0) + degree switch
    {
        "1" => 0,
        "3" => Third,
        "5" => Fifth,
        "8" => Pitch.Octave,
        _ => throw new FormatException($"'{degree}' is no degree of a triad."),
    };

    private int Above(int lowest, int interval) =>
        lowest + (Pitch.ClassOf(Name) + interval + Pitch.Octave - lowest % Pitch.Octave) % Pitch.Octave;
}
