/*
 * Follows a new player through two runs with an upgrade between them and then a restart. Drive
 * makes one run and returns the best distance after it, so a second value above the first shows
 * that the upgraded car got further.
 */
using Ruvelle.Game.Data;
using Ruvelle.Game.UI;

namespace Ruvelle.Tests;

public sealed class FirstRunTests
{
    [Fact]
    public void A_new_player_launches_is_paid_upgrades_gets_further_and_keeps_it_all()
    {
        using var game = TestGame.Start();
        Assert.True(game.Shows("Logo") && !game.Shows("Sling card"));

        game.Tap("Tap to play");
        game.RunUntil(() => game.Shows("Drag back and let go!"));
        Assert.False(game.Shows("Back"));
        var first = Drive(game);

        game.Tap("Continue");
        game.RunUntil(() => game.CanTap("Sling card"));
        // Gives the header time to count up to the saved coins before the two are compared.
        game.Run(seconds: 3);
        var pay = game.Coins;
        Assert.Equal((false, pay), (game.Shows("Logo"), game.HeaderCoins));

        game.Tap("Sling card");
        // The upgrade must cost at least one coin and may not take the balance below zero.
        Assert.InRange(game.Coins, 0, pay - 1);
        var second = Drive(game);
        Assert.True(second > first, $"{second} m after the upgrade, {first} m before.");

        var coins = game.Coins;
        game.Restart();
        Assert.Equal((2, second), (game.Save.ChapterData.FinishedAmount, game.Save.ChapterData.BestDistance));
        // One purchase leads to level 2, so the sling starts at level 1.
        Assert.Equal((2, coins), (game.Save.Upgrades.GetLevel(UpgradeType.Sling), game.Coins));
    }

    /// <summary>One run up to its result; returns the best distance after it.</summary>
    private static float Drive(TestGame game)
    {
        game.Launch();
        game.RunUntilOpen(PopupType.LevelPostGame);
        return game.Save.ChapterData.BestDistance;
    }
}
