/*
 * Checks when ads pay, count and run out, by driving AdService against a simulated SDK and a clock
 * that the tests move. Rewarded ads go through TryStartRewardedAd, whose callback is the payment,
 * and are then skipped or watched through the game. Interstitials report through a ResultRequest
 * instead. Limits and entitlements are checked across restarts and clock changes, because they
 * must follow the save and not the session.
 */
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Platform;
using Ruvelle.Game.PublisherSdk;

namespace Ruvelle.Tests;

public sealed class AdServiceTests
{
    private const string Energy = PelmoraConfig.AD_REW_MORE_ENERGY;
    private const string Upgrade = PelmoraConfig.AD_REW_UPGRADE;
    private const string Break = PelmoraConfig.AD_INT_RETURN_HOME;

    [Fact]
    public void Only_an_ad_watched_to_its_end_pays_and_no_other_request_gets_in_its_way()
    {
        using var game = TestGame.Start();
        var ads = game.Get<AdService>();
        var watched = game.Record<RewardedAdWatchedSignal>();
        var paid = new List<AdService.AdData>();

        ads.TryStartRewardedAd(new(Upgrade, Target: 1), paid.Add);
        game.SkipAd();
        // The skipped ad must first give way to an available one, or the second request would be
        // refused for a reason this test is not about.
        game.RunUntil(() => ads.GetRewardedAdState(Upgrade) == AdState.Available, limitSeconds: 1);
        ads.TryStartRewardedAd(new(Upgrade, Target: 2), paid.Add);
        game.WatchAd();
        game.RunFrames(2);
        // While the upgrade ad is being settled, the state of another placement is Inprogress too,
        // so the energy request that follows is dropped and not queued: it neither pays nor opens
        // an ad later.
        Assert.Equal(AdState.Inprogress, ads.GetRewardedAdState(Energy));
        ads.TryStartRewardedAd(new(Energy), paid.Add);
        game.Run(seconds: 1);

        Assert.Equal([new(Upgrade, Target: 2)], paid);
        Assert.Equal([new(Upgrade)], watched);
        Assert.Equal((1, AdService.Unlimited), (ads.GetWatchedAdAmount(Upgrade), ads.GetRewardedAdAmountLeft(Upgrade)));
        Assert.False(game.ShowsAd);
    }

    [Fact]
    public void Energy_ads_come_back_at_midnight_and_upgrade_ads_a_day_after_the_first()
    {
        using var game = TestGame.Start();
        // The Gems flow puts a limit on upgrade ads; in the test above the same placement is
        // Unlimited.
        PelmoraConfig.remoteConfig.UpgradeFlowType = UpgradeFlowType.Gems;
        var start = game.Now();
        game.Get<AdService>().IncreasedWatchedAdAmount(Upgrade);
        game.MoveClockBy(TimeSpan.FromHours(1));
        foreach (var placement in new[] { Upgrade, Upgrade, Energy, Energy })
            game.Get<AdService>().IncreasedWatchedAdAmount(placement);

        game.Restart();
        PelmoraConfig.remoteConfig.UpgradeFlowType = UpgradeFlowType.Gems;
        var ads = game.Get<AdService>();
        // Two energy ads were counted before the restart and two is the day's limit, so this
        // request must neither open an ad nor call back.
        ads.TryStartRewardedAd(new(Energy), _ => Assert.Fail("Paid beyond the limit."));
        Assert.Equal((false, AdState.NotReady), (game.ShowsAd, ads.GetRewardedAdState(Upgrade)));

        // The upgrade window runs from the first ad, at start. Counted from the later two, an hour
        // on, it would end at 90,000 seconds and not at 86,400. Setting the clock back a day gives
        // nothing back.
        foreach (var (seconds, left) in new[] { (-86_400, (0, 0)), (86_399, (2, 0)), (86_400, (2, 3)) })
        {
            game.MoveClockTo(start + seconds);
            Assert.Equal(left, (ads.GetRewardedAdAmountLeft(Energy), ads.GetRewardedAdAmountLeft(Upgrade)));
        }
    }

    [Fact]
    public void With_ads_switched_off_a_reward_needs_no_ad_and_no_watch_left()
    {
        using var game = TestGame.Start();
        var ads = game.Get<AdService>();
        var paid = 0;
        ads.ToggleAdsDisableDebug();

        // Three rewards are one more than the two energy ads a day allows, so the limit must be
        // out of play as well.
        for (var i = 0; i < 3; i++)
        {
            ads.TryStartRewardedAd(new(Energy), _ => paid++);
            game.Run(seconds: 0.5f);
        }

        Assert.Equal((3, false), (paid, game.ShowsAd));
    }

    [Fact]
    public void An_interstitial_counts_only_when_it_was_shown()
    {
        using var game = TestGame.Start();
        var ads = game.Get<AdService>();
        var config = PelmoraRemoteConfig.instance.adsConfig;
        (config.after_first_start, config.after_start) = (0, 0);

        game.Save.ShopData.NoAdsExpireAt = game.Now() + 60;
        Assert.Equal((false, 0), Request());
        // A minute on, the clock has reached NoAdsExpireAt, so the entitlement no longer explains
        // a refusal.
        game.MoveClockBy(TimeSpan.FromMinutes(1));

        // The SDK calls such an ad available, and then refuses it.
        config.disable_interstitial = true;
        Assert.True(ads.IsInterstitialAvailable(Break));
        Assert.Equal((false, 0), Request());

        config.disable_interstitial = false;
        Assert.Equal((true, 1), Request());

        (bool Shown, int Watched) Request()
        {
            var request = new ResultRequest();
            ads.ShowInterstitial(Break, request);
            if (game.ShowsAd)
                game.WatchAd();
            // The request has to complete on a refusal too, or this wait would not end.
            game.Await(request.WaitUntil(CancellationToken.None));
            game.Run(seconds: 1);
            return (request.Result, game.Save.AdsData.InterstitialWatched);
        }
    }

    [Fact]
    public void The_SDKs_no_ads_mode_ends_with_the_entitlement()
    {
        using var game = TestGame.Start();
        game.Give(new PlayerCurrency(CurrencyType.NoAdsTime, 2, 0));
        // NoAds takes no duration, so the SDK's own flag has to be cleared by the game once the
        // two days are over, here at the second restart.
        Pelmora.NoAds();

        game.Restart(after: TimeSpan.FromDays(1));
        Assert.Equal((true, true), (game.Get<NoAdsService>().IsNoAds(), PelmoraManager.noAds));
        game.Restart(after: TimeSpan.FromDays(1));
        Assert.Equal((false, false), (game.Get<NoAdsService>().IsNoAds(), PelmoraManager.noAds));
    }
}
