/*
 * Takes the shop page, the no-ads offers and the bundles in one game, moving the save from state
 * to state between pictures. Nothing is reset: each step builds on the purchases and save edits
 * before it, so the order decides what the later shop pictures show. Offers are opened through the
 * game's own services where these prepare the content.
 */
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;
using Ruvelle.Tools.Headless;
using static Ruvelle.Game.Screens.NoAdsOfferWindow;

namespace Ruvelle.Tools.Shots;

/// <summary>The shop and every offer in each of their states.</summary>
internal sealed class ShopShots : IShotGroup
{
    public void Take(Shoot shoot)
    {
        using var game = shoot.StartGame(save => Saves.Played(save, runs: 6, coins: 1250));
        // The three heights give shop-new-1 at the top of the page, shop-new-2 a little above its
        // middle and shop-new-3 at the bottom.
        TakeShop(shoot, game, "new", 1, 0.55f, 0);
        TakeNoAds(shoot, game);
        TakeBundles(shoot, game);
        TakeShop(shoot, game, "intro", 1);

        game.Get<ShopService>().PurchaseProduct(new CommerceTarget(ProductType.Gems, 3));
        shoot.SavePopup(game, "shop-purchase-success", PopupType.PurchaseSuccess);
        game.Save.AdsData.NoAdsOfferType = NoAdsOfferType.NoAds;
        TakeShop(shoot, game, "regular", 0.75f, 0);
    }

    /// <param name="heights">The places on the page, from 1 at its top to 0.</param>
    private static void TakeShop(Shoot shoot, HeadlessGame game, string state, params float[] heights)
    {
        game.Open(PopupType.Shop);
        foreach (var (index, height) in heights.Index())
        {
            game.Find<ShopWindow>().scrollRect.NormalizedPosition = new Vector2(0, height);
            // Half a second for the page to settle at its new place before it is drawn.
            game.Run(seconds: 0.5f);
            shoot.Save($"shop-{state}-{index + 1}");
        }

        game.Tap("Close");
        // The tap only begins the closing, so the game runs on until the shop is gone and the next
        // popup starts from a clear screen.
        game.RunUntil(() => !game.IsOpen(PopupType.Shop));
    }

    private static void TakeNoAds(Shoot shoot, HeadlessGame game)
    {
        game.Save.AdsData.InterstitialWatched = 5;
        Take("intro", NoAdsOfferType.IntroNoAds, minutesLeft: 1400);
        Take("regular", NoAdsOfferType.NoAds);
        Take("premium", NoAdsOfferType.PremiumNoAds);
        Take("last-chance", NoAdsOfferType.IntroNoAds);

        void Take(string name, NoAdsOfferType type, int minutesLeft = 40)
        {
            // The expiry is written before the view data is asked for, so that the data can take
            // it into account. The intro offer has 1400 minutes left, or 23 hours and 20 minutes;
            // "last-chance" is the same offer with the default 40.
            game.Save.AdsData.NoAdsIntroExpireAt = DateTimeExtensions.UnixNow + minutesLeft * TimeSpan.SecondsPerMinute;
            game.Open(PopupType.NoAdsOffer, game.Get<NoAdsService>().GetOfferViewData(type));
            shoot.SavePopup(game, $"shop-no-ads-{name}", PopupType.NoAdsOffer);
        }
    }

    private static void TakeBundles(Shoot shoot, HeadlessGame game)
    {
        game.Save.ShopData.StarterBundleFirstImpressionTs = DateTimeExtensions.UnixNow;
        // The same bundle twice, with an ordinary reward and with a seven-digit one that tries the
        // width of the text.
        foreach (var (name, coins) in new[] { ("starter", 2400), ("starter-rich", 8_888_800) })
        {
            game.Save.Runtime.StarterBundleCoinReward = coins;
            game.Get<StarterBundleService>().OpenStarterOffer();
            shoot.SavePopup(game, $"shop-{name}", PopupType.StarterBundle);
        }

        var bundles = game.Get<ProgressionBundleService>();
        bundles.RecordChapterCleared(1);
        // Not awaited, because the popup needs frames to appear: SavePopup runs them until it is
        // open, and then closes it.
        bundles.TryShowProgressionBundle(CancellationToken.None).Forget();
        shoot.SavePopup(game, "shop-progression", PopupType.ProgressionBundle);
    }
}
