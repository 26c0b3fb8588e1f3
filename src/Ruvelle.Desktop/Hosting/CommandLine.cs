using System.CommandLine;
using System.CommandLine.Parsing;
using System.Drawing;
using System.Globalization;
using Ruvelle.App;
using Ruvelle.Game.Core;

namespace Ruvelle.Desktop.Hosting;

/// <summary>The program's options. Whatever keeps the game from starting ends as one line on standard error.</summary>
internal static class CommandLine
{
    private const int CannotStart = 1;
    private const int BadUsage = 2;
    private const int LongestSide = 16384;

    public static int Run(string[] args, Action<AppOptions, Size> play)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "The folder for the save and everything else that the game stores",
            HelpName = "DIR",
            DefaultValueFactory = _ => AppOptions.DefaultDataFolder,
        };
        var window = new Option<Size?>("--window")
        {
            Description = "The size of the window at first; 1280x720 unless given",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var dev = new Option<bool>("--dev") { Description = "Show the debug tools and every log line" };
        var autopilot = new Option<bool>("--autopilot") { Description = "Let the game drive itself" };

        var command = new RootCommand("Ruvelle: pull, launch, steer, upgrade.") { dataDir, window, dev, autopilot };
        command.SetAction(given => play(
            new AppOptions
            {
                DataFolder = given.GetRequiredValue(dataDir),
                Launch = new LaunchOptions(given.GetValue(dev), given.GetValue(autopilot)),
            },
            given.GetValue(window) ?? new Size(1280, 720)));
        return Invoke(command.Parse(args));
    }

    private static int Invoke(ParseResult parsed)
    {
        if (parsed.Errors is [var error, ..])
            return Fail($"{error.Message} See 'ruvelle --help'.", BadUsage);

        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException failure)
        {
            return Fail(failure.Message, CannotStart);
        }
    }

    private static int Fail(string message, int exitCode)
    {
        Console.Error.WriteLine($"ruvelle: {message}");
        return exitCode;
    }

    private static Size? ParseSize(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        if (text.Split('x') is [var width, var height] && Side(width) is { } across && Side(height) is { } down)
            return new Size(across, down);

        argument.AddError($"'{text}' is no window size; write it like 1280x720.");
        return null;
    }

    private static int? Side(string digits) =>
        int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side is > 0 and <= LongestSide ? side : null;
}
