using Ruvelle.Game.Core;

namespace Ruvelle.App;

/// <summary>What a host chooses when it starts the game. The defaults are those of a player's machine.</summary>
public sealed record AppOptions
{
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Ruvelle");

    public string DataFolder { get; init; } = DefaultDataFolder;

    /// <summary>Where the settings file and the baked data lie.</summary>
    public string ProgramFolder { get; init; } = AppContext.BaseDirectory;

    public LaunchOptions Launch { get; init; } = new();

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Random.Shared.Next();

    public IWorkers Workers { get; init; } = Engine.Loop.Workers.Background;

    public Action<LogEntry> LogWriter { get; init; } = entry => Console.Error.WriteLine(entry);

    /// <summary>
    /// Keeps the log in the data folder as well, for a player with no terminal to read it on, headed by the version, the
    /// date, the system and these lines of the host's own, such as its graphics driver. None keeps no file: tests and tools
    /// read the log through <see cref="LogWriter"/>, and a file for each of their many starts would say nothing to anybody.
    /// </summary>
    public IReadOnlyList<string>? LogFileHeader { get; init; }

    /// <summary>Settings that win over the file and the environment.</summary>
    public Dictionary<string, string?> Settings { get; init; } = [];

    /// <summary>Registers the host's own services. Each replaces the app's service of the same type.</summary>
    public Action<ContainerBuilder>? HostServices { get; init; }

    /// <summary>Adds to the game's content, or replaces some of it.</summary>
    public Action<AssetCatalog>? Content { get; init; }
}
