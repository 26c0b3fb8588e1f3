/*
 * Checks the login calendar through DailyLoginHandler: TryClaimDailyReward pays the current day,
 * and the view data gives the state of the cells. The tests move the clock or restart the app
 * between claims to show that a claim depends on the saved day and the calendar's position.
 */
using Ruvelle.Game.Economy;
using Ruvelle.Game.Screens;

namespace Ruvelle.Tests;

public sealed class DailyLoginTests
{
    [Fact]
    public void A_day_is_claimed_once_whatever_is_done_to_the_clock_or_the_app()
    {
        using var game = TestGame.Start();
        Assert.True(game.Get<DailyLoginHandler>().TryClaimDailyReward());
        var held = game.Save.Inventory.Currencies.Amounts();

        Assert.False(game.Get<DailyLoginHandler>().TryClaimDailyReward());
        game.MoveClockBy(TimeSpan.FromDays(-2));
        Assert.False(game.Get<DailyLoginHandler>().TryClaimDailyReward());
        // Two days back and two days on again is the day already claimed, so there is still
        // nothing to collect.
        game.Restart(after: TimeSpan.FromDays(2));
        Assert.False(game.Get<DailyLoginHandler>().TryClaimDailyReward());
        Assert.Equal(held, game.Save.Inventory.Currencies.Amounts());

        // Days without a claim are not lost: four days later the second cell is the claimable one,
        // and the calendar has neither skipped ahead nor started over.
        game.Restart(after: TimeSpan.FromDays(4));
        Assert.Equal([DailyLoginReward.State.Claimed, DailyLoginReward.State.Claimable], Cells(game)[..2]);
    }

    [Fact]
    public void The_calendar_pays_every_day_in_turn_and_then_starts_over()
    {
        using var game = TestGame.Start();

        foreach (var day in game.Tables().DailyLoginConfigTable.All)
        {
            game.MoveClockBy(TimeSpan.FromDays(1));
            // ToList reads the balances before the claim. The lazy Zip below is read afterwards,
            // inside the assertion, and so gives the difference.
            var before = day.Rewards.Select(reward => game.AmountOf(reward.Type)).ToList();
            Assert.True(game.Get<DailyLoginHandler>().TryClaimDailyReward());
            var gained = day.Rewards.Zip(before, (reward, had) => (reward.Type, game.AmountOf(reward.Type) - had));
            Assert.Equal(day.Rewards.Amounts(), gained);
        }

        // Right after the last claim the cells are blank again, but the first becomes claimable
        // only on the next day.
        Assert.All(Cells(game), cell => Assert.Equal(DailyLoginReward.State.None, cell));
        game.MoveClockBy(TimeSpan.FromDays(1));
        Assert.Equal(DailyLoginReward.State.Claimable, Cells(game)[0]);
    }

    private static DailyLoginReward.State[] Cells(TestGame game) =>
        [.. game.Get<DailyLoginHandler>().GetDailyLoginViewData().Rewards.Select(day => day.State)];
}
