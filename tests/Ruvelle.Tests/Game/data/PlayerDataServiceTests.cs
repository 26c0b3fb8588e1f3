/*
 * Runs the player data service against a real save file in a test world and checks when it writes,
 * what it does on quitting and how it treats bad files or failed writes. Start builds the service
 * and loads the save, the world's clock then drives the periodic saves, and Quit destroys the
 * owner so that the last save is made. The held workers let a test keep a background write
 * pending. Sessions that follow each other in one test share the world, and so its data folder.
 */
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;

namespace Ruvelle.Tests;

public sealed class PlayerDataServiceTests : IDisposable
{
    private readonly HeldWorkers workers = new();
    private readonly TestWorld world;

    /// <summary>
    /// The world needs the workers, so it is built here and not in a field initializer. xUnit makes
    /// a new instance of the class for each test, which gives each its own world.
    /// </summary>
    public PlayerDataServiceTests() => world = new TestWorld(workers: workers);

    private string SavePath => Path.Combine(world.World.DataFolder, "player_save.bytes");

    /// <summary>
    /// Reads the file again at each access, so an assertion sees the last bytes written and not the
    /// service's live object.
    /// </summary>
    private PlayerData OnDisk => SaveFormat.Read(File.ReadAllBytes(SavePath))!;

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_save_is_written_every_five_seconds_and_after_the_first_five_on_loss_of_focus()
    {
        var app = Start();
        var writes = app.Record<PlayerDataSaved>();
        Assert.Contains(world.Logged, entry => entry.Message == "Local save file not found, creating new.");

        world.Run(3);
        app.Publish(new OnApplicationPaused(true));
        world.Run(1.5f);
        Assert.False(File.Exists(SavePath));

        // The clock goes from 4.5 to 6 seconds and passes the first save at 5.
        world.Run(1.5f);
        Assert.Single(writes);
        app.Get<SettingsService>().ToggleSound();
        app.Publish(new OnApplicationPaused(true));
        // The second pause in a row adds no write: the count is still 2 further down, one from the
        // timer and one from the first pause.
        app.Publish(new OnApplicationPaused(true));
        Assert.Equal((DateTimeExtensions.UnixNow, false), (OnDisk.SerializedAt, OnDisk.Settings.SoundEnabled));

        world.Run(1);
        app.Publish(new OnApplicationPaused(false));
        world.Run(1);
        Assert.Equal(2, writes.Count);
        // Eight more seconds hold two further periodic saves, which makes 4.
        world.Run(8);
        Assert.Equal(4, writes.Count);
    }

    [Fact]
    public void Quitting_saves_even_in_the_first_seconds_and_the_next_start_goes_on_from_there()
    {
        var first = Start();
        first.Save.ChapterData.BestDistance = 61;
        Quit(first);

        var second = Start();
        Assert.Equal((2, 61), (second.Save.Session, second.Save.ChapterData.BestDistance));
    }

    [Fact]
    public void Quitting_waits_for_a_slow_write_so_that_the_older_bytes_cannot_land_last()
    {
        var app = Start();
        workers.Hold = new TaskCompletionSource();
        // Sixteen seconds span three save times, yet only one request is made, because the first
        // write is still pending.
        world.Run(16);
        Assert.Equal(1, workers.Requests);

        app.Save.ChapterData.FinishedAmount = 9;
        // The release comes from a timer thread, since Quit is expected to block this one until
        // the held write is done.
        using var release = new Timer(_ => workers.Hold.SetResult(), null, dueTime: 50, Timeout.Infinite);
        Quit(app);

        Assert.True(workers.Last.IsCompletedSuccessfully);
        Assert.Equal(9, OnDisk.ChapterData.FinishedAmount);
    }

    [Fact]
    public void Quitting_before_the_load_leaves_the_save_alone()
    {
        File.WriteAllBytes(SavePath, SaveSamples.PlayedBytes);
        // The service is registered but its load is never called, so there is no loaded data that
        // could rightly replace the file.
        Quit(TestServices.Start(world, builder => builder.Register<PlayerDataService>().WithInterfaces()));
        Assert.Equal(SaveSamples.PlayedBytes, File.ReadAllBytes(SavePath));
    }

    [Fact]
    public void An_unreadable_save_is_kept_aside_and_never_over_an_earlier_one()
    {
        foreach (var rubbish in (string[])["first", "second"])
        {
            // In the second round this replaces the new save that the first round left, so the
            // service meets a bad file while ".bad" is already taken.
            File.WriteAllText(SavePath, rubbish);
            var app = Start();
            Assert.Single(world.TakeExceptions());
            Assert.Equal("Unable to deserialize local player save, creating new.", world.Logged[^1].Message);
            Quit(app);
        }

        Assert.Equal("first", File.ReadAllText(SavePath + ".bad"));
        Assert.Equal("second", File.ReadAllText(SavePath + ".bad.2"));
        Assert.Equal(1, OnDisk.Session);
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_is_reported_past_the_filter_and_is_tried_again()
    {
        File.WriteAllBytes(SavePath, SaveSamples.PlayedBytes);
        // A directory under the temporary name makes the write fail before the real save is
        // touched.
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");
        world.World.Logger.Filter = LogLevel.Exception;
        var writes = Start().Record<PlayerDataSaved>();

        world.Run(6);
        Assert.StartsWith("Local save failed ", Assert.Single(world.Logged).Message);
        Assert.Equal(SaveSamples.PlayedBytes, File.ReadAllBytes(SavePath));
        Assert.Empty(writes);

        obstacle.Delete();
        // The clock reaches 11 seconds, past the second save time. The sample holds session 7 and
        // the load counts one more, hence 8.
        world.Run(5);
        Assert.Equal(8, OnDisk.Session);
    }

    private TestServices Start()
    {
        var app = TestServices.Start(world, builder => builder.Register<PlayerDataService>().WithInterfaces());
        // Recording starts before the load, or the signal would be missed.
        var loads = app.Record<PlayerDataLoaded>();
        var save = app.Get<PlayerDataService>().LoadPlayerDataGameStart().Result;
        Assert.Same(save, Assert.Single(loads).Data);
        return app;
    }

    private void Quit(TestServices app)
    {
        app.Owner.Destroy();
        world.RunFrames(1);
    }

    /// <summary>Works at once, or on another thread when the hold is released.</summary>
    private sealed class HeldWorkers : IWorkers
    {
        public TaskCompletionSource? Hold { get; set; }

        public int Requests { get; private set; }

        public Task Last { get; private set; } = Task.CompletedTask;

        public Task Run(Action work)
        {
            Requests++;
            // Without a hold the work is done before Run returns. With one it becomes a
            // continuation on the thread pool, so releasing the hold does not run it on the
            // releasing thread.
            return Last = Hold?.Task.ContinueWith(_ => work(), TaskScheduler.Default) ?? Workers.Inline.Run(work);
        }
    }
}
