/*
 * Prints a table of measurements, section by section, using the same command in two roles. Called
 * by hand, it writes the heading and starts this program again for each wanted section, one after
 * another. Called with the hidden option, it measures that one section and prints only its rows,
 * which land under the heading because the child shares the console. A child's exit code tells the
 * parent whether its section succeeded.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Ruvelle.App;

namespace Ruvelle.Tools.Bench;

/// <summary>Measures the game against its speed goals, and prints the result as a Markdown table.</summary>
internal static class BenchVerb
{
    private const string Name = "bench";

    /// <summary>
    /// The keys are the names that --only accepts, and their order is that of the table when no
    /// section is chosen.
    /// </summary>
    private static readonly OrderedDictionary<string, Func<IEnumerable<Row>>> Sections = new()
    {
        ["frames"] = FrameBench.Measure,
        ["hitches"] = HitchBench.Measure,
        ["simulation"] = SimulationBench.Measure,
        ["reloads"] = ReloadBench.Measure,
        ["process"] = ProcessBench.Measure,
    };

    private static readonly Option<string[]> Only = new("--only")
    {
        Description = "Measures just this section; may be given more than once.",
    };

    private static readonly Option<string> RowsOf = new("--rows-of") { Hidden = true };

    public static Command Create()
    {
        Only.AcceptOnlyFromAmong([.. Sections.Keys]);
        var verb = new Command(Name, "Measures speed and memory. Needs an X display and xdotool.") { Only, RowsOf };
        verb.SetAction(line =>
        {
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
            try
            {
                // The hidden option wins over --only, which keeps a child from starting children
                // of its own.
                return line.GetValue(RowsOf) is { } section ? PrintRows(section) : PrintTable(line.GetValue(Only));
            }
            catch (StartupException failure)
            {
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
        });
        return verb;
    }

    private static int PrintTable(string[]? only)
    {
        Console.WriteLine($"{Machine.Describe()}\n\n{Row.Heading}");
        IEnumerable<string> wanted = only is { Length: > 0 } ? only : Sections.Keys;
        // Counting the failures runs every section, even after one has failed.
        return wanted.Count(section => !TryPrintApart(section)) == 0 ? 0 : 1;
    }

    /// <summary>In a process of its own, so that no section finds code compiled or memory taken by the one before.</summary>
    private static bool TryPrintApart(string section)
    {
        // Expects an executable named after the assembly, without an extension, in the program's
        // folder.
        var program = Path.Combine(AppContext.BaseDirectory, typeof(BenchVerb).Assembly.GetName().Name!);
        using var process = Process.Start(program, [Name, RowsOf.Name, section]);
        // Waiting keeps two sections from running at once, which would disturb their timings and
        // mix their rows.
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    private static int PrintRows(string section)
    {
        foreach (var row in Sections[section]())
            Console.WriteLine(row);
        return 0;
    }
}
