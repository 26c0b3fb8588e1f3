/*
 * Exercises the house ads, the banner and the event file behind the Pelmora calls. Most tests
 * start a game, ask for an ad, run for some seconds and check what is shown, heard or reported to
 * the callback. The run times matter, as several stop just before or after the moment when an ad
 * changes. The last test needs no game and writes to an EventFile directly.
 */
using System.Text.Json.Nodes;
using Ruvelle.App.Publisher;
using Ruvelle.Content.Publisher;
using Ruvelle.Game.Platform;
using Ruvelle.Game.PublisherSdk;

namespace Ruvelle.Tests;

public sealed class HouseAdTests
{
    private const string Reward = PelmoraConfig.AD_REW_UPGRADE;
    private const string Break = PelmoraConfig.AD_INT_RETURN_HOME;

    [Fact]
    public void A_rewarded_ad_pays_after_five_seconds_and_not_when_closed_early()
    {
        using var game = TestGame.Start();
        var results = new List<bool>();

        Pelmora.ShowRewarded(Reward, results.Add);
        // Stops 0.2 seconds short of the five, so the countdown still reads 1 and closing the ad
        // must report false.
        game.Run(seconds: 4.8f);
        Assert.True(game.Shows("Reward in 1"));
        // A point near the corner must hit the ad's screen, not the game beneath it.
        Assert.True(game.World.Ui.HitAt(new Vector2(20, 20))!.IsWithin(game.Find<HouseAdScreen>().Owner));
        game.SkipAd();

        game.RunUntil(() => Pelmora.RewardedAvailable(Reward), limitSeconds: 0.2f);
        Pelmora.ShowRewarded(Reward, results.Add);
        game.WatchAd();

        Assert.Equal([false, true], results);
        Assert.False(game.ShowsAd);
    }

    [Fact]
    public void An_interstitial_can_be_closed_after_three_seconds_and_shares_the_screen_with_no_other_ad()
    {
        using var game = TestGame.Start();
        var closed = 0;

        Assert.True(Pelmora.ShowInterstitial(Break, () => closed++, showAlways: true));
        // 2.9 seconds and then 0.2 more fall on either side of the three after which the ad can be
        // closed.
        game.Run(seconds: 2.9f);
        Assert.False(game.CanTap("Close ad"));
        Assert.False(Pelmora.RewardedAvailable(Reward));

        game.Run(seconds: 0.2f);
        game.Tap("Close ad");
        Assert.Equal(1, closed);
        Assert.True(Pelmora.RewardedAvailable(Reward));
    }

    [Fact]
    public void The_game_is_silent_beneath_an_ad_and_sounds_again_after_it()
    {
        using var game = TestGame.Start();
        game.Run(seconds: 3);
        var mixer = game.World.Audio;
        var before = mixer.AudibleClips();
        // Without this check, two empty results would make the comparison at the end pass in a
        // silent game.
        Assert.NotEmpty(before);

        Pelmora.ShowRewarded(Reward, null);
        game.Run(seconds: 1);
        Assert.Equal(0, mixer.Listen(seconds: 0.2f).Peak());

        game.WatchAd();
        Assert.Equal(before, mixer.AudibleClips());
    }

    [Fact]
    public void The_banner_appears_when_asked_for_changes_its_poster_and_goes_with_the_ads()
    {
        using var game = TestGame.Start();
        Pelmora.ShowBanner();
        game.RunUntil(() => game.Shows("House banner"), limitSeconds: 6);
        // Single throws unless exactly one slogan is shown, so this also rules out two posters at
        // once.
        var first = Poster.All.Single(poster => game.Shows(poster.Slogan));
        Assert.Equal(new Vector2(640, 40), Vector2.Round(game.Find<HouseBanner>().strip.Area.ScreenBounds.Center));

        game.Run(seconds: 31);
        Assert.NotEqual(first, Poster.All.Single(poster => game.Shows(poster.Slogan)));

        Pelmora.NoAds();
        Assert.False(game.Shows("House banner"));
    }

    [Fact]
    public void The_same_seed_gives_the_same_event_file()
    {
        var events = Play();

        // Compares whole lines in order, so a random value or a real time in any of them would
        // fail the test.
        Assert.Equal(events, Play());
        // The first set is the one that may hold more: the five names must occur in the file, and
        // others are allowed.
        Assert.Subset(
            events.Select(line => (string)JsonNode.Parse(line)!["name"]!).ToHashSet(),
            new HashSet<string> { "app_start", "game_start", "conversion_data", "adquality_rew_analyzed", "rew_closed" });

        static string[] Play()
        {
            using var game = TestGame.Start();
            Pelmora.ShowRewarded(Reward, null);
            game.WatchAd();
            game.Run(seconds: 1);
            game.Quit();
            return File.ReadAllLines(Path.Combine(game.DataFolder, EventFile.FileName));
        }
    }

    [Fact]
    public void The_event_file_is_rotated_between_two_lines_before_it_outgrows_a_mebibyte()
    {
        using var world = new TestWorld();
        var folder = world.World.DataFolder;
        var file = new EventFile(folder);

        // 150 records of over 10,000 bytes make some 1.5 million, more than one mebibyte and less
        // than two, so one rotation is enough. The quotes in the name must be escaped, or the
        // lines would not parse below.
        for (var i = 0; i < 150; i++)
            file.Append("a \"name\"", new JsonObject { ["n"] = i, ["text"] = new string('x', 10_000) }.ToJsonString(), "[60]");
        file.Flush();

        // The older file comes first, so that the numbers must read 0 to 149 with none lost,
        // doubled or split between the files.
        string[] paths = [Path.Combine(folder, EventFile.OlderFileName), Path.Combine(folder, EventFile.FileName)];
        Assert.InRange(new FileInfo(paths[0]).Length, 1_000_000, EventFile.MaxBytes);
        Assert.Equal(
            Enumerable.Range(0, 150),
            paths.SelectMany(File.ReadLines).Select(line => (int)JsonNode.Parse(line)!["record"]!["n"]!));
    }
}
