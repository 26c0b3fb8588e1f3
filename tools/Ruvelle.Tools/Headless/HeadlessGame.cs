using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using Ruvelle.App;
using Ruvelle.Game.Data;

namespace Ruvelle.Tools.Headless;

/// <summary>
/// The real game without a window, on a clock that moves only when frames are run. It starts before its first frame.
/// </summary>
public partial class HeadlessGame : IDisposable
{
    private const float DefaultLimitSeconds = 30;

    private readonly HeadlessOptions options;
    private RuvelleApp app;

    public HeadlessGame(HeadlessOptions options)
    {
        this.options = options;
        Clock = new FakeTimeProvider(options.Now);
        Clock.SetLocalTimeZone(options.TimeZone);
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("ruvelle-").FullName;
        if (options.Save is not null)
            WriteSave(options.Save);
        app = StartApp();
    }

    public World World => app.World;

    /// <summary>The wall clock. Advancing it lets time pass without frames, as it does while a laptop sleeps.</summary>
    public FakeTimeProvider Clock { get; }

    /// <summary>How long all frames so far have taken, also those from before a restart.</summary>
    public TimeSpan Played { get; private set; }

    public string DataFolder { get; }

    public string SavePath => Path.Combine(DataFolder, PlayerDataService.FileName);

    /// <summary>Every line that passed the log filter, also those from before a restart.</summary>
    public List<LogEntry> Logged { get; } = [];

    public IEnumerable<LogEntry> Exceptions => Logged.Where(entry => entry.Level == LogLevel.Exception);

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            RunFrame(options.FrameSeconds);
    }

    public void Run(float seconds) => RunFrames(FramesIn(seconds));

    /// <exception cref="TimeoutException">The condition did not come true in time.</exception>
    public void RunUntil(
        Func<bool> condition,
        float limitSeconds = DefaultLimitSeconds,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var framesLeft = FramesIn(limitSeconds); !condition(); framesLeft--)
        {
            if (framesLeft == 0)
                throw new TimeoutException($"Waited {limitSeconds} s for {what}.\n{string.Join('\n', Exceptions.Take(3))}");
            RunFrames();
        }
    }

    /// <summary>Runs until the job has ended, and passes on its error.</summary>
    public void Await(Job job, float limitSeconds = DefaultLimitSeconds, [CallerArgumentExpression(nameof(job))] string what = "")
    {
        RunUntil(() => job.IsCompleted, limitSeconds, what);
        job.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Await(Job, float, string)"/>
    public T Await<T>(
        Job<T> job, float limitSeconds = DefaultLimitSeconds, [CallerArgumentExpression(nameof(job))] string what = "")
    {
        Await((Job)job, limitSeconds, what);
        return job.Result;
    }

    /// <summary>Ends the app as closing its window does. The data folder stays until the driver is disposed.</summary>
    public void Quit() => app.Dispose();

    /// <summary>Quits if need be, lets the wall clock move on, starts again on the same data folder and loads.</summary>
    public void Restart(TimeSpan after = default)
    {
        Quit();
        Clock.Advance(after);
        app = StartApp();
        RunUntilLoaded();
    }

    public virtual void Dispose()
    {
        Quit();
        if (options.DataFolder is null && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Runs one frame of any length.</summary>
    public virtual void RunFrame(float seconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Played += TimeSpan.FromSeconds(seconds);
        app.RunFrame(seconds);
    }

    private int FramesIn(float seconds) => Scalar.RoundToInt(seconds / options.FrameSeconds);

    private void WriteSave(Action<PlayerData> edit)
    {
        var save = PlayerDataService.CreateEmptySave();
        edit(save);
        Directory.CreateDirectory(DataFolder);
        File.WriteAllBytes(SavePath, SaveFormat.Write(save));
    }

    private RuvelleApp StartApp()
    {
        var started = RuvelleApp.Start(new AppOptions
        {
            DataFolder = DataFolder,
            Launch = options.Launch,
            Clock = Clock,
            Seed = options.Seed,
            Workers = options.Workers,
            LogWriter = Logged.Add,
            Settings = options.Settings,
            HostServices = options.HostServices,
            Content = options.Content,
            LogFileHeader = options.LogFileHeader,
        });
        started.World.Ui.Resize(options.ScreenSize);
        return started;
    }
}
