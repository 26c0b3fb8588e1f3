namespace Ruvelle.Game.Core;

/// <summary>The number that a release build was stamped with; empty for any other build.</summary>
public static class BuildNumberReader
{
    public const string ResourceName = "build_number";

    public static string BuildNumber
    {
        get
        {
            var cache = World.Current.State<Cache>();
            return cache.buildNumber == "" ? cache.buildNumber = GetBuildNumber() : cache.buildNumber;
        }
    }

    public static string GetBuildNumber() => World.Current.Assets.LoadNow<string>(ResourceName) ?? "";

    private sealed class Cache
    {
        public string buildNumber = "";
    }
}
