/*
 * Checks the upgrade economy in a running game: prices, the way each level is paid for, the coin
 * chest and the trade of a finished chapter for gems. Most tests write levels, balances or remote
 * settings straight into the game, act through a service, then compare the outcome with the config
 * tables. Remote settings are changed after the game has started and before the service is asked.
 * Button collects the views that UpgradeService would show and picks one line, so that what the
 * player sees can be held against what a purchase does.
 */
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Platform;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;

namespace Ruvelle.Tests;

public sealed class UpgradeTests
{
    private const UpgradeType Income = UpgradeType.Income;

    /// <summary>
    /// Chapter 1 keeps the listed price and chapter 2 multiplies it once, dropping the fraction:
    /// 101 × 1.5 = 151.5 gives 151. A negative scaling or a price in gems leaves the amount alone.
    /// The last two rows pin the number range: 16,777,217 has no exact float and becomes
    /// 16,777,216, while 2^30 × 4 needs more than 32 bits.
    /// </summary>
    [Theory]
    [InlineData(1, 1.5f, CurrencyType.Coins, 101, 101)]
    [InlineData(2, 1.5f, CurrencyType.Coins, 101, 151)]
    [InlineData(2, 0.5f, CurrencyType.Coins, 101, 50)]
    [InlineData(2, -1f, CurrencyType.Coins, 101, 101)]
    [InlineData(2, 1.5f, CurrencyType.Gems, 101, 101)]
    [InlineData(2, 1f, CurrencyType.Coins, 16_777_217, 16_777_216)]
    [InlineData(2, 4f, CurrencyType.Coins, 1L << 30, 1L << 32)]
    public void A_remote_price_replaces_its_own_level_and_grows_with_the_chapter(
        int chapter, float scaling, CurrencyType currency, long listed, long expected)
    {
        using var game = TestGame.Start();
        game.Save.ChapterData.Chapter = chapter;
        var price = new PlayerCurrency(currency, listed, 0);
        PelmoraConfig.remoteConfig.WorldCostScaling = scaling;
        // The car entry has the same level and comes first, so a lookup by level alone would
        // return its 1 coin.
        PelmoraConfig.remoteConfig.Upgrades =
        [
            new() { Level = 5, Type = UpgradeType.Car, Cost = PlayerCurrency.Coins(1) },
            new() { Level = 5, Type = Income, Cost = price },
        ];

        Assert.True(game.Get<ConfigService>().GetUpgradeCost(5, Income, out var cost));
        // The listed price must stay as it was. Scaling it in place would multiply it again at the
        // next query.
        Assert.Equal((expected, listed), (cost.Amount, price.Amount));
    }

    [Fact]
    public void A_level_is_bought_for_its_price_and_not_for_a_coin_less()
    {
        using var game = TestGame.Start();
        var upgrades = game.Get<UpgradeService>();
        var upgraded = game.Record<OnUpgradedSignal>();
        // A planted task shows that the purchase is counted once, and that the refused attempt is
        // not.
        game.Save.DailyTasks.Tasks = [new TaskData { Type = DailyTaskType.UpgradeIncome }];
        // The line starts at level 1, so the price to pay is that of row 2. The balance is set one
        // coin below it.
        game.SetAmount(PlayerCurrency.Coins(game.Row(Income, 2).Cost.Amount - 1));

        Assert.Equal(UpgradeButtonView.PurchaseType.Ad, Button(game).PurchaseType);
        Assert.False(upgrades.TryUpgrade(Income));
        game.Give(PlayerCurrency.Coins(1));
        Assert.True(Button(game) is { PurchaseType: UpgradeButtonView.PurchaseType.Coins, Enough: true, Shake: true });
        Assert.True(upgrades.TryUpgrade(Income));

        Assert.Equal((2, 0, 1), (upgrades.GetCurrentLevel(Income), game.Coins, game.Save.DailyTasks.Tasks[0].Amount));
        Assert.Equal([new OnUpgradedSignal(Income)], upgraded);
        var multiplier = game.Tables().IncomeLevelConfigTable.FindByLevel(2).Multiplier;
        // The description must follow the level just bought, with two decimals and a point in
        // every culture: 1.5 reads x1.50.
        Assert.Equal(FormattableString.Invariant($"x{multiplier:F2}"), Button(game).Description);
    }

    /// <summary>
    /// The player has one gem and no coins. In the limited flow, ads are offered until three have
    /// been watched and gems after that. One tier below the limit, the button stays on coins
    /// however many ads were watched, and the purchase fails for lack of them.
    /// </summary>
    [Theory]
    [InlineData(UpgradeFlowType.Ads, 0, 3, UpgradeButtonView.PurchaseType.Ad)]
    [InlineData(UpgradeFlowType.Gems, 0, 0, UpgradeButtonView.PurchaseType.Gems)]
    [InlineData(UpgradeFlowType.LimitAdsWithGems, 0, 2, UpgradeButtonView.PurchaseType.Ad)]
    [InlineData(UpgradeFlowType.LimitAdsWithGems, 0, 3, UpgradeButtonView.PurchaseType.Gems)]
    [InlineData(UpgradeFlowType.LimitAdsWithGems, 1, 3, UpgradeButtonView.PurchaseType.Coins)]
    public void A_gem_is_taken_exactly_when_the_button_shows_one(
        UpgradeFlowType flow, int tiersBelowLimit, int adsWatched, UpgradeButtonView.PurchaseType shown)
    {
        using var game = TestGame.Start(save => save.Inventory.Currencies = [PlayerCurrency.Gems(1)]);
        var upgrades = game.Get<UpgradeService>();
        // The last row but one, so that there is still a level to buy.
        var row = game.Rows(Income)[^2];
        game.Save.Upgrades.Data[Income] = row.Level;
        PelmoraConfig.remoteConfig.UpgradeFlowType = flow;
        // Adding 0 puts the limit at the row's own tier, which counts as reached. Adding 1 puts it
        // one tier out of reach.
        PelmoraConfig.remoteConfig.UpgradeLimitAdLevel = row.Tier + tiersBelowLimit;
        for (var i = 0; i < adsWatched; i++)
            game.Get<AdService>().IncreasedWatchedAdAmount(PelmoraConfig.AD_REW_UPGRADE);
        var costsGem = shown == UpgradeButtonView.PurchaseType.Gems;

        Assert.Equal((shown, costsGem), (Button(game).PurchaseType, Button(game).Shake));
        // The refused booster must not touch the gem, or the gem purchase that follows would fail.
        Assert.False(upgrades.TryUpgrade(UpgradeType.Booster));
        Assert.Equal(costsGem, upgrades.TryUpgrade(Income));
        Assert.Equal(costsGem ? 0 : 1, game.AmountOf(CurrencyType.Gems));
    }

    [Fact]
    public void Ads_jump_from_tier_to_tier_then_level_by_level_to_the_end_of_the_line()
    {
        using var game = TestGame.Start();
        var upgrades = game.Get<UpgradeService>();
        var tiers = game.Rows(Income).GroupBy(row => row.Tier).ToList();
        var reached = new List<int>();

        // Ends when the line is full, because TryAdUpgrade then returns false.
        while (upgrades.TryAdUpgrade(Income))
            reached.Add(upgrades.GetCurrentLevel(Income));

        // An ad leads to the first level of the next tier, and inside the last tier to the next
        // level. With tiers 1–3, 4–6 and 7–9 the levels reached are 4, 7, 8 and 9: the first tier
        // is skipped because the line starts in it, and the last is listed in full.
        Assert.Equal(tiers[1..^1].Select(tier => tier.First()).Concat(tiers[^1]).Select(row => row.Level), reached);
        Assert.True(Button(game) is { Max: true, Shake: false, CoinCost.Type: CurrencyType.None });
        Assert.False(upgrades.TryUpgrade(Income));
        Assert.False(upgrades.SetUpgradeLevel(Income, reached[^1] + 1));
    }

    [Theory]
    [InlineData(UpgradeType.Sling)]
    [InlineData(UpgradeType.Car)]
    [InlineData(Income)]
    public void Each_level_fills_one_more_pip_of_its_tier(UpgradeType line)
    {
        using var game = TestGame.Start();

        foreach (var tier in game.Rows(line).GroupBy(row => row.Tier))
        {
            foreach (var (index, row) in tier.Index())
            {
                // The level goes straight into the save without a purchase, so the button has to
                // be built from the saved level at each call.
                game.Save.Upgrades.Data[line] = row.Level;
                var button = Button(game, line);
                // Pips count from 1 within the tier: the first row of a tier of five shows 1 of 5.
                Assert.Equal((tier.Key, index + 1, tier.Count()), (button.Level, button.TierLevel, button.TierMax));
            }
        }
    }

    [Fact]
    public void The_booster_gets_dearer_with_each_purchase_and_is_cheap_again_after_a_run()
    {
        const UpgradeType booster = UpgradeType.Booster;
        using var game = TestGame.Start();
        var upgrades = game.Get<UpgradeService>();
        game.Save.ChapterData.FinishedAmount = 3;
        Assert.False(upgrades.IsBoostUpgradeUnlocked());
        game.Save.ChapterData.FinishedAmount = 4;
        // Four finished runs open the upgrade for sale, but the boost itself needs a first
        // purchase.
        Assert.Equal((true, false), (upgrades.IsBoostUpgradeUnlocked(), upgrades.IsBoostUnlocked()));

        Buy(atPriceOfLevel: 1);
        Buy(atPriceOfLevel: 2);
        // The reset brings back the first price and keeps the levels: three purchases cost prices
        // 1, 2 and 1, yet the booster ends at level 3.
        game.Publish(new GameResetSignal());
        Buy(atPriceOfLevel: 1);

        Assert.Equal((3, true), (upgrades.GetCurrentLevel(booster), upgrades.IsBoostUnlocked()));

        void Buy(int atPriceOfLevel)
        {
            var price = game.Row(booster, atPriceOfLevel).Cost;
            // The balance is set to the exact price, so the zero left at the end proves that this
            // much was taken.
            game.SetAmount(price);
            Assert.Equal(price.Amount, upgrades.GetBoostUpgradeView().Cost.Amount);
            Assert.True(upgrades.TryUpgrade(booster));
            Assert.Equal(0, game.AmountOf(price.Type));
        }
    }

    [Fact]
    public void The_chest_pays_a_third_of_the_next_prices_every_quarter_hour_and_double_while_that_lasts()
    {
        using var game = TestGame.Start();
        var chest = game.Get<CoinChestService>();
        var lastSling = game.Rows(UpgradeType.Sling)[^1];
        game.Save.Upgrades.Data[UpgradeType.Sling] = lastSling.Level;
        // A full line has no next price, so the sling counts with that of its last row. Car and
        // income stand at level 1 and count with row 2. The division is whole: a sum of 100 gives
        // 33.
        var coins = (lastSling.Cost.Amount + game.Row(UpgradeType.Car, 2).Cost.Amount + game.Row(Income, 2).Cost.Amount) / 3;
        var openings = game.Record<CoinChestOpeningSignal>();
        var start = game.Now();
        game.Save.ShopData.DoubleChestExpireAt = start + 900;

        // Only 0 and 900 may open the chest. 899 is a second early, and a clock set back by an
        // hour must not open it either. At 900 the doubling has just run out, so the second
        // opening pays single.
        foreach (var seconds in new[] { 0, 899, -3600, 900 })
        {
            game.MoveClockTo(start + seconds);
            chest.TryOpenCoinChest();
        }

        Assert.Equal([(2 * coins, true), (coins, false)], openings.Select(opening => (opening.Coins, opening.DoubleCoins)));
        // The wait has to survive a restart: 14 of the 15 minutes have passed, so the chest is
        // still shut and the coins of both openings are kept.
        game.Restart(after: TimeSpan.FromMinutes(14));
        Assert.Equal((3 * coins, false), (game.Coins, game.Get<CoinChestService>().IsOpenable()));
    }

    /// <summary>
    /// The chapters go round: chapter 2 leads back to chapter 1.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    public void Completing_a_chapter_trades_its_progress_for_gems(int chapter, int next)
    {
        using var game = TestGame.Start(save =>
        {
            save.ChapterData = new ChapterData { Chapter = chapter, BestDistance = 150, FinishedAmount = 2 };
            save.Inventory.Currencies = [PlayerCurrency.Coins(500), PlayerCurrency.Gems(3)];
            save.Upgrades.Data[Income] = 4;
            save.CoinData.CollectedCoins = [1];
            save.PropData.DestroyedProps = [1];
        });
        var popups = game.Record<TogglePopupUiSignal>();

        game.Get<ChapterService>().OnChapterFinished();

        var save = game.Save;
        Assert.Equal((next, 0, 2), (save.ChapterData.Chapter, save.ChapterData.BestDistance, save.ChapterData.FinishedAmount));
        // The coins are lost, while the 3 gems held are kept and the 15 of the reward are added to
        // them.
        Assert.Equal((0, 18), (game.Coins, game.AmountOf(CurrencyType.Gems)));
        Assert.Equal(0, save.Upgrades.Data.Count + save.CoinData.CollectedCoins.Count + save.PropData.DestroyedProps.Count);
        Assert.Equal(1, game.Get<DailyTaskService>().GetTaskDataByType(DailyTaskType.CompleteLevel)!.Amount);
        // The bundle and the window go by the chapter just completed, not by the one that has
        // begun.
        Assert.Equal(chapter, game.Get<ProgressionBundleService>().GetLatestEligibleChapter());
        var view = (ChapterPostgameWindow.ViewData)popups.Single(popup => popup.Type == PopupType.ChapterPostgame).ViewData!;
        Assert.Equal((chapter, 15), (view.Chapter, view.Reward.Amount));
    }

    /// <summary>
    /// Fills a new list at each call, so the view reflects the state at that moment. Single fails
    /// if a line has no button or has two.
    /// </summary>
    private static UpgradeButtonView.ViewData Button(TestGame game, UpgradeType line = Income)
    {
        var buttons = new List<UpgradeButtonView.ViewData>();
        game.Get<UpgradeService>().GetUpgradeViewDatas(buttons);
        return buttons.Single(button => button.Type == line);
    }
}
