using System.Globalization;

namespace Ruvelle.Tests;

/// <summary>How often the tests that try their luck do so: a few times, unless the environment asks for more.</summary>
public static class Trials
{
    /// <summary>Damaged files of each kind.</summary>
    public static int Mutations => Count("TRIAL_MUTATIONS", usually: 200);

    /// <summary>Starts of the whole game on a damaged save.</summary>
    public static int Starts => Count("TRIAL_STARTS", usually: 6);

    /// <summary>Kills of the real program.</summary>
    public static int Kills => Count("TRIAL_KILLS", usually: 3);

    private static int Count(string variable, int usually) =>
        int.TryParse(Environment.GetEnvironmentVariable(variable), CultureInfo.InvariantCulture, out var count) ? count : usually;
}
