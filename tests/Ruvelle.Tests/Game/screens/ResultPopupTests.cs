/*
 * Tests the popup that ends a run: what it pays, what an ad adds, and when the header catches up.
 * StartAtResult plays a run from a save with 100 coins and hands back what the run earned, so
 * every expected sum is built from Savings and that amount. The earnings are in the save as soon
 * as the popup is open, while the header keeps showing the savings until the popup closes.
 */
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Gameplay;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tests;

public sealed class ResultPopupTests
{
    private const long Savings = 100;

    [Fact]
    public void Closing_the_result_pays_the_header_and_a_double_click_does_it_once()
    {
        using var game = StartAtResult(out var earned);
        var (resets, flights) = (game.Record<GameResetSignal>(), game.Record<OnAnimateCurrencySignal>());
        game.Run(seconds: 1.1f);
        Assert.True(game.Shows($"{earned}") && game.Shows("NEW BEST!"));
        Assert.False(game.Shows("Double coins") || game.Shows("Earnings/Face/Income"));
        Assert.Equal(Savings, game.HeaderCoins);

        // The second click arrives before the popup is gone, so one reset and one flight prove
        // that it was ignored.
        game.TapTwiceUnblocked("Continue");
        game.Run(seconds: 3);

        Assert.Equal((1, 1), (resets.Count, flights.Count));
        Assert.Equal((Savings + earned, Savings + earned), (game.Coins, game.HeaderCoins));
        Assert.True(game.Save.Runtime.CompletedOneRun);
        Assert.True(game.CanTap("Tap to play"));
    }

    [Fact]
    public void An_ad_closed_early_pays_nothing_and_one_watched_triples_the_coins()
    {
        using var game = StartAtResult(out var earned);
        var bursts = game.Record<CarCoinSpawnSignal>();

        game.Tap("Triple it");
        // An ad that is skipped leaves the offer standing, so it can be tapped again below.
        game.SkipAd();
        game.Run(seconds: 2);
        Assert.Equal(Savings + earned, game.Coins);

        game.Tap("Triple it");
        game.WatchAd();
        game.Run(seconds: 2);
        Assert.True(game.Shows($"{3 * earned}"));
        Assert.False(game.Shows("Triple it"));
        // The first share was paid with the run, so the ad adds two more. With 40 earned, the
        // popup shows 120, the burst carries 80 and the save ends at 220.
        Assert.Equal(2 * earned, Assert.Single(bursts).Amount);
        Assert.Equal(Savings, game.HeaderCoins);

        game.Tap("Continue");
        game.Run(seconds: 3);
        Assert.Equal((Savings + 3 * earned, Savings + 3 * earned), (game.Coins, game.HeaderCoins));
    }

    [Fact]
    public void Closing_between_the_ad_and_its_reward_still_pays_the_header()
    {
        using var game = StartAtResult(out var earned);
        var bursts = game.Record<CarCoinSpawnSignal>();

        game.Tap("Triple it");
        game.WatchAd();
        // Continue can be tapped before the reward has been paid, as the unchanged coins show
        // after the tap. The reward must still arrive, but without a burst, since the popup is
        // closing.
        game.RunUntil(() => game.CanTap("Continue"));
        game.Tap("Continue");
        Assert.Equal(Savings + earned, game.Coins);
        game.Run(seconds: 3);

        Assert.Equal((Savings + 3 * earned, Savings + 3 * earned), (game.Coins, game.HeaderCoins));
        Assert.Empty(bursts);
    }

    [Fact]
    public void A_double_click_triples_once_even_with_ads_switched_off()
    {
        using var game = StartAtResult(out var earned);
        // With ads switched off there is nothing to watch, so both taps come with no ad between
        // them. The sum must be the savings and three times the earnings, not more.
        game.Get<AdService>().ToggleAdsDisableDebug();

        game.Tap("Triple it");
        game.Tap("Triple it");
        game.Run(seconds: 1);

        Assert.Equal(Savings + 3 * earned, game.Coins);
    }

    /// <summary>
    /// Closing the popup by request skips what Continue does, so no reset may follow, yet the
    /// header must still catch up with the save.
    /// </summary>
    [Fact]
    public void A_plain_close_request_resets_nothing_but_leaves_the_header_right()
    {
        using var game = StartAtResult(out var earned);
        var resets = game.Record<GameResetSignal>();

        game.Close(PopupType.LevelPostGame);
        game.Run(seconds: 1);

        Assert.Empty(resets);
        Assert.Equal(Savings + earned, game.HeaderCoins);
    }

    [Fact]
    public void The_third_tripling_offers_the_boost_pack_which_doubles_the_next_run()
    {
        using var game = StartAtResult(out _, save => save.ShopData.NoAdsExpireAt = ShopData.Forever);
        for (var run = 1; run <= CoinBoostPackService.CoinRvThreshold; run++)
        {
            if (run > 1)
                ContinueToNextResult(game);
            // Checked before each tripling, the last one included, so the offer may appear only
            // once the threshold has been reached.
            Assert.False(game.Shows("Coin boost pack"));
            game.Tap("Triple it");
            game.WatchAd();
            game.Run(seconds: 1);
        }

        game.Tap("Coin boost pack/Buy");
        game.RunUntilOpen(PopupType.PurchaseSuccess);
        game.Close(PopupType.PurchaseSuccess);
        Assert.False(game.Shows("Coin boost pack"));
        var window = game.Find<LevelPostGameWindow>();
        // With the offer gone, the result must be back at the height where it started.
        Assert.Equal(window.resultStartYpos, window.resultTransform.LocalPosition.Y);

        game.Save.ChapterData.Chapter = 2;
        ContinueToNextResult(game);
        Assert.True(game.Shows("Double coins") && game.Shows("Income increased by 10%"));
    }

    /// <summary>
    /// The edit runs after the usual save has been made and can override it. The earnings are the
    /// coins above the savings, so an edit that changes the coins would distort them.
    /// </summary>
    private static TestGame StartAtResult(out long earned, Action<PlayerData>? edit = null)
    {
        var game = new TestTrack().Start(save =>
        {
            Saves.Played(save, runs: 1, coins: Savings);
            edit?.Invoke(save);
        });
        DriveToResult(game);
        earned = game.Coins - Savings;
        Assert.True(earned > 0);
        return game;
    }

    private static void ContinueToNextResult(TestGame game)
    {
        game.Tap("Continue");
        game.Run(seconds: 3);
        // Offers may follow a run, and each would cover the launch. They are closed one after
        // another until no Close button can be tapped.
        while (game.CanTap("Close"))
        {
            game.Tap("Close");
            game.Run(seconds: 2);
        }

        DriveToResult(game);
    }

    private static void DriveToResult(TestGame game)
    {
        game.Launch();
        game.RunUntilOpen(PopupType.LevelPostGame);
    }
}
