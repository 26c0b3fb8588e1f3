namespace Ruvelle.Content.Sounds;

/// <summary>Note names such as "C4", "F#5" and "Bb3", counted in semitones from C0.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    /// <summary>Each letter stands at its semitone.</summary>
    private const string Letters = "C D EF G A B";

    private const int ConcertA = 57;
    private const float ConcertHertz = 440;

    public static int Of(string note) => ClassOf(note) + Octave * (note[^1] - '0');

    /// <summary>The semitone within the octave of the note or chord name.</summary>
    public static int ClassOf(string name) => Letters.IndexOf(name[0]) + name[1..] switch
    {
        ['#', ..] => 1,
        ['b', ..] => -1,
        _ => 0,
    };

    public static float Hertz(int semitone) => ConcertHertz * MathF.Pow(2, (float)(semitone - ConcertA) / Octave);

    public static float Hertz(string note) => Hertz(Of(note));
}
