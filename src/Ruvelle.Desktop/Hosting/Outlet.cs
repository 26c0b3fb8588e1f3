namespace Ruvelle.Desktop.Hosting;

/// <summary>Where a line that the program prints reaches somebody.</summary>
public enum Outlet
{
    /// <summary>The standard stream as the program was started with it: a terminal, a file or a pipe.</summary>
    Stream,

    /// <summary>The console of the program that started it, which a windowed program has to take up before it prints.</summary>
    ParentConsole,

    /// <summary>A message box, for an error that would otherwise reach nobody.</summary>
    MessageBox,
}
