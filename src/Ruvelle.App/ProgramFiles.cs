using System.Text.Json;
using Microsoft.Extensions.Configuration;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;

namespace Ruvelle.App;

/// <summary>Reads what is installed beside the program.</summary>
internal static class ProgramFiles
{
    private const string SettingsFile = "settings.json";
    private const string EnvironmentPrefix = "RUVELLE_";

    /// <summary>The file, overridden by the environment, overridden by the host.</summary>
    public static IConfiguration ReadSettings(AppOptions options) => Read(options, SettingsFile, "settings file", path =>
        new ConfigurationBuilder()
            .AddJsonStream(new MemoryStream(File.ReadAllBytes(path)))
            .AddEnvironmentVariables(EnvironmentPrefix)
            .AddInMemoryCollection(options.Settings)
            .Build());

    /// <summary>Offers the baked data by address. It is read now, so that a broken installation is told at once.</summary>
    public static void Register(AssetCatalog catalog, AppOptions options)
    {
        var database = Read(options, GameConfigService.ResourcePath, "config database", ReadDatabase);
        catalog.Add(GameConfigService.ResourcePath, () => database);

        var buildNumber = Path.Combine(options.ProgramFolder, BuildNumberReader.ResourceName);
        if (File.Exists(buildNumber))
            catalog.Add(BuildNumberReader.ResourceName, () => File.ReadAllText(buildNumber).Trim());
    }

    private static byte[] ReadDatabase(string path)
    {
        var bytes = File.ReadAllBytes(path);

        // Only to see that it can be done: the game would find out behind a loading screen that never goes.
        _ = new MemoryDatabase(bytes);
        return bytes;
    }

    private static T Read<T>(AppOptions options, string name, string kind, Func<string, T> read)
    {
        var path = Path.Combine(options.ProgramFolder, name);
        try
        {
            return File.Exists(path) ? read(path) : throw new StartupException($"The {kind} '{path}' is missing.");
        }
        catch (Exception exception)
            when (AtomicFile.IsFileError(exception) || exception is FormatException or JsonException or InvalidOperationException)
        {
            throw new StartupException($"The {kind} '{path}' cannot be read: {exception.Message}", exception);
        }
    }
}
