using System.CommandLine;
using System.CommandLine.Help;
using System.Drawing;
using System.Globalization;
using Ruvelle.App;
using Ruvelle.Game.Core;

namespace Ruvelle.Desktop.Hosting;

/// <summary>
/// The program's options. Whatever keeps the game from starting ends as one line on standard error, or in a box where nobody
/// reads that.
/// </summary>
public static class CommandLine
{
    /// <summary>What the lines and the usage call the program, whatever its file is called.</summary>
    internal const string Name = "ruvelle";

    private const int CannotStart = 1;
    private const int BadUsage = 2;
    private const int Stopped = 3;

    /// <summary>
    /// Characters of a line that a box shows whole. Under Wine a box wrapped longer lines itself, back to its left edge, which
    /// broke up the usage's columns, and cut the end off one of 62.
    /// </summary>
    private const int BoxWidth = 60;

    /// <param name="play">Returns false when the game stopped on an error that nobody foresaw.</param>
    public static int Run(string[] args, Func<AppOptions, Size, bool> play)
    {
        var command = Command(play);
        var parsed = command.Parse(args);
        return Misread(command, parsed) is { } refusal ? Fail(refusal, BadUsage) : Invoke(command, parsed);
    }

    /// <summary>Why these options are not understood, or null where the game would start with them.</summary>
    public static Refusal? Misread(string[] args)
    {
        var command = Command(play: (_, _) => true);
        return Misread(command, command.Parse(args));
    }

    private static RootCommand Command(Func<AppOptions, Size, bool> play)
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
        command.HelpName = Name;
        command.SetAction(given => play(
            new AppOptions
            {
                DataFolder = given.GetRequiredValue(dataDir),
                Launch = new LaunchOptions(given.GetValue(dev), given.GetValue(autopilot)),
            },
            window.ValueIn(given)) ? 0 : Stopped);
        return command;
    }

    private static Refusal? Misread(RootCommand command, ParseResult parsed) =>
        parsed.Errors is [var error, ..] ? new Refusal(error.Message, Usage(command)) : null;

    /// <summary>What --help prints on a terminal as wide as a box.</summary>
    private static string Usage(RootCommand command)
    {
        ((HelpAction)command.Options.OfType<HelpOption>().Single().Action!).MaxWidth = BoxWidth;
        using var text = new StringWriter(CultureInfo.InvariantCulture);
        command.Parse(["--help"]).Invoke(new InvocationConfiguration { Output = text });
        return text.ToString().TrimEnd();
    }

    private static int Invoke(RootCommand command, ParseResult parsed)
    {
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
            return Fail(new Refusal(failure.Message), CannotStart);
        }
    }

    private static int Fail(Refusal refusal, int exitCode)
    {
        StandardStreams.WriteError(refusal);
        return exitCode;
    }
}
