/*
 * Checks the rules of InventoryService for deposits, withdrawals and timed entitlements. A plain
 * deposit signals a change at once, whereas an animated one changes the save at once but holds its
 * signal under a transaction id until that id is published back. Timed purchases move an expiry in
 * the shop data instead of adding to a balance.
 */
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Screens;

namespace Ruvelle.Tests;

public sealed class InventoryTests
{
    private const long Day = TimeSpan.SecondsPerDay;

    [Fact]
    public void An_animated_deposit_is_saved_at_once_and_reaches_the_header_once_when_its_id_comes_back()
    {
        using var game = TestGame.Start();
        var inventory = game.Get<InventoryService>();
        var changed = game.Record<InventoryChangedSignal>();
        var released = game.Record<InventoryTransactionUpdatedSignal>();

        var id = inventory.TryDeposit(PlayerCurrency.Coins(10), animate: true);
        var other = inventory.TryDeposit(PlayerCurrency.Coins(500), animate: true);
        // Passing an id adds to the open transaction and returns the same id. The zero amount is
        // dropped, so it does not appear among the released currencies.
        Assert.Equal(id, inventory.TryDeposit([PlayerCurrency.Coins(0), PlayerCurrency.Coins(20)], animate: true, id));
        Assert.Equal(530, game.Coins);
        Assert.Empty(released);

        game.Publish(new UpdateInventoryTransactionSignal(id));
        game.Publish(new UpdateInventoryTransactionSignal(id));

        // Release runs from the newest deposit to the oldest, and the repeated id adds nothing.
        // The 500 coins wait under their own id.
        Assert.Equal([20, 10], released.Select(signal => signal.Currencies.Single().Amount));
        Assert.True(inventory.GetTransactionData(other, out _));
        // An animated deposit does not raise the ordinary change signal, which would show the new
        // amount before the animation arrives.
        Assert.Empty(changed);
    }

    [Fact]
    public void A_deposit_neither_keeps_the_reward_it_was_given_nor_takes_nothing_or_less()
    {
        using var game = TestGame.Start();
        var changed = game.Record<InventoryChangedSignal>();
        var reward = PlayerCurrency.Gems(5);

        foreach (var currency in new[] { reward, reward, PlayerCurrency.Gems(0), PlayerCurrency.Gems(-3) })
            game.Give(currency);

        // Had the inventory stored the given object, the second deposit would have raised reward
        // itself to 10. Zero and negative amounts raise no signal, hence two changes for four
        // calls.
        Assert.Equal((10, 5, 2), (game.AmountOf(CurrencyType.Gems), reward.Amount, changed.Count));
        // A balance belongs to type and id together, so gems under another id are not counted.
        Assert.Equal(0, game.Get<InventoryService>().GetAmount(CurrencyType.Gems, id: 1));
    }

    [Fact]
    public void A_price_of_several_amounts_is_paid_whole_or_not_at_all()
    {
        using var game = TestGame.Start(save => save.Inventory.Currencies = [PlayerCurrency.Gems(3), PlayerCurrency.Coins(10)]);
        var inventory = game.Get<InventoryService>();

        // The coins alone would suffice, but the gems do not, so the coins must stay untouched.
        Assert.False(inventory.TryWithdraw([PlayerCurrency.Coins(10), PlayerCurrency.Gems(5)], out var missing));
        Assert.Equal(CurrencyType.Gems, missing);
        // Either 6 could be paid from 10, but not both: amounts of one currency have to be added
        // up before the check.
        Assert.False(inventory.TryWithdraw([PlayerCurrency.Coins(6), PlayerCurrency.Coins(6)]));
        Assert.Equal(10, game.Coins);

        Assert.True(inventory.TryWithdraw([PlayerCurrency.Coins(10), PlayerCurrency.Gems(2)]));
        Assert.Equal((0, 1), (game.Coins, game.AmountOf(CurrencyType.Gems)));
    }

    [Fact]
    public void Bought_time_adds_to_what_is_left_or_starts_from_now()
    {
        using var game = TestGame.Start();
        var (shop, now) = (game.Save.ShopData, game.Now());
        (shop.DoubleCoinExpireAt, shop.DoubleChestExpireAt) = (now + 100, now - 100);

        // Boosts are given in seconds: 100 left plus 3600 gives 3700, while an expired boost
        // counts from now and not from its old end.
        game.Give(new PlayerCurrency(CurrencyType.DoubleCoins, 3600, 0));
        game.Give(new PlayerCurrency(CurrencyType.DoubleChest, 3600, 0));
        Assert.Equal((now + 3700, now + 3600), (shop.DoubleCoinExpireAt, shop.DoubleChestExpireAt));

        // No-ads time is given in days. An amount of -1 means without end and is stored as it is,
        // and a later purchase of 3 days must not turn it back into a date.
        foreach (var (days, end) in new[] { (3, now + 3 * Day), (2, now + 5 * Day), (-1, -1), (3, -1) })
        {
            game.Give(new PlayerCurrency(CurrencyType.NoAdsTime, days, 0));
            Assert.Equal(end, shop.NoAdsExpireAt);
        }
    }
}
