/*
 * Runs the SDK in a world of its own, with fakes registered as its host services and a clock that
 * moves only with the frames. The constructor builds the world, Start initializes the SDK and
 * waits for it, and Run or RunUntil then carry time forward. Restart replaces the world but keeps
 * the folder, so what was saved there is found again. Dispose also checks the log, so an exception
 * logged along the way fails the test.
 */
using Microsoft.Extensions.Time.Testing;
using Ruvelle.Content.Publisher;
using Ruvelle.Game.Platform;
using Ruvelle.Game.PublisherSdk;

namespace Ruvelle.Tests;

/// <summary>
/// The SDK alone in a world, among outside services that the test controls. It can be restarted on the same files.
/// </summary>
public sealed class TestSdk : IDisposable
{
    public const string Token = "0a1b2c3d-1111-2222-3333-444455556666";
    public const string GameId = "GAME";

    /// <summary>
    /// A power of two, so float and TimeSpan both hold it exactly and the clock does not drift from
    /// the frames.
    /// </summary>
    private const float FrameSeconds = 1 / 32f;

    private readonly SdkSettings settings;
    private readonly AssetCatalog catalog = new();

    /// <param name="document">The built-in configuration.</param>
    public TestSdk(string document = "{}", string serverUrl = "")
    {
        settings = new SdkSettings { GameId = GameId, AppToken = Token, ServerUrl = serverUrl };
        catalog.Add(PelmoraRemoteConfig.DocumentName(GameId, Device.AppVersion), () => document);
        ConsentPopup.Register(catalog);
        // Comes last, since the world is built from the settings and the catalog filled above.
        World = NewWorld();
    }

    public World World { get; private set; }

    public string Folder { get; } = Directory.CreateTempSubdirectory("ruvelle-").FullName;

    public FakeTimeProvider Clock { get; } = new(DateTimeOffset.FromUnixTimeSeconds(1_800_000_000));

    public List<LogEntry> Logged { get; } = [];

    public FakeDevice Device { get; } = new();

    public FakeNativeLibrary Native { get; private set; } = new();

    public FakeMediation Mediation { get; private set; } = new();

    public FakeAttribution Attribution { get; } = new();

    public FakeAdQuality AdQuality { get; } = new();

    /// <summary>
    /// Reads the library of the current world. After a restart it has to be asked for again, as the
    /// new library starts with an empty list.
    /// </summary>
    public IEnumerable<string> Names => Native.Events.Select(sent => sent.Name);

    public IEnumerable<string> Contexts(string name) =>
        Native.Events.Where(sent => sent.Name == name).Select(sent => sent["context"]);

    /// <summary>Runs until start-up has finished and what waited for it has happened.</summary>
    public TestSdk Start()
    {
        PelmoraConfig.Init();
        RunUntil(() => Pelmora.initialized);
        Run(0.25f);
        return this;
    }

    /// <summary>
    /// Native and Mediation are replaced before the new world registers them, so their records
    /// start empty and only the install store carries over. Clock, Device, Attribution, AdQuality
    /// and Logged live on with what they hold.
    /// </summary>
    public void Restart(Action? whileClosed = null)
    {
        World.Dispose();
        // Runs between the two worlds, when a test can change the files or the clock without a
        // running SDK taking part.
        whileClosed?.Invoke();
        (Native, Mediation) = (new FakeNativeLibrary { InstallStore = Native.InstallStore }, new FakeMediation());
        World = NewWorld();
        Start();
    }

    public void Run(float seconds)
    {
        // Rounds to whole frames: 0.25 s makes 8, and less than half a frame makes none.
        for (var i = Scalar.RoundToInt(seconds / FrameSeconds); i > 0; i--)
        {
            // The clock moves first, so the frame already sees the time at which it ends.
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            World.RunFrame(FrameSeconds);
        }
    }

    /// <summary>For what depends on a real server: gives it a moment between two frames.</summary>
    public void RunUntil(Func<bool> condition)
    {
        // Measured in real time, because the fake clock says nothing of how long a real server
        // takes.
        var deadline = DateTime.UtcNow.AddSeconds(60);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "The condition never came true.");
            Run(FrameSeconds);
            Thread.Sleep(1);
        }
    }

    public void Dispose()
    {
        // The world goes before its folder, and the log is checked last, so that exceptions logged
        // while closing count too and a failed check does not leave the folder behind.
        World.Dispose();
        Directory.Delete(Folder, recursive: true);
        Logged.AssertNoExceptions();
    }

    private World NewWorld() => new(new WorldOptions
    {
        DataFolder = Folder,
        Catalog = catalog,
        Clock = Clock,
        LogWriter = Logged.Add,
        RegisterHostServices = builder =>
        {
            builder.RegisterInstance(settings);
            builder.RegisterInstance(Device).WithInterfaces();
            builder.RegisterInstance(Native).WithInterfaces();
            builder.RegisterInstance(Mediation).WithInterfaces();
            builder.RegisterInstance(Attribution).WithInterfaces();
            builder.RegisterInstance(AdQuality).WithInterfaces();
        },
    });
}
