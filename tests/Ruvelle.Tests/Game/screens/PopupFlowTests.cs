/*
 * Checks which popups and ads come up by themselves, in what order and how often. The tests bring
 * the save into a state that calls for them, start or finish a run, and let DismissAll turn down
 * each arrival and return their names in order. The last test instead replaces the host's browser
 * with one that only notes the pages it is asked to open.
 */
using Ruvelle.Game.Core;
using Ruvelle.Game.Platform;
using Ruvelle.Game.UI;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tests;

public sealed class PopupFlowTests
{
    private const string Interstitial = "Interstitial";

    [Fact]
    public void The_login_reward_greets_a_returning_player_once_and_before_the_starter_bundle()
    {
        using var game = new TestTrack().Start();
        Assert.Empty(DismissAll(game));

        // A fresh save greets nobody; a best distance in the save makes the player a returning one
        // after the restart.
        game.Save.ChapterData.BestDistance = 250;
        game.Restart();
        Assert.Equal([nameof(PopupType.DailyLogin), nameof(PopupType.StarterBundle)], DismissAll(game));

        game.Await(game.Get<SceneLoader>().ReloadLevel());
        Assert.DoesNotContain(nameof(PopupType.DailyLogin), DismissAll(game));
    }

    [Fact]
    public void After_a_run_come_the_ad_the_offers_and_last_the_one_plea_for_a_rating()
    {
        using var game = new TestTrack().Start(save =>
        {
            Saves.Played(save, runs: 3);
            save.AdsData.InterstitialWatched = save.AdsData.InterstitialSinceLastSurface = 1;
        });
        game.Run(seconds: 125);
        game.Save.ChapterData.BestDistance = 250;

        PlayRun(game);
        Assert.Equal(
            [Interstitial, nameof(PopupType.NoAdsOffer), nameof(PopupType.StarterBundle), nameof(PopupType.RateUs)],
            DismissAll(game));

        // A second run straight after the first must bring neither the ad nor any offer again.
        PlayRun(game);
        Assert.Empty(DismissAll(game));
    }

    [Fact]
    public void The_rate_button_opens_the_store_page_and_leaves_the_popup_open()
    {
        var browser = new NotingBrowser();
        using var game = new TestTrack().Start(new HeadlessOptions
        {
            Settings = { ["StoreUrl"] = "https://store.example/ruvelle" },
            HostServices = builder => builder.RegisterInstance<IBrowser>(browser),
        });
        game.Open(PopupType.RateUs);

        game.Tap("Rate us");
        game.Run(seconds: 1);

        Assert.Equal([new Uri("https://store.example/ruvelle")], browser.Pages);
        Assert.True(game.IsOpen(PopupType.RateUs));
    }

    /// <summary>
    /// Returns right after Continue is tapped; what follows the run is still to come and is left to
    /// DismissAll.
    /// </summary>
    private static void PlayRun(TestGame game)
    {
        game.Launch();
        game.RunUntilOpen(PopupType.LevelPostGame);
        game.Tap("Continue");
    }

    /// <summary>Turns down whatever comes by itself, and lists it.</summary>
    private static List<string> DismissAll(TestGame game)
    {
        var seen = new List<string>();
        var open = game.Get<UIService>().OpenedPopups;
        // Waits 1.5 seconds before each look, so the next arrival has time to show. The list of
        // open popups is read afresh each time round, and the loop ends at the first look that
        // finds nothing.
        for (game.Run(seconds: 1.5f); game.ShowsAd || open.Count > 0; game.Run(seconds: 1.5f))
        {
            seen.Add(game.ShowsAd ? Interstitial : $"{Assert.Single(open)}");
            if (game.ShowsAd)
                game.WatchAd();
            else
                game.Tap(new Vector2(10, 300));
            // Stops a popup that keeps coming back from holding the test in an endless loop.
            Assert.InRange(seen.Count, 1, 8);
        }

        return seen;
    }

    private sealed class NotingBrowser : IBrowser
    {
        public List<Uri> Pages { get; } = [];

        public void Open(Uri page) => Pages.Add(page);
    }
}
