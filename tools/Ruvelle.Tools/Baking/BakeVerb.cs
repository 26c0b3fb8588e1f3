/*
 * Defines the bake command, which writes the config database and then the sounds into the program
 * folder, and answers with exit code 0, or with 1 after a table or file error.
 */
using System.CommandLine;
using Ruvelle.Content.Sounds;
using Ruvelle.Content.Tables;

namespace Ruvelle.Tools.Baking;

/// <summary>Does by hand what every build does, for trying other tables on an installed game.</summary>
internal static class BakeVerb
{
    public static Command Create()
    {
        // The default is a relative path, so it is found only when the command starts in the
        // folder that holds src.
        var tables = new Option<string>("--tables")
        {
            Description = "The folder of the CSV tables.",
            DefaultValueFactory = _ => "src/Ruvelle.Content/Tables",
        };
        var output = new Option<string>("--output")
        {
            Description = "The program folder that receives Data/. By default, that of these tools.",
        };

        var verb = new Command("bake", "Builds the config database from the CSV tables and renders the sounds.")
        {
            tables,
            output,
        };
        verb.SetAction(line => Bake(line.GetRequiredValue(tables), line.GetValue(output) ?? AppContext.BaseDirectory));
        return verb;
    }

    private static int Bake(string tablesFolder, string programFolder)
    {
        try
        {
            // The tables go first, so a bad one ends the command before any sound is rendered.
            // Exceptions that the filter below does not name pass through to the caller.
            TableBaker.Bake(tablesFolder, programFolder);
            SoundBank.Bake(programFolder);
        }
        catch (Exception exception) when (exception is TableException || AtomicFile.IsFileError(exception))
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }

        Console.WriteLine($"Baked into {Path.GetFullPath(Path.Combine(programFolder, "Data"))}");
        return 0;
    }
}
