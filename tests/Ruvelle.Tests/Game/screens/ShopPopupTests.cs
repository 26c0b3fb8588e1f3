/*
 * Buys from the shop and from the offer windows, and checks what the player ends up with.
 * StartPlayed gives a player without coins or gems, so the final balances are what the purchases
 * paid. The usual path is OpenFromBadge, a click on a price, CloseByButton on the success window,
 * then RunUntilAtRest, which lets the rewards land before the header is read. Offers are brought
 * about by editing the save before the start, by moving the clock or by publishing a signal.
 */
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.PublisherSdk;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;
using Ruvelle.Tools.Headless;
using static Ruvelle.Game.Screens.NoAdsOfferWindow;

namespace Ruvelle.Tests;

public sealed class ShopPopupTests
{
    [Fact]
    public void Gems_from_the_store_buy_a_pack_of_coins_and_no_double_click_buys_twice()
    {
        using var game = StartPlayed();
        game.OpenFromBadge("Shop", PopupType.Shop);
        Assert.True(game.Shows("x2") && game.Shows("1,600"));

        game.DoubleClick("$0.99");
        game.CloseByButton(PopupType.PurchaseSuccess, "Collect");
        game.RunUntilAtRest();
        // One purchase pays 20 gems, so a double click that bought twice would show up here.
        Assert.Equal(20, game.HeaderGems);
        Assert.False(game.Shows("x2") || game.Shows("1,600"));

        // Dragging from a button scrolls the page and buys nothing.
        game.Drag("$2.99", new Vector2(0, 240), seconds: 1);
        game.Run(seconds: 2);
        game.DoubleClick("5");
        game.RunUntilAtRest();
        // The pack costs 5 of the 20 gems and pays 5000 coins. A second purchase would leave 10
        // gems.
        Assert.Equal((5000, 15), (game.HeaderCoins, game.HeaderGems));

        game.Tap(game.Find<ShopWindow>().coinsGroup.entries[1].button);
        game.RunUntilAtRest();
        // Tapping the second coin pack with 15 gems left changes neither balance. The purchase
        // count stays at 1, since packs paid for with gems are not store purchases.
        Assert.Equal((5000, 15, 1), (game.HeaderCoins, game.HeaderGems, game.Save.ShopData.IapCount));
    }

    [Fact]
    public void The_scroll_bar_moves_the_page_and_the_shop_reopens_at_its_top()
    {
        using var game = StartPlayed();
        game.OpenFromBadge("Shop", PopupType.Shop);
        // This price lies outside the visible part of the page at first, so being able to tap it
        // later shows that the thumb moved the page.
        Assert.False(game.CanTap("$1.99"));

        game.Drag("Thumb", new Vector2(0, -400));
        game.Tap("$1.99");
        game.CloseByButton(PopupType.PurchaseSuccess, "Collect");
        Assert.True(game.Get<CoinBoostPackService>().HasActiveCoinBoost());

        game.CloseByButton(PopupType.Shop);
        game.OpenFromBadge("Shop", PopupType.Shop);
        // The first price can be tapped again without scrolling, although the page was left
        // further down.
        Assert.True(game.CanTap("$0.99"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_balances_lie_above_the_shop_only_while_it_is_open(bool closedByButton)
    {
        using var game = StartPlayed();
        var highlights = game.Record<OnHighlightCurrencySignal>();
        game.OpenFromBadge("Shop", PopupType.Shop);
        Assert.True(game.CanTap("Header/Gems"));

        if (closedByButton)
            game.TapTwiceUnblocked("Close");
        else
            game.Close(PopupType.Shop);
        game.Run(seconds: 1);
        // Both ways of closing must end the highlight exactly once. If the second unblocked tap
        // got through, the list would be true, false, false.
        Assert.Equal([true, false], highlights.Select(highlight => highlight.State));
    }

    [Fact]
    public void Buying_the_offer_that_follows_an_interstitial_ends_the_interstitials()
    {
        using var game = StartPlayed(save => save.AdsData.InterstitialWatched = 1);
        // Both pacing values are set to zero, so that the first return home already brings an
        // interstitial.
        var pacing = PelmoraRemoteConfig.instance.adsConfig;
        (pacing.after_first_start, pacing.after_start) = (0, 0);

        DriveAndReturn(game);
        game.WatchAd();
        game.RunUntilOpen(PopupType.NoAdsOffer);
        Assert.True(game.Shows("Welcome deal") && game.Shows("Nothing charged"));
        game.DoubleClick("$2.99");
        game.CloseByButton(PopupType.PurchaseSuccess, "Collect");
        game.RunUntilAtRest();
        Assert.Equal(1, game.Save.ShopData.IapCount);
        Assert.False(game.IsOpen(PopupType.NoAdsOffer));

        game.Run(seconds: 60);
        // An interstitial has to be available at this point. Otherwise its absence after the next
        // run could come from pacing and not from the purchase.
        Assert.True(Pelmora.InterstitialAvailable("int_return_home"));
        DriveAndReturn(game);
        game.RunUntilAtRest();
        Assert.False(game.ShowsAd);

        game.OpenFromBadge("Shop", PopupType.Shop);
        Assert.False(game.Shows("No ads offers"));
    }

    [Theory]
    [InlineData(120, false, NoAdsOfferType.IntroNoAds)]
    [InlineData(30, true, NoAdsOfferType.IntroNoAds)]
    [InlineData(-1, true, NoAdsOfferType.NoAds)]
    public void The_welcome_deal_warns_of_its_end_and_then_makes_way(int minutesLeft, bool warns, NoAdsOfferType next)
    {
        using var game = StartPlayed(save => save.AdsData.InterstitialWatched = 2);
        // The expiry is in seconds, counted from the game's clock. With -1 the deal ended a minute
        // before the window opens: it still shows the last-chance mark but no countdown, and once
        // it is closed the regular offer takes its place.
        game.Save.AdsData.NoAdsIntroExpireAt = game.Now() + minutesLeft * 60;

        game.OpenFromBadge("No ads", PopupType.NoAdsOffer);
        Assert.Equal((warns, minutesLeft > 0), (game.Shows("Last\nchance!"), game.Shows("Intro offer/Countdown")));
        game.CloseByButton(PopupType.NoAdsOffer);

        Assert.Equal(next, game.Save.AdsData.NoAdsOfferType);
        game.OpenFromBadge("Shop", PopupType.Shop);
        var isIntro = next == NoAdsOfferType.IntroNoAds;
        Assert.Equal((isIntro, !isIntro), (game.Shows("Welcome deal"), game.CanTap("$7.99")));
    }

    [Fact]
    public void Only_turning_down_the_unasked_starter_bundle_counts_and_it_closes_when_it_runs_out()
    {
        using var game = StartPlayed(save => save.ChapterData.BestDistance = 250);
        // The best distance of 250 makes the bundle open by itself. Closing it this time is
        // counted; closing it after opening it from the badge is not, so the count ends at 1.
        game.CloseByButton(PopupType.StarterBundle);
        game.OpenFromBadge("Starter offer", PopupType.StarterBundle);
        game.CloseByButton(PopupType.StarterBundle);

        game.OpenFromBadge("Starter offer", PopupType.StarterBundle);
        // The bundle is open while the clock jumps past its end, so it has to close without a tap,
        // and that does not count as a dismissal either.
        game.MoveClockBy(TimeSpan.FromHours(73));
        game.Run(seconds: 1.5f);

        Assert.False(game.IsOpen(PopupType.StarterBundle));
        Assert.Equal(1, game.Save.ShopData.StarterBundleDismissedCount);
    }

    [Fact]
    public void The_starter_bundle_pays_the_coins_that_it_shows()
    {
        using var game = StartPlayed(save => save.ChapterData.BestDistance = 250);
        game.RunUntilOpen(PopupType.StarterBundle);
        // The amount is read from the window before buying. The player starts with no coins, so
        // the header must afterwards show the same number.
        var promised = game.Find<StarterBundleWindow>().currencyGroup.views[0].amount!.Text;

        game.DoubleClick("$1.99");
        game.CloseByButton(PopupType.PurchaseSuccess, "Collect");
        game.RunUntilAtRest();

        Assert.Equal((promised, 20), ($"{game.HeaderCoins}", game.HeaderGems));
        Assert.False(game.IsOpen(PopupType.StarterBundle));
    }

    [Fact]
    public void A_chapters_bundle_that_was_turned_down_waits_in_the_shop_until_it_is_bought()
    {
        using var game = StartPlayed();
        game.Get<ProgressionBundleService>().RecordChapterCleared(1);
        // Recording the cleared chapter makes the bundle due, and the reset signal is what gives
        // the game the occasion to open it.
        game.Publish(new GameResetSignal());
        game.RunUntilOpen(PopupType.ProgressionBundle);
        game.Tap("Close");
        // The window is still closing 0.05 s after the tap, and its content must stay in place
        // until it is gone.
        game.Run(seconds: 0.05f);
        Assert.True(game.Shows("Canyon Kit"));
        game.RunUntil(() => !game.IsOpen(PopupType.ProgressionBundle));

        game.OpenFromBadge("Shop", PopupType.Shop);
        game.DoubleClick("Canyon bundle/Face/Buy");
        game.CloseByButton(PopupType.PurchaseSuccess, "Collect");
        game.RunUntilAtRest();

        Assert.Equal((10_000, 60), (game.HeaderCoins, game.HeaderGems));
        // Inactive objects are searched too, so a bought bundle that was merely hidden would fail.
        Assert.Empty(game.World.Scenes.FindAll<ProgressionBundleView>(includeInactive: true));
    }

    /// <summary>A player who has neither coins nor gems, and has been asked for a rating already.</summary>
    private static TestGame StartPlayed(Action<PlayerData>? edit = null) => TestGame.Start(save =>
    {
        Saves.Played(save, runs: 6);
        save.Inventory.Currencies.RemoveAll(held => held.Type == CurrencyType.Gems);
        save.NotificationData.RateUsState = 1;
        // The edit runs last, so a test can override anything set above.
        edit?.Invoke(save);
    });

    private static void DriveAndReturn(TestGame game)
    {
        // The pull only has to give a run that ends by itself; CloseByButton then waits for the
        // post-game window and leaves it through Continue.
        game.Launch(pull: 0.5f);
        game.CloseByButton(PopupType.LevelPostGame, "Continue");
    }
}
