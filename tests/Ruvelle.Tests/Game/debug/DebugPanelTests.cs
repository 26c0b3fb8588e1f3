/*
 * Works the developer panel as a player would, by taps and typed text, and checks the effect on
 * the save, the scenes and the services. The game starts in developer mode with a played save
 * holding 100 coins, and the constructor opens the panel with F1, so each test begins with it
 * open. Controls are addressed by their titles, which ties the tests to the panel's wording. Tests
 * of the controls outside the panel press F1 again to close it first.
 */
using Ruvelle.Engine.Input;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Debugging;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Gameplay;
using Ruvelle.Game.PublisherSdk;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tests;

public sealed class DebugPanelTests : IDisposable
{
    private readonly TestGame game = new TestTrack().Start(new HeadlessOptions
    {
        Launch = new LaunchOptions(Dev: true),
        Save = save => Saves.Played(save, runs: 1, coins: 100),
    });

    public DebugPanelTests() => game.Tap(Key.F1);

    public void Dispose() => game.Dispose();

    [Fact]
    public void It_lists_the_options_by_category_and_sort_value_and_hides_again()
    {
        string[] expected =
        [
            "Current amount", "Currency", "Amount", "Id", "Add or remove currency", "Pop coin chest", "Level", "Load level",
            "Cheat hours", "Cheat minutes", "Reset day", "Remove ads intro",
            "Frame rate", "Level inputs", "Wheel noise", "Show consent", "Go to lobby",
        ];
        // The rows are compared in the order the scene yields them, so a changed category or sort
        // value fails here too.
        Assert.Equal(expected, game.World.Scenes.FindAll<OptionRow>().Select(row => row.entry.Title));

        game.Tap("Debug panel/Sheet/Close");
        Assert.False(game.Shows("Go to lobby"));
    }

    [Theory]
    [InlineData("250", 350)]
    [InlineData("-30", 70)]
    [InlineData("-2147483648", 100)]
    [InlineData("99999999999", 100)]
    public void A_typed_amount_is_added_to_the_chosen_currency_or_taken_from_it(string amount, long balance)
    {
        // Two taps step the choice on to coins, the balance checked below.
        game.Tap("Currency value");
        game.Tap("Currency value");
        game.Type("Amount value", amount);
        game.Tap("Add or remove currency");

        Assert.Equal(balance, game.Coins);
        // Find gives the first row, "Current amount", which has to follow the change.
        Assert.Equal($"{balance}", game.Find<OptionRow>().value!.Text);
    }

    [Fact]
    public void The_time_cheats_move_the_saved_clocks_back()
    {
        // The day's end is first moved a day ahead, and dayEnd holds the moved value.
        var (dayEnd, introEnd) = (game.Save.DayResetAt += 86_400, game.Save.AdsData.NoAdsIntroExpireAt);

        game.Type("Cheat hours value", "1");
        game.Type("Cheat minutes value", "30");
        game.Tap("Remove ads intro");
        game.Tap("Reset day");

        // The ads intro loses the typed 1 h 30 min, 5400 seconds. The day reset takes off a whole
        // day whatever was typed.
        Assert.Equal((dayEnd - 86_400, introEnd - 5400), (game.Save.DayResetAt, game.Save.AdsData.NoAdsIntroExpireAt));
    }

    [Fact]
    public void A_level_name_without_a_scene_is_refused_and_forgotten()
    {
        var (car, loads) = (game.Car, game.Record<SceneStartLoadingSignal>());

        game.Type("Level value", "moon");
        game.Tap("Load level");
        game.Run(seconds: 1);

        Assert.Empty(loads);
        Assert.Same(car, game.Car);
        Assert.Contains("There is no level 'moon'.", game.Texts);
        // A reload that still used the refused name could not finish, so this shows that it was
        // forgotten.
        game.Await(game.Get<SceneLoader>().ReloadLevel());
    }

    [Fact]
    public void In_the_lobby_the_chest_is_refused_and_a_loaded_level_replaces_the_lobby()
    {
        // The first chest is popped inside a level and counts.
        var chests = game.Record<CoinChestOpeningSignal>();
        game.Tap("Pop coin chest");
        game.Tap("Go to lobby");
        game.RunUntilLoaded();

        game.Tap("Pop coin chest");
        game.Tap("Go to lobby");
        // Still the one chest from the level, as the tap in the lobby was refused; the second tap
        // on "Go to lobby" has not added another lobby either.
        Assert.Single(chests);
        Assert.Single(game.World.Scenes.FindAll<LobbyLifetimeScope>());

        game.Type("Level value", "2");
        game.Tap("Load level");
        game.RunUntilLoaded();
        game.Tap("Pop coin chest");

        Assert.Null(LifetimeScope.Find<LobbyLifetimeScope>());
        Assert.Equal((2, 2), (game.Get<LevelDataStore>().State.Level, chests.Count));
    }

    [Fact]
    public void The_consent_control_shows_the_popup()
    {
        game.Tap("Show consent");
        game.Tap("Accept");

        Assert.True(GdprManager.GetGDPRConsent());
    }

    [Fact]
    public void The_level_inputs_set_only_levels_that_exist_and_follow_bought_ones()
    {
        game.Tap("Level inputs value");
        // Closes the panel again, so that the level inputs are the ones being tapped.
        game.Tap(Key.F1);
        var field = game.Find<CarLevelInputView>().levelInputField;
        (string Shown, int Saved) Car() => (field.Text, game.Save.Upgrades.GetLevel(UpgradeType.Car));

        game.Tap("Car level/Minus");
        // Minus does not go below level 1.
        Assert.Equal(("1", 1), Car());
        game.Type("Car level/Field", "999");
        // A number without a level stays in the field but is not saved, whereas text that is no
        // number is put back to the saved level.
        Assert.Equal(("999", 1), Car());
        game.Type("Car level/Field", "fast");
        Assert.Equal(("1", 1), Car());
        game.Type("Car level/Field", "2");
        Assert.Equal(("2", 2), Car());

        game.Get<InventoryService>().TryDeposit(PlayerCurrency.Coins(10_000));
        // Buying the card takes the car from 2 to 3, and Plus then adds one to that, not to the
        // level last typed.
        game.Tap("Car card");
        foreach (var line in new[] { "Car", "Sling", "Income", "Income", "Booster" })
        {
            // The button may not be ready for a tap at once, so the game runs on until it is.
            game.RunUntil(() => game.CanTap($"{line} level/Plus"));
            game.Tap($"{line} level/Plus");
        }

        UpgradeType[] lines = [UpgradeType.Sling, UpgradeType.Car, UpgradeType.Income, UpgradeType.Booster];
        Assert.Equal([2, 4, 3, 1], lines.Select(game.Save.Upgrades.GetLevel));
    }

    [Fact]
    public void The_ads_toggle_switches_ads_off_and_on()
    {
        game.Tap("Level inputs value");
        game.Tap(Key.F1);

        game.Tap("Ads ON");
        // The label names the present state and not what a tap will do, so tapping "Ads ON" turns
        // them off.
        Assert.True(game.Get<AdService>().IsAdsDisabledDebug());
        game.Tap("Ads OFF");
        Assert.True(game.Shows("Ads ON"));
    }
}
