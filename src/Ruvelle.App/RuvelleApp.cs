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
    private readonly LogFile? logFile;
    private bool hasQuit;

    private RuvelleApp(World world, DataFolderLock folderLock, LogFile? logFile)
    {
        World = world;
        this.folderLock = folderLock;
        this.logFile = logFile;
    }

    /// <summary>The host feeds it input, focus and the screen's size, and draws what it holds.</summary>
    public World World { get; }

    /// <summary>Where the log file is; none when the host keeps none, or it could not be written.</summary>
    public string? LogPath => logFile is { HasFailed: false } ? logFile.Path : null;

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
        LogFile? logFile = null;
        World? world = null;
        try
        {
            var dataFolder = Path.GetFullPath(options.DataFolder);

            // Only now that the folder is held, as a second game turned away must leave the running one's log alone.
            logFile = options.LogFileHeader is { } header
                ? LogFile.Open(dataFolder, header, options.Clock, options.LogWriter)
                : null;
            world = new World(new WorldOptions
            {
                DataFolder = dataFolder,
                Catalog = catalog,
                Clock = options.Clock,
                Seed = options.Seed,
                Workers = options.Workers,
                LogWriter = logFile is null ? options.LogWriter : entry => WriteBoth(entry, options.LogWriter, logFile),
                RegisterHostServices = builder => HostServices.Register(builder, options, settings),
            });
            world.Logger.Verbose = options.Launch.Dev;
            Boot();
            return new RuvelleApp(world, folderLock, logFile);
        }
        catch (Exception failure)
        {
            // The log that this start began has put the last one aside, and says why there is no game.
            logFile?.Write(LogEntry.Of(failure));
            world?.Dispose();
            logFile?.Dispose();
            folderLock.Dispose();
            throw;
        }
    }

    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time.</summary>
    public void RunFrame(float seconds) => World.RunFrame(seconds);

    /// <summary>
    /// Quits. To the game that is a loss of focus and then the end of its scopes, which waits for a last save; after
    /// <see cref="Abandon"/>, only the data folder is let go.
    /// </summary>
    public void Dispose()
    {
        if (!hasQuit)
        {
            hasQuit = true;
            World.SetFocus(false);
            World.Dispose();
        }

        logFile?.Dispose();
        folderLock.Dispose();
    }

    /// <summary>
    /// Ends the game after an error that nobody foresaw. The error goes into the log with its stack trace, and the game ends
    /// without a last save, as the error may have left its state half-changed: the save on disk stays the last one written. A
    /// write that was under way may still end, as its save was taken before the error. The log is closed, so that any reader
    /// can open it while the player is pointed to it; the data folder is held until <see cref="Dispose"/>, so that a game
    /// started meanwhile is turned away, and cannot put that log aside.
    /// </summary>
    public void Abandon(Exception fault)
    {
        if (hasQuit)
            return;
        hasQuit = true;

        World.Logger.WriteUnfiltered(LogEntry.Of(fault));
        World.Abandon();
        logFile?.Dispose();
    }

    /// <summary>
    /// Puts an error on another thread in the log file. It ends the process once the runtime has printed it on standard error,
    /// which is why it goes to the file alone. Safe on any thread.
    /// </summary>
    public void LogUnhandled(Exception fault) => logFile?.Write(LogEntry.Of(fault));

    private static void WriteBoth(LogEntry entry, Action<LogEntry> writer, LogFile logFile)
    {
        writer(entry);
        logFile.Write(entry);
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
