using Microsoft.Extensions.Time.Testing;

namespace Ruvelle.Tests;

/// <summary>
/// An empty world on a fake clock, for testing the engine and single components. A logged exception fails the test.
/// </summary>
public sealed class TestWorld : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ruvelle-");

    public TestWorld(Action<ContainerBuilder>? hostServices = null, IWorkers? workers = null) => World = new(new WorldOptions
    {
        DataFolder = folder.FullName,
        Catalog = Catalog,
        Clock = Clock,
        Workers = workers ?? Workers.Inline,
        LogWriter = Logged.Add,
        RegisterHostServices = hostServices ?? (_ => { }),
    });

    public World World { get; }

    public AssetCatalog Catalog { get; } = new();

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 4, 12, 0, 0, TimeSpan.Zero));

    public List<LogEntry> Logged { get; } = [];

    /// <summary>Puts the component on an object of its own in the world.</summary>
    public T Place<T>(T component)
        where T : Component => new SceneObject(typeof(T).Name).EnterWorld().Add(component);

    public void RunFrames(int count, float frameSeconds = FrameSeconds)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(frameSeconds));
            World.RunFrame(frameSeconds);
        }
    }

    public void Run(float seconds) => RunFrames(Scalar.RoundToInt(seconds / FrameSeconds));

    /// <inheritdoc cref="LogChecks.TakeExceptions"/>
    public string[] TakeExceptions() => Logged.TakeExceptions();

    public void Dispose()
    {
        World.Dispose();
        folder.Delete(recursive: true);
        Logged.AssertNoExceptions();
    }
}
