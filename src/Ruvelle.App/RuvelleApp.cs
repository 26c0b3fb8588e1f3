using Ruvelle.App.Publisher;
using Ruvelle.Content;
using Ruvelle.Content.Boot;
using Ruvelle.Content.Publisher;
using Ruvelle.Game.Data;
using Ruvelle.Game.Debugging;
using Ruvelle.Game.Platform;
using Ruvelle.Game.PublisherSdk;

namespace Ruvelle.App;

/// <summary>
/// The running game, put together the one way that the window, the tests and the tools share. The thread that starts it
/// runs its frames.
/// </summary>
public sealed class RuvelleApp : IDisposable
{
    private readonly DataFolderLock folderLock;
    private bool hasQuit;

    private RuvelleApp(World world, DataFolderLock folderLock)
    {
        World = world;
        this.folderLock = folderLock;
    }

    /// <summary>The host feeds it input, focus and the screen's size, and draws what it holds.</summary>
    public World World { get; }

    /// <summary>Everything is ready for the first frame when this returns.</summary>
    /// <exception cref="StartupException">The installation or the data folder cannot be used.</exception>
    public static RuvelleApp Start(AppOptions options)
    {
        var settings = ProgramFiles.ReadSettings(options);
        var catalog = ContentCatalog.Build();
        ProgramFiles.Register(catalog, options);
        BuiltInConfig.Register(catalog, settings[nameof(SdkSettings.GameId)] ?? "", LocalDevice.Version);
        options.Content?.Invoke(catalog);

        var folderLock = DataFolderLock.Take(options.DataFolder);
        World? world = null;
        try
        {
            world = new World(new WorldOptions
            {
                DataFolder = Path.GetFullPath(options.DataFolder),
                Catalog = catalog,
                Clock = options.Clock,
                Seed = options.Seed,
                Workers = options.Workers,
                LogWriter = options.LogWriter,
                RegisterHostServices = builder => HostServices.Register(builder, options, settings),
            });
            world.Logger.Verbose = options.Launch.Dev;
            Boot();
            return new RuvelleApp(world, folderLock);
        }
        catch
        {
            world?.Dispose();
            folderLock.Dispose();
            throw;
        }
    }

    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time.</summary>
    public void RunFrame(float seconds) => World.RunFrame(seconds);

    /// <summary>Quits. To the game that is a loss of focus and then the end of its scopes, which waits for a last save.</summary>
    public void Dispose()
    {
        if (hasQuit)
            return;
        hasQuit = true;

        World.SetFocus(false);
        World.Dispose();
        folderLock.Dispose();
    }

    private static void Boot()
    {
        MessagePackStartup.Initialize();
        PelmoraConfig.Init();
        BootScene.Build().EnterWorld();
        if (DebugTools.AreAvailable)
            DebugOptions.OnStartup().Forget();
    }
}
