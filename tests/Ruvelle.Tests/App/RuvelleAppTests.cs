/*
 * Checks the app from its start to its quitting: what it refuses to start with, which settings
 * win, what is saved and what an idle frame costs. The refusals go to RuvelleApp.Start with a
 * temporary folder and read the exception's message through Refusal. The other tests drive a
 * headless TestGame frame by frame.
 */
using Ruvelle.App;
using Ruvelle.Game.Data;
using Ruvelle.Game.PublisherSdk;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tests;

public sealed class RuvelleAppTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ruvelle-");

    /// <summary>
    /// xUnit makes an instance of the class for each test, so each one gets an empty folder and
    /// deletes it with whatever the test left inside.
    /// </summary>
    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_data_folder_holds_one_running_game_at_a_time()
    {
        // Neither "new" nor "folder" exists yet, so the start has to create both.
        var options = new AppOptions { DataFolder = Path.Combine(folder.FullName, "new", "folder") };
        using (RuvelleApp.Start(options))
            Assert.StartsWith("Ruvelle is already running", Refusal(options));

        // The first game is disposed by now and must have let go of the folder, or this start
        // throws.
        RuvelleApp.Start(options).Dispose();
    }

    [Fact]
    public void A_file_in_place_of_the_data_folder_is_refused()
    {
        var file = Path.Combine(folder.FullName, "file");
        File.WriteAllText(file, "");

        Assert.StartsWith($"The data folder '{file}' cannot be used", Refusal(new AppOptions { DataFolder = file }));
    }

    /// <summary>
    /// The cases get further one by one: no file, broken JSON, well-formed JSON whose escape is
    /// half a surrogate pair, and settings that can be read, so that the next missing thing is
    /// named.
    /// </summary>
    [Theory]
    [InlineData(null, "settings.json' is missing.")]
    [InlineData("{ broken", "settings.json' cannot be read")]
    [InlineData("{\"GameId\":\"\\ud800\"}", "settings.json' cannot be read")]
    [InlineData("{}", "game_config' is missing.")]
    public void A_broken_installation_is_told_in_one_line(string? settings, string expected)
    {
        if (settings is not null)
            File.WriteAllText(Path.Combine(folder.FullName, "settings.json"), settings);

        var message = Refusal(new AppOptions { DataFolder = folder.FullName, ProgramFolder = folder.FullName });

        Assert.Contains(expected, message);
        Assert.DoesNotContain('\n', message);
    }

    [Fact]
    public void A_setting_given_by_the_host_wins_over_the_file()
    {
        using var game = TestGame.Create(new HeadlessOptions { Settings = { ["TermsUrl"] = "https://example.com/terms" } });

        Assert.True(game.Get<SdkSettings>() is { TermsUrl: "https://example.com/terms", GameId.Length: > 0 });
    }

    [Fact]
    public void Quitting_before_the_first_automatic_save_loses_nothing()
    {
        using var game = TestGame.Start();
        Assert.False(File.Exists(game.SavePath));
        game.Get<SettingsService>().ToggleMusic();

        // There is no save file yet, so the toggle can outlive the restart only if quitting writes
        // it.
        game.Restart();

        Assert.False(game.Save.Settings.MusicEnabled);
    }

    [Fact]
    public void Quitting_in_any_frame_of_the_start_up_is_clean()
    {
        // Each count of frames from 0 to 15 gets a new game, so the quit falls at a different
        // point of the start-up each time.
        for (var frames = 0; frames < 16; frames++)
        {
            using var game = TestGame.Create();
            game.RunFrames(frames);
            game.Quit();
            Assert.Empty(game.Exceptions);
        }
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        // A tenth of these may allocate, which is 24 frames of 240.
        const int Frames = 240;
        using var game = TestGame.Start();
        game.Run(seconds: 3);

        var allocating = 0;
        for (var frame = 0; frame < Frames; frame++)
        {
            // The counter covers this thread alone and only grows, so an equal value after the
            // frame means that nothing was allocated here.
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.RunFrames();
            allocating += GC.GetAllocatedBytesForCurrentThread() == before ? 0 : 1;
        }

        // The automatic save and the clocks that tick once a second are work, not idling.
        Assert.InRange(allocating, 0, Frames / 10);
    }

    /// <summary>
    /// Assert.Throws wants exactly this exception type, so a start that succeeds or fails in
    /// another way fails the test.
    /// </summary>
    private static string Refusal(AppOptions options) => Assert.Throws<StartupException>(() => RuvelleApp.Start(options)).Message;
}
