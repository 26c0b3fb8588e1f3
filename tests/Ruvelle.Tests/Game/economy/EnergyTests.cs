/*
 * Checks how energy is filled, regenerated, spent and bought. EnergyService handles launches and
 * refills, while the balance itself is an ordinary inventory currency that the tests read through
 * Energy. Regeneration and daily refills depend on saved times, so the tests move the clock both
 * ways and restart the app to see what is granted.
 */
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.UI;

namespace Ruvelle.Tests;

public sealed class EnergyTests
{
    [Theory]
    [InlineData(false, 20)]
    [InlineData(true, 40)]
    public void A_save_that_has_never_regenerated_is_filled(bool systemIsOn, long energy)
    {
        using var game = TestGame.Start(save => save.Inventory.EnergySystemUnlocked = systemIsOn);

        Assert.Equal(energy, Energy(game));
    }

    [Fact]
    public void Energy_comes_back_one_unit_in_twenty_minutes_also_while_the_game_is_closed()
    {
        using var game = TestGame.Start();
        // Two hours at a full store would be worth six units. They must not be credited once the
        // amount is lowered to 10, so regeneration is timed from the drop.
        game.MoveClockBy(TimeSpan.FromHours(2));
        var start = game.Now();
        game.SetAmount(PlayerCurrency.Energy(10));

        // Going back a day neither takes energy nor restarts the wait: the next unit still arrives
        // at 2400.
        foreach (var (seconds, energy) in new[] { (1199, 10), (1200, 11), (-86_400, 11), (2399, 11), (2400, 12) })
        {
            game.MoveClockTo(start + seconds);
            Assert.Equal(energy, Energy(game));
        }

        // 70 minutes hold three whole steps of twenty, so 12 becomes 15. Three days would give far
        // more, but regeneration stops at 20.
        game.Restart(after: TimeSpan.FromMinutes(70));
        Assert.Equal(15, Energy(game));
        game.Restart(after: TimeSpan.FromDays(3));
        Assert.Equal(20, Energy(game));
    }

    [Fact]
    public void Launches_cost_energy_for_good_once_the_car_has_reached_level_thirty()
    {
        using var game = TestGame.Start();
        var energy = game.Get<EnergyService>();
        var popups = game.Record<TogglePopupUiSignal>();
        game.SetAmount(PlayerCurrency.Energy(2));

        // A launch is free at level 29, and at level 30 while no run has been finished. Once one
        // has been charged, dropping the car to level 1 does not make launches free again.
        foreach (var (carLevel, runs, left) in new[] { (29, 5, 2), (30, 0, 2), (30, 5, 1), (1, 5, 0) })
        {
            game.Save.Upgrades.Data[UpgradeType.Car] = carLevel;
            game.Save.ChapterData.FinishedAmount = runs;
            Assert.True(energy.TryStartGame());
            Assert.Equal(left, Energy(game));
        }

        Assert.False(energy.TryStartGame());
        Assert.Equal([TogglePopupUiSignal.Open(PopupType.EnergyPanel)], popups);
    }

    [Fact]
    public void The_refills_of_a_day_run_out_and_come_back_after_midnight()
    {
        using var game = TestGame.Start(save => save.Inventory.Currencies = [PlayerCurrency.Gems(12)]);
        var energy = game.Get<EnergyService>();
        var midnight = game.Save.DayResetAt;

        Assert.Equal([true, false], new[] { energy.TryClaimDaily(), energy.TryClaimDaily() });
        // ToList matters, since the purchases happen while the sequence is read and a second
        // reading would buy again.
        Assert.Equal([true, true, true, true, false], Enumerable.Range(0, 5).Select(_ => energy.TryPurchaseWithGems()).ToList());
        // Refills may go past the 20 at which regeneration stops: 20 + 5 + 12 = 37. The four
        // purchases cost 10 of the 12 gems together.
        Assert.Equal((20 + 5 + 4 * 3, 2), (Energy(game), game.AmountOf(CurrencyType.Gems)));

        // Neither an earlier date nor midnight itself brings the refills back; the day ends one
        // second later.
        foreach (var stillToday in new[] { midnight - 3 * TimeSpan.SecondsPerDay, midnight })
        {
            game.MoveClockTo(stillToday);
            var panel = energy.GetEnergyPanelViewData();
            Assert.Equal(("Chances Left Today:0", 1), (panel.Views[1].RemainingTitle, panel.Views[1].Cost.Amount));
            Assert.Equal((true, new DateTime(2026, 3, 5)), (panel.DailyClaimed, panel.NextDailyClaimAt));
        }

        var resets = game.Record<DayResetSignal>();
        game.MoveClockTo(midnight + 1);
        game.RunFrames(3);
        Assert.Single(resets);
        Assert.Equal(new DateTime(2026, 3, 6), energy.GetEnergyPanelViewData().NextDailyClaimAt);
        Assert.True(energy.TryClaimDaily());
        // Two gems are left, enough for the first refill of the new day but not for a second, so
        // this refusal is about the price and not the chances.
        Assert.Equal([true, false], new[] { energy.TryPurchaseWithGems(), energy.TryPurchaseWithGems() });
    }

    private static long Energy(TestGame game) => game.AmountOf(CurrencyType.Energy);
}
