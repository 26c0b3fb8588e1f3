/*
 * Plays purchases through a started game and checks what each one leaves behind: balances,
 * recorded signals, shop view data and the save file. The tests call ShopService.PurchaseProduct
 * with a product's target, and they register their signal recorders before buying, so that the
 * signals are caught. Each test starts and disposes its own game, so no purchase count or balance
 * carries over. Products come from the game's own table through FirstOf, or from a one-row table
 * where a test needs known prices.
 */
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Screens;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tests;

public sealed class ShopTests
{
    [Fact]
    public void The_first_gem_pack_is_doubled_and_is_in_the_file_before_the_next_frame()
    {
        using var game = TestGame.Start();
        var shop = game.Get<ShopService>();
        var product = FirstOf(game, ProductType.Gems);
        var gems = product.Rewards[0].Amount;
        var loader = game.Record<ShowPurchaseLoaderSignal>();
        var popups = game.Record<TogglePopupUiSignal>();
        // The view's reward is already multiplied: a pack of 100 gems shows (200, 2) before the
        // first purchase and (100, 0) after it.
        Assert.Equal((2 * gems, 2), FirstGemPack());

        Assert.True(shop.PurchaseProduct(product.Target));

        // No frame runs between the purchase and this read, so a save that waited for the next
        // frame would fail here.
        var written = SaveFormat.Read(File.ReadAllBytes(game.SavePath))!;
        Assert.Contains((CurrencyType.Gems, 2 * gems), written.Inventory.Currencies.Amounts());
        Assert.Equal([true, false], loader.Select(signal => signal.Active));
        var success = Assert.IsType<PurchaseSuccessWindow.ViewData>(popups.Single().ViewData);
        Assert.True(game.Get<InventoryService>().GetTransactionData(success.TransactionId, out _));
        Assert.Equal((gems, 0), FirstGemPack());

        Assert.True(shop.PurchaseProduct(product.Target));
        // The first purchase paid double and the second single, which makes three times the listed
        // gems from an empty balance.
        Assert.Equal((3 * gems, 2), (game.AmountOf(CurrencyType.Gems), game.Save.ShopData.IapCount));

        (long Gems, int Multiplier) FirstGemPack()
        {
            var packs = new List<ShopEntryViewData>();
            shop.FillShopViews(packs, ProductType.Gems);
            return (packs[0].Reward!.Amount, packs[0].Multiplier);
        }
    }

    [Fact]
    public void A_coin_pack_costs_its_gems_and_a_refusal_leaves_the_shop_open()
    {
        using var game = TestGame.Start();
        var shop = game.Get<ShopService>();
        var product = FirstOf(game, ProductType.Coins);
        var flights = game.Record<OnAnimateCurrencySignal>();

        // Three requests that must change nothing: a pack that the empty balance can't pay for, a
        // target that is not in the table, and a signal with an unknown product.
        Assert.False(shop.PurchaseProduct(product.Target));
        Assert.False(shop.PurchaseProduct(new CommerceTarget(ProductType.Coins, 99)));
        game.Publish(new StartProductPurchaseSignal("unknown"));
        game.Give(product.Cost);
        Assert.True(shop.PurchaseProduct(product.Target));

        Assert.Equal((0, product.Rewards[0].Amount), (game.AmountOf(product.Cost.Type), game.Coins));
        // Single also proves that the refused requests set no currency flying.
        Assert.NotEqual(0, flights.Single().TransactionId);
        Assert.Equal(0, game.Save.ShopData.IapCount);
    }

    /// <summary>
    /// The row costs 5 gems or else 50 coins. Gems win when both can be paid, 4 gems with 50 coins
    /// turn the price to coins, and 4 gems with 49 coins fall back to gems, marked as short.
    /// </summary>
    [Theory]
    [InlineData(5, 50, CurrencyType.Gems, false)]
    [InlineData(4, 50, CurrencyType.Coins, false)]
    [InlineData(4, 49, CurrencyType.Gems, true)]
    public void The_alternative_price_is_asked_when_only_it_can_be_paid(int gems, int coins, CurrencyType asked, bool isShort)
    {
        var target = new CommerceTarget(ProductType.Coins, 1);
        using var game = EconomyPlay.StartWithTable(
            new ShopCommerceConfig(target, "", "", PlayerCurrency.Gems(5), PlayerCurrency.Coins(50), [PlayerCurrency.Energy(1)]));
        game.Give(PlayerCurrency.Gems(gems));
        game.Give(PlayerCurrency.Coins(coins));

        var price = game.Get<ShopHelperService>().GetCostViewData(target);

        Assert.Equal((asked, isShort), (price.Cost.Type, price.CannotAfford));
        Assert.Equal(!isShort, game.Get<ShopService>().PurchaseProduct(target));
    }

    [Fact]
    public void Every_store_product_has_a_price_text_which_a_setting_can_change()
    {
        // The setting's key is "Prices:" followed by the product's Sku.
        using var game = TestGame.Start(new HeadlessOptions { Settings = { ["Prices:no_ads"] = "3 EUR" } });
        var helper = game.Get<ShopHelperService>();
        // ToDictionary throws on a repeated Sku, so the test also requires that they are unique.
        // Products without one have no store price and are left out.
        var prices = game.Tables().ShopCommerceConfigTable.All
            .Where(product => product.Sku.Length > 0)
            .ToDictionary(product => product.Sku, product => helper.GetCostViewData(product.Target).IapPrice);

        Assert.DoesNotContain("-", prices.Values);
        Assert.Equal("3 EUR", prices["no_ads"]);
    }

    /// <summary>
    /// Table order decides which product is taken, and a type without products throws.
    /// </summary>
    private static ShopCommerceConfig FirstOf(TestGame game, ProductType type) =>
        game.Tables().ShopCommerceConfigTable.All.First(product => product.Target.Type == type);
}
