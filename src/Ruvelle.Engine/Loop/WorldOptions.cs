namespace Ruvelle.Engine.Loop;

/// <summary>Everything a world takes from outside. The same options and the same input give the same run.</summary>
public sealed record WorldOptions
{
    public required string DataFolder { get; init; }

    public AssetCatalog Catalog { get; init; } = new();

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public IWorkers Workers { get; init; } = Loop.Workers.Background;

    public int Seed { get; init; }

    /// <summary>Receives every line that passes the log filter.</summary>
    public Action<LogEntry> LogWriter { get; init; } = entry => Console.Error.WriteLine(entry);

    /// <summary>Registers the services that the host offers to every scope.</summary>
    public Action<ContainerBuilder> RegisterHostServices { get; init; } = _ => { };
}
