/*
 * Checks when the shop's special offers appear, how long they last and what ends them. Each
 * service decides from saved counters, distances and expiry times, which the tests set directly or
 * reach by moving the clock. The helpers at the end ask a service to show its popup, close it
 * again and return the view data, or null if nothing opened. An offer that was shown counts as
 * shown, so the order of those calls is part of the tests.
 */
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Platform;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;

namespace Ruvelle.Tests;

public sealed class OfferTests
{
    private const NoAdsOfferWindow.NoAdsOfferType Intro = NoAdsOfferWindow.NoAdsOfferType.IntroNoAds;

    /// <summary>
    /// The gaps are 2, 4, 8 and 8 interstitials, which puts the offers after 2, 6, 14 and 22. The
    /// test itself does not reset the counter since the last offer, so showing one has to.
    /// </summary>
    [Fact]
    public void The_no_ads_offer_comes_after_two_interstitials_then_four_then_every_eight_until_it_is_bought()
    {
        using var game = TestGame.Start();
        var shownAfter = new List<int>();

        for (var watched = 1; watched <= 23; watched++)
        {
            game.Save.AdsData.InterstitialWatched++;
            game.Save.AdsData.InterstitialSinceLastSurface++;
            // Asking at startup comes first on purpose: it must show nothing and must not use up
            // the offer that is due in the next line.
            Assert.Null(NoAdsOffer(game, startup: true));
            if (NoAdsOffer(game) is not null)
                shownAfter.Add(watched);
        }

        Assert.Equal([2, 6, 14, 22], shownAfter);
        // Eight would make the next offer due, so the null that follows is owed to the purchase of
        // unlimited no-ads time.
        game.Save.AdsData.InterstitialSinceLastSurface = 8;
        game.Give(new PlayerCurrency(CurrencyType.NoAdsTime, -1, 0));
        Assert.Null(NoAdsOffer(game));
    }

    [Fact]
    public void The_introductory_offer_has_a_last_chance_and_a_farewell_and_then_the_others_take_turns()
    {
        using var game = TestGame.Start();
        game.Save.AdsData.InterstitialWatched = 2;
        var end = game.Now() + TimeSpan.SecondsPerDay;
        Assert.Equal(Intro, NoAdsOffer(game));
        // The one-day limit starts when the offer is first shown.
        Assert.Equal(end, game.Save.AdsData.NoAdsIntroExpireAt);

        // At startup the offer is forced twice: once when an hour or less is left, and once when
        // the time is up. At 600 seconds left and at 600 past the end it has already had that
        // showing and stays away.
        foreach (var (secondsLeft, isForced) in new[] { (3601, false), (3600, true), (600, false), (0, true), (-600, false) })
        {
            game.MoveClockTo(end - secondsLeft);
            Assert.Equal(isForced ? Intro : null, NoAdsOffer(game, startup: true));
        }

        foreach (var next in new[] { NoAdsOfferWindow.NoAdsOfferType.PremiumNoAds, NoAdsOfferWindow.NoAdsOfferType.NoAds })
        {
            // Eight interstitials make an offer due each time, so the loop shows just which type
            // comes next.
            game.Save.AdsData.InterstitialSinceLastSurface = 8;
            Assert.Equal(next, NoAdsOffer(game));
        }
    }

    [Fact]
    public void Declining_ends_the_introductory_offer_only_once_its_time_is_up()
    {
        using var game = TestGame.Start();
        var end = game.Save.AdsData.NoAdsIntroExpireAt = game.Now() + 60;

        // At the very second of the expiry the offer still stands, and declining keeps it. One
        // second later declining moves on to the regular one.
        foreach (var (now, current) in new[] { (end, Intro), (end + 1, NoAdsOfferWindow.NoAdsOfferType.NoAds) })
        {
            game.MoveClockTo(now);
            game.Get<NoAdsService>().DeclineOffer();
            Assert.Equal(current, game.Save.AdsData.NoAdsOfferType);
        }
    }

    [Fact]
    public void The_starter_bundle_waits_for_a_long_run_shows_once_per_start_and_lasts_three_days()
    {
        using var game = TestGame.Start();
        game.Save.ChapterData.BestDistance = 199.9f;
        Assert.Null(StarterBundle(game));
        game.Save.ChapterData.BestDistance = 200;
        var start = game.Now();
        var end = start + 72 * TimeSpan.SecondsPerHour;
        Assert.Equal(end, StarterBundle(game)?.ExpiresAt);

        // The restart permits another showing, but twenty minutes must also have passed since the
        // last: 1199 seconds are too few and 1200 enough. The expiry stays where the first showing
        // put it.
        game.Restart();
        game.MoveClockTo(start + 1199);
        Assert.Null(StarterBundle(game));
        game.MoveClockTo(start + 1200);
        Assert.Equal(end, StarterBundle(game)?.ExpiresAt);

        // This start has already shown the bundle, so the badge is what tells the deadline: it is
        // still visible at the end and gone a second later.
        game.MoveClockTo(end);
        Assert.Null(StarterBundle(game));
        Assert.True(game.Get<StarterBundleService>().IsBadgeVisible());
        game.MoveClockTo(end + 1);
        Assert.False(game.Get<StarterBundleService>().IsBadgeVisible());
    }

    /// <summary>
    /// The two lowest costs add up to 1000, 1500, 3000 and 37, and the bundle pays 1200, 1700, 3400
    /// and 100: more than the sum, in whole hundreds, and at least one hundred even for tiny
    /// prices. The rows differ in which upgrade is the dearest and left out.
    /// </summary>
    [Theory]
    [InlineData(1000, 400, 600, 1200)]
    [InlineData(700, 800, 5000, 1700)]
    [InlineData(1000, 9000, 2000, 3400)]
    [InlineData(17, 20, 23, 100)]
    public void The_starter_bundle_pays_for_the_two_cheapest_upgrades_as_first_seen(int sling, int car, int income, int coins)
    {
        using var game = TestGame.Start();
        PelmoraConfig.remoteConfig.Upgrades =
        [
            new() { Level = 2, Type = UpgradeType.Sling, Cost = PlayerCurrency.Coins(sling) },
            new() { Level = 2, Type = UpgradeType.Car, Cost = PlayerCurrency.Coins(car) },
            new() { Level = 2, Type = UpgradeType.Income, Cost = PlayerCurrency.Coins(income) },
        ];
        game.Save.ChapterData.BestDistance = 200;
        Assert.Contains((CurrencyType.Coins, coins), StarterBundle(game)!.Value.Rewards.Amounts());

        // Taking the prices away after the first showing proves that the amount was fixed then:
        // the purchase still pays the coins that the window promised.
        PelmoraConfig.remoteConfig.Upgrades = null;
        game.Get<ShopService>().PurchaseProduct(StarterBundleService.StarterTarget);

        Assert.Equal((coins, false), (game.Coins, game.Get<StarterBundleService>().CanShow()));
    }

    [Fact]
    public void Each_cleared_chapter_shows_its_bundle_once_and_keeps_it_in_the_shop_for_three_days()
    {
        using var game = TestGame.Start();
        var bundles = game.Get<ProgressionBundleService>();
        var first = game.Now();
        bundles.RecordChapterCleared(1);
        game.MoveClockTo(first + 100);
        bundles.RecordChapterCleared(2);
        // Clearing the first chapter again must not extend its bundle, whose end stays 72 hours
        // after the first time.
        bundles.RecordChapterCleared(1);
        var ends = first + 72 * TimeSpan.SecondsPerHour;

        // The calls run from left to right and each uses up one showing: the newest bundle first,
        // then the older one, then nothing.
        Assert.Equal([ends + 100, ends, null], new[] { PopupEndsAt(), PopupEndsAt(), PopupEndsAt() });
        game.MoveClockTo(ends + 99);
        // By now the bundle recorded first has been over for 99 seconds, so the shop's key belongs
        // to the one recorded with 2. That one is gone at its very end, unlike the starter badge,
        // which lasts through it.
        Assert.Equal("progression_chapter_1_shop", bundles.GetShopViewData().VisualKey);
        game.MoveClockTo(ends + 100);
        Assert.False(bundles.GetShopViewData().Active);

        // Back at this time both deadlines lie ahead, so after the purchase time cannot be the
        // reason for the empty shop.
        game.MoveClockTo(first);
        game.Get<ShopService>().PurchaseProduct(bundles.GetShopViewData().View.Target);
        Assert.False(bundles.GetShopViewData().Active);

        long? PopupEndsAt() => game
            .Shown<ProgressionBundleWindow.ViewData>(PopupType.ProgressionBundle, () => bundles.TryShowProgressionBundle(default))
            ?.View.EndsAt;
    }

    [Fact]
    public void The_coin_boost_pack_follows_the_third_triple_ad_on_a_result_once_a_day_and_yields_to_other_offers()
    {
        const string chest = PelmoraConfig.AD_REW_CHEST_TRIPLE;
        const string result = PelmoraConfig.AD_REW_LEVEL_TRIPLE;
        using var game = TestGame.Start();

        // Triple ads on results and chests both count, the upgrade ad does not. The third one
        // falls on a chest, where the pack is not offered, so it waits for a result.
        Assert.Equal(0, OffersAfter(result, PelmoraConfig.AD_REW_UPGRADE, result, chest));
        // Two more results bring one offer, not two.
        Assert.Equal(1, OffersAfter(result, result));

        game.Restart(after: TimeSpan.FromHours(23));
        Assert.Equal(0, OffersAfter(result, result, result));
        // The day is measured from the last showing and not from midnight; exactly 86,400 seconds
        // later the pack may return.
        game.MoveClockTo(game.Save.ShopData.CoinBoostPackLastShown + TimeSpan.SecondsPerDay);
        Assert.True(game.Get<CoinBoostPackService>().CanShow());
        // Running double coins hold the pack back although it is otherwise due. A minute later
        // they have lapsed and it can show again.
        game.Give(new PlayerCurrency(CurrencyType.DoubleCoins, 60, 0));
        Assert.Equal(0, OffersAfter(result));
        game.MoveClockBy(TimeSpan.FromMinutes(1));
        Assert.True(game.Get<CoinBoostPackService>().CanShow());
        // The pack could show at this point, so the missing offer comes from another offer's popup
        // having just closed.
        game.Publish(new PopupViewClosedSignal(PopupType.StarterBundle));
        Assert.Equal(0, OffersAfter(result));

        int OffersAfter(params string[] placements)
        {
            // Triple ads also advance a daily task, so the list is emptied to keep task progress
            // and its alerts out of the way.
            game.Save.DailyTasks.Tasks.Clear();
            // A new recording per call makes the result the number of offers caused by these ads
            // alone.
            var offers = game.Record<AnimateCoinBoostPackSignal>();
            foreach (var placement in placements)
                game.Publish(new RewardedAdWatchedSignal(placement));
            return offers.Count;
        }
    }

    /// <summary>
    /// Null means that no popup was opened. An opened one is closed before this returns, so calls
    /// can follow one another.
    /// </summary>
    private static NoAdsOfferWindow.NoAdsOfferType? NoAdsOffer(TestGame game, bool startup = false) =>
        game.Shown<NoAdsOfferWindow.ViewData>(
            PopupType.NoAdsOffer, () => game.Get<NoAdsService>().TrySurfaceNoAdsOffer(default, startup))?.OfferType;

    private static StarterBundleWindow.ViewData? StarterBundle(TestGame game) => game.Shown<StarterBundleWindow.ViewData>(
        PopupType.StarterBundle, () => game.Get<StarterBundleService>().TryShowStarterBundle(default));
}
