namespace Ruvelle.Content.Sounds;

/// <summary>
/// Reads music written as steps between spaces: a symbol starts something, "-" holds it for another step and "." rests.
/// In "E5 - G5 . C5+E5" the first note lasts two steps, and the last two sound together.
/// </summary>
internal static class Notation
{
    /// <summary>Times are counted in steps.</summary>
    public static IEnumerable<Note> ReadSteps(string text)
    {
        var steps = StepsOf(text);
        return
            from start in Enumerable.Range(0, steps.Length)
            where steps[start] is not ("-" or ".")
            select new Note(steps[start], start, 1 + steps.Skip(start + 1).TakeWhile(step => step == "-").Count());
    }

    /// <summary>Bars stand between "|", and the steps of a bar share it evenly. Times are counted in bars.</summary>
    public static IEnumerable<Note> ReadBars(string text) =>
        from bar in text.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Index()
        let steps = StepsOf(bar.Item).Length
        from note in ReadSteps(bar.Item)
        select new Note(note.Symbol, bar.Index + note.Start / steps, note.Length / steps);

    private static string[] StepsOf(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public readonly record struct Note(string Symbol, float Start, float Length);
}
