/*
 * Feeds damaged JSON to two start-ups, the SDK's and the whole app's. The SDK must come up
 * initialized; the app may also refuse, but only with a StartupException and without logging an
 * exception. Both tests hand an intact text to JsonDamage.Feed, one left by a run of the game, the
 * other read from beside the tests.
 */
using Ruvelle.App;
using Ruvelle.Game.Data;
using Ruvelle.Game.Platform;
using Ruvelle.Game.PublisherSdk;

namespace Ruvelle.Tests;

public sealed class DamagedFileTests
{
    [Theory]
    [InlineData(Preferences.FileName)]
    [InlineData("PelmoraSettings.json")]
    public void No_damage_to_a_file_of_the_sdk_stops_its_start_up(string name) => JsonDamage.Feed(LeftByARun(name), text =>
    {
        using var sdk = new TestSdk();
        File.WriteAllText(Path.Combine(sdk.Folder, name), text);

        PelmoraConfig.Init();
        sdk.Run(seconds: 2);

        Assert.True(Pelmora.initialized);
    });

    [Fact]
    public void Damaged_settings_start_the_app_or_are_refused()
    {
        var folder = Directory.CreateTempSubdirectory("ruvelle-");
        var database = new FileInfo(Path.Combine(folder.FullName, GameConfigService.ResourcePath));
        database.Directory!.Create();
        // The program folder is a temporary one, so the database is copied to the same relative
        // path there. Only settings.json differs between the starts.
        File.Copy(Path.Combine(AppContext.BaseDirectory, GameConfigService.ResourcePath), database.FullName);
        var logged = new List<LogEntry>();
        var options = new AppOptions { DataFolder = folder.FullName, ProgramFolder = folder.FullName, LogWriter = logged.Add };

        JsonDamage.Feed(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "settings.json")), text =>
        {
            File.WriteAllText(Path.Combine(folder.FullName, "settings.json"), text);
            // The list is shared by all the starts, so entries from an earlier text must not count
            // against this one.
            logged.Clear();

            var failure = Record.Exception(() => RuvelleApp.Start(options).Dispose());

            Assert.True(failure is null or StartupException, failure?.ToString());
            logged.AssertNoExceptions();
        });
        folder.Delete(recursive: true);
    }

    private static string LeftByARun(string name)
    {
        using var game = TestGame.Start();
        game.Run(seconds: 30);
        game.Quit();
        return File.ReadAllText(Path.Combine(game.DataFolder, name));
    }
}
