/*
 * Opens the settings and reward popups one by one in a single game, then pictures the coin chest
 * twice: opened through its service, and announced by a signal with doubled coins.
 */
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;

namespace Ruvelle.Tools.Shots;

/// <summary>The settings, and the popups that bring good news: rate us, chapter, ad success and the chest.</summary>
internal sealed class PopupShots : IShotGroup
{
    public void Take(Shoot shoot)
    {
        using var game = shoot.StartGame();
        game.Save.Settings.MusicEnabled = false;
        Take("settings", PopupType.Settings);
        Take("rate-us", PopupType.RateUs);
        Take("chapter", PopupType.ChapterPostgame, new ChapterPostgameWindow.ViewData(1, PlayerCurrency.Gems(15)));
        Take("ad-upgrade", PopupType.AdSuccess, new AdSuccessWindow.ViewData(AdSuccessType.Upgrade, (int)UpgradeType.Car));
        Take("ad-energy", PopupType.AdSuccess, new AdSuccessWindow.ViewData(AdSuccessType.Energy, 0));

        game.Get<CoinChestService>().OpenCoinChest();
        // The first picture falls 1.8 seconds into the opening, the second at 3 seconds.
        game.Run(seconds: 1.8f);
        shoot.Save("popup-chest-opening");
        game.Run(seconds: 1.2f);
        shoot.Save("popup-chest");
        game.Tap("Continue");
        game.Run(seconds: 3);

        // One expiry, five hours ahead on the game's own clock in Unix seconds, goes into both the
        // save and the signal, so the two agree.
        var doubleUntil = game.Save.ShopData.DoubleChestExpireAt = game.Clock.GetUtcNow().AddHours(5).ToUnixTimeSeconds();
        game.Publish(new CoinChestOpeningSignal(1_234_567, Transaction: 0, DoubleCoins: true, doubleUntil));
        game.Run(seconds: 3);
        shoot.Save("popup-chest-doubled");

        // Opening runs frames until the popup's job has ended, so the picture is not taken too
        // early.
        void Take(string name, PopupType popup, IViewData? data = null)
        {
            game.Open(popup, data);
            shoot.SavePopup(game, $"popup-{name}", popup);
        }
    }
}
