using Ruvelle.Game.Core;
using Ruvelle.Game.Data;

namespace Ruvelle.Tools.Headless;

/// <summary>How a <see cref="HeadlessGame"/> starts. The same options and the same input give the same run.</summary>
public sealed record HeadlessOptions
{
    /// <summary>Noon on a Wednesday, far from the end of a day or a week.</summary>
    public static readonly DateTimeOffset UsualStart = new(2026, 3, 4, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Without one, a temporary folder is made, and deleted at the end.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>The wall clock at the start.</summary>
    public DateTimeOffset Now { get; init; } = UsualStart;

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    public float FrameSeconds { get; init; } = 1 / 60f;

    /// <summary>With any but the inline ones, no two runs are quite the same.</summary>
    public IWorkers Workers { get; init; } = Engine.Loop.Workers.Inline;

    public LaunchOptions Launch { get; init; } = new();

    /// <summary>Edits a new save, which is then written for the game to find.</summary>
    public Action<PlayerData>? Save { get; init; }

    /// <inheritdoc cref="App.AppOptions.Settings"/>
    public Dictionary<string, string?> Settings { get; init; } = [];

    /// <inheritdoc cref="App.AppOptions.HostServices"/>
    public Action<ContainerBuilder>? HostServices { get; init; }

    /// <inheritdoc cref="App.AppOptions.Content"/>
    public Action<AssetCatalog>? Content { get; init; }

    /// <inheritdoc cref="App.AppOptions.LogFileHeader"/>
    public IReadOnlyList<string>? LogFileHeader { get; init; }
}
