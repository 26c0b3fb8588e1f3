namespace Ruvelle.Desktop.Hosting;

/// <summary>
/// Puts what the program has to say where somebody reads it. On Windows the program is a windowed one with no console of its
/// own: it prints on the console of the terminal that started it, and shows an error that would reach nobody in a box.
/// </summary>
internal static class StandardStreams
{
    /// <summary>Standard output, for the answer to --help or --version.</summary>
    public static TextWriter Output()
    {
        Reach(forError: false);
        return Console.Out;
    }

    /// <summary>Says why the game cannot start.</summary>
    public static void WriteError(Refusal refusal) => WriteError(refusal.Line, refusal.Box);

    /// <summary>Says what went wrong, as one line for a stream or as the text of a box.</summary>
    public static void WriteError(string line, string box)
    {
        if (Reach(forError: true) == Outlet.MessageBox)
            GameWindow.ShowError(box);
        else
            Console.Error.WriteLine(line);
    }

    private static Outlet Reach(bool forError)
    {
        if (!OperatingSystem.IsWindows())
            return Outlet.Stream;

        var outlet = WindowsConsole.Facts(forError).Outlet;
        if (outlet == Outlet.ParentConsole)
            WindowsConsole.Reopen(forError);
        return outlet;
    }
}
