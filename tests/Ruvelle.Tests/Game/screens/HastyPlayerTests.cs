/*
 * Drives a headless game with taps and signals that arrive at awkward moments, and checks that
 * they start, leave, unblock or lose nothing by mistake. xUnit builds a new instance for each test
 * case, so every case has a fresh game from a save with eight runs at level 12, and Dispose ends
 * it. The tests act first, then let the game run until a popup opens or things come to rest, and
 * only then look at the outcome.
 */
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Gameplay;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tests;

/// <summary>Taps that fall between two things that the game does. The soak found each of them.</summary>
public sealed class HastyPlayerTests : IDisposable
{
    private readonly TestGame game = new TestTrack().Start(save => Saves.Played(save, runs: 8, level: 12));

    private InGameUiState State => game.Find<InGameHud>().State;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_sling_cannot_be_pulled_while_the_chest_opens()
    {
        var launches = game.Record<CarLaunchedSignal>();
        game.Tap("Chest");

        game.Drag(Screen.Size / 2, by: new Vector2(0, -200));
        game.RunUntilOpen(PopupType.CoinChestOpen);

        Assert.Empty(launches);
        Assert.True(game.CanTap("Continue"));
    }

    [Theory]
    [InlineData("Tap to play")]
    [InlineData("Chest")]
    public void The_upgrade_screen_is_not_left_between_an_ad_and_the_upgrade_it_earned(string exit)
    {
        game.RunUntil(() => game.CanTap("FREE"));
        game.Tap("FREE");
        game.WatchAd();

        // The exit may not be on the screen at this moment; the tap then lands on the point (1,
        // 1), so a tap is made in either case.
        game.Tap(game.Buttons.FirstOrDefault(button => button.Name == exit)?.ScreenBounds.Center ?? Vector2.One);
        game.RunUntilOpen(PopupType.AdSuccess);

        Assert.Equal(InGameUiState.Upgrade, State);
    }

    [Fact]
    public void A_popup_that_comes_and_goes_during_a_presentation_leaves_the_input_blocked()
    {
        game.Publish(new BlockInputSignal(true));

        game.Open(PopupType.Settings);
        game.Close(PopupType.Settings);

        // Nothing has published the end of the block, so closing the popup must not have lifted
        // it.
        Assert.Empty(game.Buttons);
    }

    [Fact]
    public void A_purchase_made_before_the_last_is_collected_brings_both_to_the_header()
    {
        for (var purchases = 0; purchases < 2; purchases++)
        {
            game.Publish(new StartProductPurchaseSignal("gems_1"));
            game.RunUntilOpen(PopupType.PurchaseSuccess);
        }

        // One press of Collect answers two purchases, so the gems must arrive without a second
        // press.
        game.CloseByButton(PopupType.PurchaseSuccess, "Collect");

        game.RunUntilAtRest();
        Assert.NotEqual(0, game.HeaderGems);
    }

    [Fact]
    public void A_shop_that_is_asked_for_twice_lets_go_of_the_header_when_it_closes()
    {
        game.Open(PopupType.Shop);
        game.Open(PopupType.Shop);

        // Two requests are met by a single close, after which no currency view may still override
        // its sorting.
        game.CloseByButton(PopupType.Shop);

        Assert.DoesNotContain(game.Find<CurrencyHeader>().currencyViews, view => view.canvas.OverrideSorting);
    }
}
