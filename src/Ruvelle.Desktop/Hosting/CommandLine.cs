using System.CommandLine;
using System.Drawing;
using Ruvelle.App;
using Ruvelle.Game.Core;

namespace Ruvelle.Desktop.Hosting;

/// <summary>
/// The program's options. Whatever keeps the game from starting ends as one line on standard error, or in a box where nobody
/// reads that.
/// </summary>
internal static class CommandLine
{
    private const int CannotStart = 1;
    private const int BadUsage = 2;
    private const int Stopped = 3;

    /// <param name="play">Returns false when the game stopped on an error that nobody foresaw.</param>
    public static int Run(string[] args, Func<AppOptions, Size, bool> play)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "The folder for the save and everything else that the game stores",
            HelpName = "DIR",
            DefaultValueFactory = _ => AppOptions.DefaultDataFolder,
        };
        var window = new SizeOption("--window") { Description = "The size of the window at first; 1280x720 unless given" };
        var dev = new Option<bool>("--dev") { Description = "Show the debug tools and every log line" };
        var autopilot = new Option<bool>("--autopilot") { Description = "Let the game drive itself" };

        var command = new RootCommand("Ruvelle: pull, launch, steer, upgrade.") { dataDir, window, dev, autopilot };
        command.SetAction(given => play(
            new AppOptions
            {
                DataFolder = given.GetRequiredValue(dataDir),
                Launch = new LaunchOptions(given.GetValue(dev), given.GetValue(autopilot)),
            },
            window.ValueIn(given)) ? 0 : Stopped);
        return Invoke(command, command.Parse(args));
    }

    private static int Invoke(RootCommand command, ParseResult parsed)
    {
        if (parsed.Errors is [var error, ..])
            return Fail($"{error.Message} See 'ruvelle --help'.", BadUsage);

        var configuration = new InvocationConfiguration { EnableDefaultExceptionHandler = false };
        // Standard output is reached for --help and --version alone: a game on the terminal's console would end with it, unsaved.
        if (parsed.Action != command.Action)
            configuration.Output = StandardStreams.Output();
        try
        {
            return parsed.Invoke(configuration);
        }
        catch (StartupException failure)
        {
            return Fail(failure.Message, CannotStart);
        }
    }

    private static int Fail(string message, int exitCode)
    {
        StandardStreams.WriteError(message);
        return exitCode;
    }
}
