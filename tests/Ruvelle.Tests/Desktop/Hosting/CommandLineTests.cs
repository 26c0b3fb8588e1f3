using System.Diagnostics;
using System.Text.RegularExpressions;
using Ruvelle.Desktop.Hosting;

namespace Ruvelle.Tests;

/// <summary>What an option that is not understood says on a stream, and in a box where nobody can ask for --help.</summary>
public sealed partial class CommandLineTests
{
    /// <summary>What a box shows of a line before it wraps the line itself.</summary>
    private const int BoxWidth = 60;

    [Theory]
    [InlineData("--fast", "Unrecognized command or argument '--fast'.")]
    [InlineData("--window 1280", "'1280' is no window size; write it like 1280x720.")]
    public void A_bad_option_points_to_the_usage_in_a_line_and_gives_it_in_a_box(string arguments, string reason)
    {
        var refusal = CommandLine.Misread(arguments.Split(' '));

        Assert.NotNull(refusal);
        Assert.Equal($"ruvelle: {reason} See 'ruvelle --help'.", refusal.Line);

        var paragraphs = refusal.Box.Split(Environment.NewLine + Environment.NewLine, 2);
        Assert.Equal(reason, paragraphs[0]);
        Assert.Equal(Words(Help()), Words(paragraphs[1]));
        Assert.All(paragraphs[1].Split(Environment.NewLine), line => Assert.InRange(line.Length, 0, BoxWidth));
    }

    /// <summary>What the program prints for --help, on a terminal of any width.</summary>
    private static string Help()
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "ruvelle"), ["--help"])
        {
            RedirectStandardOutput = true,
        };
        using var program = Process.Start(start)!;
        var help = program.StandardOutput.ReadToEnd();
        program.WaitForExit();
        Assert.Equal(0, program.ExitCode);
        return help;
    }

    /// <summary>The text with its lines wrapped anew at every space: the same words, in the same order.</summary>
    private static string Words(string text) => Spaces().Replace(text, " ").Trim();

    [GeneratedRegex(@"\s+")]
    private static partial Regex Spaces();
}
