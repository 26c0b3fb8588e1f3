/*
 * Opens the coin chest, with or without the ad that triples it, and closes it at different
 * moments. The saved coins and the header must end on the same amount, paid once.
 */
using Ruvelle.Game.Economy;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tests;

public sealed class ChestTests
{
    [Theory]
    [InlineData(false, 0, 1)]
    [InlineData(true, 1, 3)]
    [InlineData(true, 0, 3)]
    public void The_chest_pays_the_header_once_however_soon_it_is_closed(bool watchAd, float secondsBeforeClosing, int factor)
    {
        using var game = new TestTrack().Start(save => Saves.Played(save, runs: 8, level: 20));
        var worth = game.Get<CoinChestService>().CalculateCoins();
        var fountain = game.Find<CoinChestScene>().coinParticles[0];

        game.Tap("Chest");
        game.RunUntilOpen(PopupType.CoinChestOpen);
        Assert.True(fountain.Count > 0);
        // The coins are saved as soon as the chest opens, while the header still reads 0 and
        // catches up later.
        Assert.Equal((worth, 0), (game.Coins, game.HeaderCoins));
        if (watchAd)
        {
            game.Tap("Triple it");
            game.WatchAd();
        }

        game.Run(secondsBeforeClosing);
        // The point is looked up once, so the second tap lands on the same spot even if the button
        // has gone by then.
        var button = game.PointOf("Continue");
        game.Tap(button);
        game.Tap(button);
        game.Run(seconds: 5);

        Assert.Equal((factor * worth, factor * worth), (game.Coins, game.HeaderCoins));
        Assert.True(game.CanTap("Tap to play"));
        Assert.False(game.Get<CoinChestService>().IsOpenable());
    }
}
