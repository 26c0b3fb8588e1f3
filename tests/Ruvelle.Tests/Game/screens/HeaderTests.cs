/*
 * Checks what the currency header shows: which entries are visible, how its numbers count towards
 * the save, and how rewards fly to and from it. Most tests begin with Start, which gives a settled
 * header with 19 units of energy, then change the inventory or publish an animation signal and
 * step time by fixed amounts. A deposit made with animate set to true returns an id that is handed
 * to the flight, and the tests follow the header until it agrees with the save. Recorded signals
 * show the order of the phases.
 */
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tests;

public sealed class HeaderTests
{
    [Fact]
    public void The_header_is_empty_until_the_first_run_is_over_and_then_follows_the_stages_of_a_run()
    {
        using var game = new TestTrack().Start(save =>
        {
            Saves.Played(save, runs: 0);
            Saves.WithEnergy(save, 5);
        });
        Assert.Equal("", Shown());

        game.Launch();
        game.RunUntilOpen(PopupType.LevelPostGame);
        game.Tap("Continue");
        Assert.Equal("Coins Gems Energy", Shown());

        game.Aim(pull: 1);
        Assert.Equal("Energy", Shown());
        game.Launch();
        Assert.Equal("", Shown());
        game.RunUntilRunEnds();
        Assert.Equal("Coins Gems", Shown());

        // Lets a second pass before it looks, so that entries on their way in or out have settled.
        // The result keeps the order of the list, whatever the order in which they appeared.
        string Shown()
        {
            game.Run(seconds: 1);
            string[] entries = ["Coins", "Gems", "Energy"];
            return string.Join(' ', entries.Where(entry => game.Shows($"Header/{entry}")));
        }
    }

    [Theory]
    [InlineData(1000)]
    [InlineData(123_456_789)]
    public void A_change_during_a_count_finishes_that_count_and_starts_the_next(long coins)
    {
        using var game = Start(coins);

        // With 1000 coins the goal becomes 950. After 0.2 seconds the header must be strictly
        // between the two, from 951 to 999, which proves that the count is under way.
        game.Get<InventoryService>().TryWithdraw(PlayerCurrency.Coins(50));
        game.Run(seconds: 0.2f);
        Assert.InRange(game.HeaderCoins, coins - 49, coins - 1);

        // The new change ends the running count at once, so the header jumps to 950 and then
        // counts up to 980. Reading it before any time passes is what shows the jump.
        game.Give(PlayerCurrency.Coins(30));
        Assert.Equal(coins - 50, game.HeaderCoins);
        game.Run(seconds: 0.6f);
        Assert.Equal(coins - 20, game.HeaderCoins);
    }

    [Fact]
    public void Only_gems_at_rest_lead_to_the_shop()
    {
        using var game = Start();
        var requests = game.Record<TogglePopupUiSignal>();

        game.Tap("Header/Coins");
        // The gift sets the gems counting, so the tap that follows at once must be ignored, while
        // the same tap 0.6 seconds later opens the shop.
        game.Give(PlayerCurrency.Gems(5));
        game.Tap("Header/Gems");
        Assert.Empty(requests);

        game.Run(seconds: 0.6f);
        game.Tap("Header/Gems");
        Assert.Equal(PopupType.Shop, Assert.Single(requests).Type);
    }

    [Fact]
    public void The_meter_counts_down_to_the_next_unit_and_falls_silent_when_full()
    {
        using var game = Start();
        var meter = game.Find<EnergyView>();
        // The clock is put 65 seconds before the next unit is due, hence 1m 5s at 19 of 20. Moving
        // it by the same 65 seconds fills the meter, and both the time and the notice go.
        game.MoveClockTo(game.Get<EnergyService>().GetNextEnergyProducedAt() - 65);
        Assert.Equal(("19/20", "1m 5s", true), (game.HeaderEnergy, meter.nextAtTitle.Text, game.Shows("Pill/Notice")));

        game.MoveClockBy(TimeSpan.FromSeconds(65));
        Assert.Equal(("20/20", "", false), (game.HeaderEnergy, meter.nextAtTitle.Text, game.Shows("Pill/Notice")));
    }

    [Fact]
    public void A_reward_flies_coins_first_leaves_its_list_alone_and_ends_with_the_header_showing_the_save()
    {
        using var game = Start();
        var phases = game.Record<OnCurrencyAnimationStateChanged>();
        // The list is deliberately in the reverse of the order of flight, so a sort made in place
        // would show up in the check of the list below.
        List<PlayerCurrency> reward = [PlayerCurrency.Energy(2), PlayerCurrency.Gems(3), PlayerCurrency.Coins(1000)];
        var deposit = game.Get<InventoryService>().TryDeposit(reward, animate: true);

        var flight = game.PublishAsync(OnAnimateCurrencySignal.CenterToHud(reward, deposit));
        game.Run(seconds: 0.4f);
        // After 0.4 seconds icons are in the air, but the header still shows no coins although the
        // deposit has been made.
        Assert.Equal((20, 0L), (Icons(game, includeInactive: false), game.HeaderCoins));
        game.Await(flight);
        game.Run(seconds: 1.1f);

        Assert.Equal([CurrencyType.Energy, CurrencyType.Gems, CurrencyType.Coins], reward.Select(currency => currency.Type));
        var flights = phases.GroupBy(phase => phase.Currency, phase => phase.MovementState).ToList();
        Assert.Equal([CurrencyType.Coins, CurrencyType.Gems, CurrencyType.Energy], flights.Select(states => states.Key));
        // Each currency must pass through every movement state, in the order of the enum and
        // without repeats.
        Assert.All(flights, states => Assert.Equal(Enum.GetValues<CurrencyMovementState>(), states));
        // Energy started at 19, so a reward of 2 takes it past the cap to 21/20.
        Assert.Equal((1000L, 3L, "21/20"), (game.HeaderCoins, game.HeaderGems, game.HeaderEnergy));

        game.Await(game.PublishAsync(OnAnimateCurrencySignal.CenterToHud([PlayerCurrency.Coins(20)], transactionId: 0)));
        // The 25 icons match the 20 coins, 3 gems and 2 energy of the first reward, so this later
        // flight has to reuse icons instead of adding to them.
        Assert.Equal(25, Icons(game, includeInactive: true));
    }

    /// <summary>
    /// The last number is the count of state changes published by the time the flight arrives:
    /// three where the header is one of the ends, one where it is not.
    /// </summary>
    [Theory]
    [InlineData(CurrencyMovementType.BurstCenterToHUD, "centre", "header", 3)]
    [InlineData(CurrencyMovementType.BurstHUDToScreenPosition, "header", "point", 3)]
    [InlineData(CurrencyMovementType.BurstScreenPositionToHUD, "object", "header", 3)]
    [InlineData(CurrencyMovementType.BurstCenterToScreenPosition, "centre", "point", 1)]
    [InlineData(CurrencyMovementType.BurstScreenPositionToScreenPosition, "point", "object", 1)]
    public void Each_kind_of_flight_takes_its_own_way(CurrencyMovementType kind, string from, string to, int phasesByArrival)
    {
        using var game = Start();
        var (coin, marker) = (PlayerCurrency.Coins(1), new SceneObject("Marker") { LocalPosition = new(900, 50, 0) });
        var places = new Dictionary<string, Vector3>
        {
            ["centre"] = new(640, 360, 0),
            ["point"] = new(100, 200, 0),
            ["object"] = marker.Position,
            ["header"] = game.Find<GameCurrencyHeader>().GetTarget(coin).Position,
        };
        // A first flight leaves an icon behind for Find to pick up. The second flight reuses it,
        // which is why its position can be followed, and recording starts only now so that the
        // first flight's phases are not counted.
        game.Await(game.PublishAsync(OnAnimateCurrencySignal.CenterToHud([coin], transactionId: 0)));
        game.Run(seconds: 2);
        var (icon, phases) = (game.Find<FloatingAnimationCurrency>().Owner, game.Record<OnCurrencyAnimationStateChanged>());

        // Both a point and a marker are passed every time, and the kind alone decides which of
        // them is used and at which end.
        var flight = game.PublishAsync(new OnAnimateCurrencySignal(kind, [coin], places["point"], marker));
        Assert.InRange(Vector3.Distance(places[from], icon.Position), 0, 1);
        game.Await(flight);

        Assert.InRange(Vector3.Distance(places[to], icon.Position), 0, 1);
        Assert.Equal(phasesByArrival, phases.Count);
    }

    [Fact]
    public void A_reward_whose_icons_cannot_be_made_still_reaches_the_header()
    {
        // Without the icon template no flight can be drawn, yet the signal must still finish and
        // release the 7 coins that the deposit held back from the header.
        using var game = new TestTrack().Start(new HeadlessOptions
        {
            Save = save => Saves.Played(save, runs: 1),
            Content = catalog => catalog.Remove(CurrencyAnimator.IconTemplateAddress),
        });
        var deposit = game.Get<InventoryService>().TryDeposit(PlayerCurrency.Coins(7), animate: true);

        game.Await(game.PublishAsync(OnAnimateCurrencySignal.CenterToHud([PlayerCurrency.Coins(7)], deposit)));
        game.Run(seconds: 1);

        Assert.Equal(7, game.HeaderCoins);
    }

    [Fact]
    public void A_flight_cut_short_by_a_level_load_leaves_the_next_header_alone()
    {
        using var game = Start();
        game.Await(game.PublishAsync(OnAnimateCurrencySignal.CenterToHud([PlayerCurrency.Coins(1)], transactionId: 0)));
        // This flight waits a second and is not awaited, so the reload comes while it is pending.
        // The three seconds afterwards are longer than the delay, which gives a surviving flight
        // time to betray itself.
        game.PublishAsync(OnAnimateCurrencySignal.CenterToHud([PlayerCurrency.Gems(1)], transactionId: 0) with { Delay = 1 });
        var phases = game.Record<OnCurrencyAnimationStateChanged>();

        game.Await(game.Get<SceneLoader>().ReloadLevel());
        game.Run(seconds: 3);

        Assert.Empty(phases);
    }

    /// <summary>
    /// One finished run is needed for the header to show its entries, and 19 energy leaves it one
    /// short of full. The second of running lets the header settle before a test reads it.
    /// </summary>
    private static TestGame Start(long coins = 0)
    {
        var game = new TestTrack().Start(save =>
        {
            Saves.Played(save, runs: 1, coins: coins);
            Saves.WithEnergy(save, 19);
        });
        game.Run(seconds: 1);
        return game;
    }

    /// <summary>
    /// Without inactive objects this counts the icons in the air; with them it also counts those
    /// that are kept for reuse.
    /// </summary>
    private static int Icons(TestGame game, bool includeInactive) =>
        game.World.Scenes.FindAll<FloatingAnimationCurrency>(includeInactive).Count();
}
