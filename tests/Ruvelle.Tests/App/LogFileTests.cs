/*
 * Checks the log that an app keeps in its data folder: its header, the handing on of the last log
 * to the older file, its size bound and what happens when it cannot be written. The test class
 * gives each test a temporary folder and a fake clock set to UTC, so that timestamps can be
 * compared as exact text. Starts made with Options share that folder, and so act as successive or
 * competing runs of one game.
 */
using System.Runtime.InteropServices;
using Microsoft.Extensions.Time.Testing;
using Ruvelle.App;
using Ruvelle.App.Publisher;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tests;

public sealed class LogFileTests : IDisposable
{
    private const string HostLine = "Graphics: a driver of the test's";

    private readonly string folder = Directory.CreateTempSubdirectory("ruvelle-").FullName;
    private readonly FakeTimeProvider clock = new(HeadlessOptions.UsualStart);
    private readonly List<LogEntry> logged = [];

    public LogFileTests() => clock.SetLocalTimeZone(TimeZoneInfo.Utc);

    /// <summary>
    /// Builds new options on each read, but with the same folder, clock and list, so that a second
    /// start meets the files of the first.
    /// </summary>
    private AppOptions Options => new()
    {
        DataFolder = folder,
        Clock = clock,
        LogWriter = logged.Add,
        LogFileHeader = [HostLine],
    };

    private string LogPath => Path.Combine(folder, LogFile.FileName);

    private string OlderPath => Path.Combine(folder, LogFile.OlderFileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Each_start_heads_a_log_of_its_own_and_keeps_the_last_while_a_game_turned_away_touches_neither()
    {
        using (RuvelleApp.Start(Options))
        {
            Log.Alert("The first start's");
            // The first app is still running on this folder, so the second start must throw. The
            // alert after it shows that the first log is still being written.
            Assert.Throws<StartupException>(() => RuvelleApp.Start(Options));
            // Only the fake clock moves, from 12:00:00.000, so the next alert is stamped
            // 12:00:01.250.
            clock.Advance(TimeSpan.FromSeconds(1.25));
            Log.Alert("After the second was turned away");
        }

        var first = File.ReadAllLines(LogPath);
        Assert.Equal(
            [
                $"Ruvelle {LocalDevice.Version}, started 2026-03-04 12:00:00 +00:00",
                $"System: {RuntimeInformation.OSDescription}, {RuntimeInformation.OSArchitecture}",
                $"Runtime: {RuntimeInformation.FrameworkDescription}",
                HostLine,
            ],
            first[..4]);
        string[] lines =
        [
            "2026-03-04 12:00:00.000 Error: The first start's",
            "2026-03-04 12:00:01.250 Error: After the second was turned away",
        ];
        Assert.Equal(lines, first[4..].Where(line => line.Contains(" Error: ")));
        // The first start had no log to keep, and the refused one must not have moved the log in
        // use.
        Assert.False(File.Exists(OlderPath));

        using (RuvelleApp.Start(Options))
            Log.Alert("The second start's");

        Assert.Equal(first, File.ReadAllLines(OlderPath));
        var second = File.ReadAllText(LogPath);
        Assert.Contains("Error: The second start's", second);
        Assert.DoesNotContain("The first start's", second);
    }

    [Fact]
    public void A_flood_keeps_the_log_in_its_bound_with_the_header_the_first_lines_and_the_newest_up_to_the_error_that_ended_it()
    {
        // The tildes alone come to 30,000 * 80 = 2,400,000 bytes, enough to force lines out of the
        // middle of the log.
        const int Floods = 30_000, Repeats = 5_000;
        using (var app = RuvelleApp.Start(Options))
        {
            for (var line = 0; line < Floods; line++)
                Log.Alert($"Flood {line}: {new string('~', 80)}");
            for (var line = 0; line < Repeats; line++)
                Log.Alert("The same again");
            app.Abandon(Thrown());

            // While the player is told of the error, a game started again is turned away, and leaves the log as it is.
            Assert.Throws<StartupException>(() => RuvelleApp.Start(Options));
            Assert.False(File.Exists(OlderPath));
        }

        var text = ReadLog();
        Assert.InRange(new FileInfo(LogPath).Length, LogFile.HeadBytes, LogFile.MaxBytes);
        Assert.StartsWith($"Ruvelle {LocalDevice.Version}, started", text);
        Assert.Contains(" Error: Flood 0: ~", text);
        Assert.Contains("Older lines were left out here", text);
        Assert.DoesNotContain($" Error: Flood {Floods / 2}: ~", text);
        Assert.Contains($" Error: Flood {Floods - 1}: ~", text);
        // Of 5,000 equal alerts one is written out, and the other 4,999 become a count.
        Assert.Contains(" Error: The same again\n2026-03-04 12:00:00.000 The line above came 4,999 times more", text);
        Assert.Single(text.Split('\n'), line => line.EndsWith("Error: The same again"));
        // The exception was thrown and caught in one method, so its trace is a single line. The
        // pattern is tied to the end of the text, so no other entry may follow.
        var ending = @"Exception: [\w.]+InvalidDataException: A picture cannot be read.\n +at [^\n]+\.Thrown\(\)[^\n]*\n$";
        Assert.Matches(ending, text);
    }

    [Fact]
    public void A_start_that_fails_once_its_log_has_begun_says_why_in_it()
    {
        // The callback throws during the start, so no app is returned and the file is left to tell
        // the cause.
        var failing = Options with { HostServices = _ => throw Thrown() };

        Assert.Throws<InvalidDataException>(() => RuvelleApp.Start(failing));

        Assert.Matches(@"\n[^\n]+ Exception: [\w.]+InvalidDataException: A picture cannot be read\.\n +at ", ReadLog());
        // This start succeeds and finds a log to hand on, so the failed one has let go of the
        // folder.
        using (RuvelleApp.Start(Options))
            Assert.True(File.Exists(OlderPath));
    }

    [Theory]
    [InlineData(LogFile.FileName)]
    [InlineData(LogFile.OlderFileName)]
    public void A_log_that_cannot_be_written_is_given_up_with_one_warning_and_the_game_plays_on(string takenByAFolder)
    {
        var inTheWay = Path.Combine(folder, takenByAFolder);
        Directory.CreateDirectory(inTheWay);
        // When the folder blocks the older name, a last log must exist, or there would be nothing
        // to move and no failure. When it blocks the log's own name, this is skipped.
        if (!Directory.Exists(LogPath))
            File.WriteAllText(LogPath, "The last start's");
        using var game = TestGame.Start(new HeadlessOptions { DataFolder = folder, LogFileHeader = [HostLine] });
        game.World.Logger.Verbose = true;

        Log.Warning("Written to standard error alone");
        game.Run(seconds: 6);
        // True only when the older name is blocked: a last log that cannot be moved must not be
        // overwritten.
        if (File.Exists(LogPath))
            Assert.Equal("The last start's", File.ReadAllText(LogPath));
        // With the obstacle gone a write could succeed, so the absence of the file at the end
        // shows that the log is not tried again.
        Directory.Delete(inTheWay);
        File.Delete(LogPath);
        Log.Warning("No more tries");
        game.Quit();

        var warning = Assert.Single(game.Logged, entry => entry.Message.Contains("cannot be written"));
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains($"'{LogPath}'", warning.Message);
        Assert.Contains(game.Logged, entry => entry.Message == "No more tries");
        Assert.False(File.Exists(LogPath));
        Assert.True(File.Exists(game.SavePath));
    }

    /// <summary>
    /// Line endings become \n, so that the patterns match on every platform.
    /// </summary>
    private string ReadLog() => File.ReadAllText(LogPath).ReplaceLineEndings("\n");

    /// <summary>
    /// Throws and catches the exception because one that is only constructed has no stack trace,
    /// and the tests look for its "at" line.
    /// </summary>
    private static Exception Thrown()
    {
        try
        {
            throw new InvalidDataException("A picture cannot be read.");
        }
        catch (Exception exception)
        {
            return exception;
        }
    }
}
