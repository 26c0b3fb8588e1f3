/*
 * Builds the "shots" verb, which finds the picture groups by reflection and runs the wanted ones
 * in turn on one shared Shoot.
 */
using System.CommandLine;

namespace Ruvelle.Tools.Shots;

/// <summary>Takes the pictures of every <see cref="IShotGroup"/>. A group that fails does not stop the others.</summary>
internal static class ShotsVerb
{
    public static Command Create()
    {
        // Sorted, so that a full run goes in alphabetical order. Two classes whose names come to
        // the same key would make ToDictionary throw.
        var groups = new SortedDictionary<string, Type>(typeof(IShotGroup).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotGroup)))
            .ToDictionary(type => type.Name.Replace("Shots", "").ToLowerInvariant()));
        var only = new Option<string[]>("--only") { Description = "Takes just this group; may be given more than once." };
        // Refuses unknown names while the line is parsed, so the lookup in groups below finds its
        // key.
        only.AcceptOnlyFromAmong([.. groups.Keys]);

        var verb = new ShootOptions().Verb("shots", "Saves a PNG of every screen, model and place.", (line, shoot) =>
        {
            IEnumerable<string> wanted = line.GetValue(only) is { Length: > 0 } names ? names : groups.Keys;
            // Count goes through all the names where Any would stop at the first failure: if one
            // of three groups fails, the other two are still taken and the exit code is 1.
            return wanted.Count(name => !TryTake(groups[name], shoot)) == 0 ? 0 : 1;
        });
        verb.Add(only);
        return verb;
    }

    private static bool TryTake(Type group, Shoot shoot)
    {
        // Activator needs a parameterless constructor, and a group without one is reported here as
        // failed like any other.
        try
        {
            ((IShotGroup)Activator.CreateInstance(group)!).Take(shoot);
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{group.Name} failed: {exception}");
            return false;
        }
    }
}
