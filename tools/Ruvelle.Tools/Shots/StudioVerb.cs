/*
 * Builds the studio command, whose handler runs only when the command is invoked. It expands the
 * given patterns against the studio's addresses, turns yaws and distances into viewpoints, and
 * saves one sheet of the matches. If nothing matches, it prints an error and returns 1 instead of
 * 0.
 */
using System.CommandLine;
using System.IO.Enumeration;

namespace Ruvelle.Tools.Shots;

/// <summary>Photographs whatever lies at some addresses, for a quick look while modelling.</summary>
internal static class StudioVerb
{
    public static Command Create()
    {
        var patterns = new Argument<string[]>("ADDRESS")
        {
            Description = "Templates or scenes; * stands for any text.",
            Arity = ArgumentArity.OneOrMore,
        };
        var yaws = Numbers("--yaw", "The ways to look at it, in degrees; 0 is along +z. By default one thing is seen all round.");
        var distances = Numbers("--at", "Looks down the track from each of these distances.");
        var height = new Option<float>("--height") { Description = "Metres above the track.", DefaultValueFactory = _ => 3.5f };

        var verb = new ShootOptions().Verb("studio", "Saves a sheet of models or places as studio.png.", (line, shoot) =>
        {
            using var studio = shoot.OpenStudio();
            // Patterns are expanded one after another, so matches keep the order of the patterns,
            // and an address that fits two of them is listed twice.
            var addresses = line.GetRequiredValue(patterns)
                .SelectMany(pattern =>
                    studio.Addresses.Where(address => FileSystemName.MatchesSimpleExpression(pattern, address)))
                .ToList();
            if (addresses.Count == 0)
            {
                Console.Error.WriteLine("Nothing in the catalog has such an address.");
                return 1;
            }

            // Yaws come before distances: --yaw 0 90 --at 50 gives three viewpoints. The height
            // bears only on the distances, so given by itself it leaves this empty and the usual
            // views apply.
            Viewpoint[] asked =
            [
                .. line.GetValue(yaws)!.Select(yaw => Viewpoint.Orbit(yaw)),
                .. line.GetValue(distances)!.Select(z => Viewpoint.OnTrack(z, height: line.GetValue(height))),
            ];
            var usual = addresses.Count == 1 ? Viewpoint.AllRound : [Viewpoint.Front];
            studio.Save("studio", addresses.Select(studio.Load), asked.Length > 0 ? asked : usual);
            return 0;
        });
        verb.Add(patterns);
        foreach (var option in new Option[] { yaws, distances, height })
            verb.Add(option);
        return verb;
    }

    private static Option<float[]> Numbers(string name, string description) =>
        new(name) { Description = description, AllowMultipleArgumentsPerToken = true };
}
