/*
 * Checks the widgets that show prices and rewards, by setting them up with view data inside a
 * started game and reading back their texts and panels. Setup is awaited before anything is read,
 * as it completes asynchronously.
 */
using Ruvelle.Content.Kit;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Screens;

namespace Ruvelle.Tests;

public sealed class AmountWidgetTests
{
    [Theory]
    [InlineData(TextFormatting.ValueX, 5, "x5")]
    [InlineData(TextFormatting.PrettyShort, 1001, "1.1K")]
    [InlineData(TextFormatting.PrettyLong, 1_500_000, "1500000")]
    public void A_price_switches_between_a_currency_and_money(TextFormatting formatting, long amount, string text)
    {
        using var game = new TestTrack().Start();
        var price = Amounts.Price(Place.Center(300, 60), formatting);

        game.Await(price.Setup(new CostView.ViewData("", false, PlayerCurrency.Gems(amount), 0, CannotAfford: true)));
        Assert.Equal((text, price.cannotAffordTextColor), (price.costCurrencyAmount!.Text, price.costCurrencyAmount.Color));
        Assert.Equal("gem", price.costCurrencyIcon!.Sprite!.Name);
        Assert.Equal((true, false), (price.currencyPanel!.Active, price.iapPanel!.Active));

        // The same widget is set up a second time, so panels left over from the currency price
        // would show up here.
        game.Await(price.Setup(new CostView.ViewData("$1.99", IsLoading: true, PlayerCurrency.Empty(), 0, false)));
        Assert.Equal(("$1.99", false, true), (price.iapPrice!.Text, price.currencyPanel.Active, price.iapPanel.Active));
        Assert.Equal((false, true), (price.pricePanel!.Active, price.priceLoading!.Active));
    }

    /// <summary>
    /// With 5 rewards and 3 views, ActiveCount still gives 5 while only 3 views are active, so it
    /// counts the rewards and not what is visible.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(5, 3)]
    public void A_group_shows_as_many_rewards_as_it_has_views_for(int rewards, int shown)
    {
        using var game = new TestTrack().Start();
        var group = Amounts.Tiles("Rewards", Place.Center(600, 140), count: 3);

        // The amount of 5400 is in seconds, which the view writes as "1h 30m".
        game.Await(group.Setup([.. Enumerable.Repeat(new PlayerCurrency(CurrencyType.DoubleCoins, 5400, 0), rewards)]));

        Assert.Equal(rewards, group.ActiveCount);
        var amounts = group.views.Where(view => view.Owner.Active).Select(view => view.amount!.Text);
        Assert.Equal(Enumerable.Repeat("1h 30m", shown), amounts);
    }
}
