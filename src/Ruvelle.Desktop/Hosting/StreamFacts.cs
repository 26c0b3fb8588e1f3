namespace Ruvelle.Desktop.Hosting;

/// <summary>What a windowed program, which has no console of its own, knows of a standard stream when it has a line for it.</summary>
/// <param name="Given">The stream was open when the program started: a file, a pipe or a console.</param>
/// <param name="ParentConsole">The program that started this one has a console, and this one has taken it up.</param>
/// <param name="ForError">The line says why the game cannot start or stopped, rather than answering --help or --version.</param>
public readonly record struct StreamFacts(bool Given, bool ParentConsole, bool ForError)
{
    public Outlet Outlet => this switch
    {
        // A script or a test reads the stream that it gave, and no box may wait there for a click.
        { Given: true } => Outlet.Stream,
        { ParentConsole: true } => Outlet.ParentConsole,
        { ForError: true } => Outlet.MessageBox,

        // An answer to --help from a shortcut has nobody to read it, and is not worth a box.
        _ => Outlet.Stream,
    };
}
