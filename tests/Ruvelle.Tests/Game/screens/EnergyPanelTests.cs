/*
 * Plays through the energy panel: the free refill, the refill for an ad and the one for gems,
 * their daily limits, and the way to the shop when gems are short. Start prepares a save with
 * given balances, OpenPanel opens the panel from the header, and ClaimAdEnergy watches one ad up
 * to its claim. Rewards fly to the header, so the tests run on for a while before they read it.
 */
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Gameplay;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tests;

public sealed class EnergyPanelTests
{
    [Fact]
    public void A_player_who_runs_out_of_energy_refills_it_in_all_three_ways_and_drives_on()
    {
        // One unit of energy pays for one launch, so the second attempt finds none.
        using var game = Start(energy: 1, gems: 5);
        var launches = game.Record<CarLaunchedSignal>();
        game.Launch();
        game.Run(seconds: 1);
        game.Tap("Reset");
        game.Run(seconds: 2);
        Assert.Equal("0/20", game.HeaderEnergy);

        game.Launch();
        game.RunUntilOpen(PopupType.EnergyPanel);
        // The second attempt opened the panel instead of launching, so the first launch is still
        // the only one.
        Assert.Single(launches);
        Assert.False(game.Shows("Header/Gems"));

        game.TapTwiceUnblocked("Free");
        game.Run(seconds: 2);
        // Free gives 5 for both taps together, so the second tap must do nothing.
        Assert.Equal("5/20", game.HeaderEnergy);
        Assert.Contains(game.Texts, text => text.StartsWith("Refresh in: 11h", StringComparison.Ordinal));

        ClaimAdEnergy(game);
        // An ad gives 1, from 5 to 6, and leaves one of the day's two.
        Assert.Equal("6/20", game.HeaderEnergy);
        Assert.True(game.Shows("Chances Left Today:1"));

        game.TapTwiceUnblocked("Recharge/Buy");
        game.Run(seconds: 2);
        // One gem buys 3 energy, from 6 to 9, and the gems drop from 5 to 4 just once despite the
        // double tap.
        Assert.Equal(("9/20", 4L, 4L), (game.HeaderEnergy, game.HeaderGems, game.AmountOf(CurrencyType.Gems)));
        Assert.False(game.IsOpen(PopupType.EnergyPanel));

        game.Launch();
        // The launch works again and costs 1 of the 9.
        Assert.Equal((2, 8L), (launches.Count, game.AmountOf(CurrencyType.Energy)));
    }

    [Fact]
    public void Offers_that_are_used_up_do_nothing_until_midnight_brings_them_back()
    {
        using var game = Start(energy: 0, gems: 50);
        // Four purchases use up the day's gem offer, so it is sold out from the start.
        game.Save.ShopData.EnergyPurchasedToday = 4;
        OpenPanel(game);
        game.Tap("Free");
        ClaimAdEnergy(game);
        ClaimAdEnergy(game);

        // By now these captions stand where the three offers were. Tapping them must neither show
        // an ad nor change the balances: the 7 energy are 5 free and 1 from each of two ads.
        foreach (var button in new[] { "Claimed", "Tomorrow", "Sold out" })
            game.Tap(button);
        game.Run(seconds: 1);
        Assert.False(game.ShowsAd);
        Assert.Equal((7L, 50L), (game.AmountOf(CurrencyType.Energy), game.AmountOf(CurrencyType.Gems)));

        // Twelve hours take the clock past midnight, while the panel stays open and has to refresh
        // by itself.
        game.MoveClockBy(TimeSpan.FromHours(12));
        game.Run(seconds: 0.5f);
        Assert.True(game.CanTap("Free") && game.Shows("Chances Left Today:2") && game.Shows("Chances Left Today:4"));
    }

    [Fact]
    public void Too_few_gems_lead_to_the_shop()
    {
        using var game = Start(energy: 0, gems: 0);
        OpenPanel(game);

        game.Tap("Recharge/Buy");
        game.RunUntilOpen(PopupType.Shop);
        game.Run(seconds: 1);

        Assert.False(game.IsOpen(PopupType.EnergyPanel));
        Assert.Equal(0, game.AmountOf(CurrencyType.Energy));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_balances_lie_above_the_panel_only_while_it_is_open(bool closedByButton)
    {
        using var game = Start(energy: 0, gems: 0);
        // Recorded before the panel opens, or the signal that turns the highlight on would be
        // missed.
        var highlights = game.Record<OnHighlightCurrencySignal>();
        OpenPanel(game);
        Assert.True(game.CanTap("Header/Gems"));

        // Energy on its way lifts the meter too, and a tap on it must not open the panel over itself.
        game.Tap("Free");
        game.RunUntil(() => game.CanTap("Header/Energy"));
        // Recorded only now, so that the request which opened the panel does not count.
        var requests = game.Record<TogglePopupUiSignal>();
        game.Tap("Header/Energy");
        Assert.Empty(requests);

        if (closedByButton)
            game.TapTwiceUnblocked("Close");
        else
            game.Close(PopupType.EnergyPanel);
        game.Run(seconds: 1);
        // The highlight goes on once and off once, whichever way the panel is closed.
        Assert.Equal([true, false], highlights.Select(highlight => highlight.State));
    }

    private static TestGame Start(long energy, long gems) => new TestTrack().Start(save =>
    {
        Saves.Played(save, runs: 1);
        Saves.WithEnergy(save, energy);
        save.Inventory.Deposit(PlayerCurrency.Gems(gems));
    });

    private static void OpenPanel(TestGame game)
    {
        game.Run(seconds: 1);
        game.Tap("Header/Energy");
        game.RunUntilOpen(PopupType.EnergyPanel);
    }

    /// <summary>
    /// Needs the panel open with an ad left. The energy comes only with the claim in the popup
    /// after the ad.
    /// </summary>
    private static void ClaimAdEnergy(TestGame game)
    {
        game.Tap("Watch");
        game.WatchAd();
        game.RunUntilOpen(PopupType.AdSuccess);
        game.Tap("Claim");
        game.Run(seconds: 2);
    }
}
