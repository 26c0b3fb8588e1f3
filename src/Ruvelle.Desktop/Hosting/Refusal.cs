namespace Ruvelle.Desktop.Hosting;

/// <summary>Why the game will not start, worded for where it is read.</summary>
/// <param name="Reason">One sentence or two.</param>
/// <param name="Usage">
/// What --help prints, as wide as a box, where the reason is an option that was not understood. A line only points to it,
/// since whoever typed the option can ask at the same terminal; a box gives it, since nobody who starts the game from a
/// shortcut can.
/// </param>
public sealed record Refusal(string Reason, string? Usage = null)
{
    /// <summary>For a terminal, a file or a pipe.</summary>
    public string Line => Usage is null
        ? $"{CommandLine.Name}: {Reason}"
        : $"{CommandLine.Name}: {Reason} See '{CommandLine.Name} --help'.";

    /// <summary>For a message box.</summary>
    public string Box => Usage is null ? Reason : string.Join(Environment.NewLine, Reason, "", Usage);
}
