/*
 * Checks the upgrade screen: its cards, its badges, the chest and the layout. Yard is a shared
 * description of the track from which every test starts a game of its own, mostly through Start,
 * which sets level and coins and lets the screen settle. Tests tap by name and then read the
 * views, the save or the recorded signals. Popups are off, so a request for one is checked as a
 * TogglePopupUiSignal and not as an open window.
 */
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Gameplay;
using Ruvelle.Game.Platform;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tests;

public sealed class UpgradeScreenTests
{
    /// <summary>
    /// Enough for every purchase made here, and a known balance against which a refused purchase
    /// can be checked.
    /// </summary>
    private const long Fortune = 9_000_000;

    /// <summary>
    /// The headless clock's usual start, so that times written into a save can be set a few seconds
    /// before or after the start of the game.
    /// </summary>
    private static readonly long Now = HeadlessOptions.UsualStart.ToUnixTimeSeconds();
    private static readonly TestTrack Yard = new() { ShowsPopups = false };

    [Fact]
    public void A_purchase_fills_a_pip_and_a_new_tier_is_shown_by_its_animation()
    {
        using var game = Start(level: 4, Fortune);
        var income = Card(game, "Income");
        // A tier has five pips, so level 4 is tier 1 with four of them filled.
        Assert.Equal(("1", 4, 5), Level());

        game.Tap(income);
        Assert.Equal(("1", 5, 5), Level());
        game.Run(seconds: 0.08f);
        // Shortly after the purchase only the new pip, at index 4, is enlarged; the older four
        // must keep still.
        Assert.Equal([4], Enumerable.Range(0, 5).Where(pip => income.levelView.fillObjects[pip].LocalScale.X > 1));

        game.Tap(income);
        // Level 6 opens tier 2, but the card keeps showing the full first tier until its animation
        // turns it over to tier 2 with one pip.
        Assert.Equal(("1", 5, 5), Level());
        game.Run(seconds: 0.5f);
        Assert.Equal(("2", 1, 5), Level());
        Assert.Equal(6, game.Save.Upgrades.GetLevel(UpgradeType.Income));

        (string, int Filled, int Slots) Level() => (
            income.level.Text,
            income.levelView.fillObjects.Count(pip => pip.Active),
            income.levelView.maxObjects.Count(pip => pip.Active));
    }

    [Fact]
    public void Without_coins_a_card_offers_an_ad_and_asks_for_the_reward_once_it_is_watched()
    {
        using var game = Start();
        var requests = game.Record<TogglePopupUiSignal>();
        game.RunUntil(() => game.Shows("Ad/Ready"));

        game.Tap("Car card");
        // A skipped ad earns nothing, so no reward window may be requested. The card then has to
        // get another ad ready before the second attempt.
        game.SkipAd();
        game.Run(seconds: 1);
        Assert.Empty(requests);

        game.RunUntil(() => game.Shows("Ad/Ready"));
        game.Tap("Car card");
        game.Run(seconds: 0.3f);
        Assert.True(game.Shows("Ad/Running"));
        game.WatchAd();
        game.Run(seconds: 0.5f);
        Assert.Equal(new AdSuccessWindow.ViewData(AdSuccessType.Upgrade, (int)UpgradeType.Car), Assert.Single(requests).ViewData);
    }

    [Fact]
    public void A_card_that_asks_for_a_gem_takes_one_and_refuses_without()
    {
        using var game = Start();
        PelmoraConfig.remoteConfig.UpgradeFlowType = UpgradeFlowType.Gems;
        game.Get<InventoryService>().TryDeposit(PlayerCurrency.Gems(1));
        Assert.True(game.Shows("Gem price") && !game.Shows("FREE"));

        game.Tap("Income card");
        // The first tap spends the only gem and the second finds none, so the level ends at 2 and
        // the gems at 0, not below.
        game.Tap("Income card");
        Assert.Equal((2, 0L), (game.Save.Upgrades.GetLevel(UpgradeType.Income), game.AmountOf(CurrencyType.Gems)));
    }

    [Fact]
    public void A_full_line_sells_nothing()
    {
        using var game = Start(level: 60, Fortune);
        game.Tap("Car card");
        game.RunFrames(3);
        // Each of the three cards shows MAX, and the balance is untouched by the tap.
        Assert.Equal((3, Fortune), (game.Texts.Count(text => text == "MAX"), game.Coins));
        Assert.Contains("max_upgrade", game.World.Audio.AudibleClips());
    }

    [Fact]
    public void Cards_take_turns_to_shake_once_they_can_be_paid_for()
    {
        using var game = Start();
        Assert.Empty(Shakes(seconds: 4));

        game.Get<InventoryService>().TryDeposit(PlayerCurrency.Coins(Fortune));
        // The first shake comes no sooner than 2.9 s after the coins arrive, and the next 11 s are
        // enough for all four cards.
        Assert.Empty(Shakes(seconds: 2.9f));
        var pass = Shakes(seconds: 11);
        // Sorting leaves the order of the first three open; only the booster's place at the end is
        // fixed, by the check below.
        Assert.Equal(["Booster", "Car", "Income", "Slingshot"], pass.Order());
        Assert.Equal("Booster", pass[^1]);

        // Lists the titles of the cards in the order of their first shake, each once. It looks
        // after every frame, since a shake may be over before a coarser step would see it.
        List<string> Shakes(float seconds)
        {
            var view = game.Find<UpgradeStateView>();
            UpgradeCard[] cards = [.. view.upgradeButtons, view.upgradeBoostButton];
            var shaken = new List<string>();
            for (var end = Time.Now + seconds; Time.Now < end; game.RunFrames())
                shaken.AddRange(cards.Where(card => card.anim.IsPlaying).Select(card => card.title.Text).Except(shaken));
            return shaken;
        }
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void The_booster_slides_in_late_once_it_is_unlocked(int runs, bool unlocked)
    {
        using var game = Yard.Start(save => Saves.Played(save, runs, coins: Fortune));
        // Going to the start of a run and back makes the screen come in afresh, so the booster's
        // delay is measured from a known moment. It is still away after 1.9 s and in place after
        // 2.5 s, provided that four runs have been played.
        game.Tap("Tap to play");
        game.Tap("Back");
        game.Run(seconds: 1.9f);
        Assert.False(game.Shows("Booster card"));
        game.Run(seconds: 0.6f);
        Assert.Equal(unlocked, game.CanTap("Booster card"));

        if (unlocked)
            game.Tap("Booster card");
        Assert.Equal(unlocked ? 1 : 0, game.Save.Upgrades.GetLevel(UpgradeType.Booster));
    }

    [Fact]
    public void The_screen_fades_for_a_presentation_and_turns_back_from_where_it_is()
    {
        using var game = Start();
        var screen = game.Find<UpgradeStateView>().canvasGroup;
        game.Publish(new ToggleUpgradeUiSignal(false));
        game.Run(seconds: 0.2f);
        // The fade is caught halfway, so the signal that follows has to reverse it from a partial
        // alpha and still end at exactly 1.
        Assert.InRange(screen.Alpha, 0.3f, 0.8f);

        game.Publish(new ToggleUpgradeUiSignal(true));
        game.Run(seconds: 0.5f);
        Assert.Equal(1, screen.Alpha);
    }

    [Theory]
    [InlineData("Tasks", PopupType.DailyTask)]
    [InlineData("Daily", PopupType.DailyLogin)]
    [InlineData("Shop", PopupType.Shop)]
    [InlineData("Starter offer", PopupType.StarterBundle)]
    [InlineData("No ads", PopupType.NoAdsOffer)]
    [InlineData("Settings", PopupType.Settings)]
    public void Each_badge_asks_for_its_popup(string badge, PopupType popup)
    {
        using var game = Start(edit: Saves.WithOffers);
        var requests = game.Record<TogglePopupUiSignal>();
        game.Tap(badge);
        Assert.Equal(popup, Assert.Single(requests).Type);
    }

    [Fact]
    public void The_chest_opens_up_and_the_starter_offer_goes_when_their_time_comes()
    {
        using var game = Start(edit: save =>
        {
            Saves.WithOffers(save);
            // The offer and the chest's cooldown both have 10 s left, and the doubling 15 s. Start
            // uses up 0.6 s, so the checks fall at about 0.6 s, 10.6 s and 16.6 s.
            save.ShopData.StarterBundleFirstImpressionTs = Now - StarterBundleService.ExpirySeconds + 10;
            save.ChapterData.LastCoinChestOpenTime = Now - CoinChestService.CoinChestCooldownMinutes * 60 + 10;
            save.ShopData.DoubleChestExpireAt = Now + 15;
        });
        var openings = game.Record<CoinChestOpeningSignal>();
        // The chest is still cooling down, so this tap must open nothing. Only the last tap counts
        // towards the single opening checked at the end.
        game.Tap("Chest");
        Assert.Equal((false, false, true), (game.Shows("OPEN"), game.Shows("x2"), game.Shows("Starter offer")));

        game.Run(seconds: 10);
        Assert.Equal((true, true, false), (game.Shows("OPEN"), game.Shows("x2"), game.Shows("Starter offer")));

        // A refresh must not bring back a doubling that has run out.
        game.Run(seconds: 6);
        // The deposit changes the balance and so makes the screen refresh.
        game.Get<InventoryService>().TryDeposit(PlayerCurrency.Coins(1));
        Assert.False(game.Shows("x2"));

        game.Tap("Chest");
        Assert.Single(openings);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2520, 1080)]
    public void Every_button_lies_on_the_screen_and_clear_of_the_others(int width, int height)
    {
        using var game = Yard.Start(new HeadlessOptions
        {
            ScreenSize = new Vector2(width, height),
            Save = save =>
            {
                Saves.Played(save, runs: 9, coins: Fortune);
                Saves.WithOffers(save);
            },
        });
        // Long enough for the booster card, which comes in late, to have reached its place.
        game.Run(seconds: 3);

        var buttons = game.Find<UpgradeStateView>().visuals.Tree(includeInactive: false)
            .Select(part => part.Find<CustomButton>()?.Area.ScreenBounds)
            .OfType<Rect>()
            .ToList();
        // The fixed number keeps the checks below from passing on a screen where a button is
        // missing; a new button has to be added to it.
        Assert.Equal(11, buttons.Count);
        Assert.All(buttons, button =>
        {
            Assert.True(button.Min is { X: >= 0, Y: >= 0 } && button.Max.X <= width && button.Max.Y <= height);
            // A button always overlaps itself, so exactly one overlap means that it is clear of
            // the others.
            Assert.Single(buttons, other => !other.Overlap(button).IsEmpty);
        });
    }

    private static TestGame Start(int level = 1, long coins = 0, Action<PlayerData>? edit = null)
    {
        var game = Yard.Start(save =>
        {
            Saves.Played(save, runs: 4, level, coins);
            edit?.Invoke(save);
        });
        game.Run(seconds: 0.6f);
        return game;
    }

    /// <summary>
    /// Single throws when no card or more than one has the title, so a renamed card fails here and
    /// not in a later check.
    /// </summary>
    private static UpgradeButtonView Card(TestGame game, string title) =>
        game.Find<UpgradeStateView>().upgradeButtons.Single(card => card.title.Text == title);
}
