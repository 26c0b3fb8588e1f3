using Ruvelle.Game.Data;
using Ruvelle.Game.UI;

namespace Ruvelle.Tests;

/// <summary>The moves that the tests of the popups share.</summary>
public static class ShopPlay
{
    public static void OpenFromBadge(this TestGame game, string badge, PopupType popup)
    {
        game.RunUntil(() => game.CanTap(badge));
        game.Tap(badge);
        game.RunUntilOpen(popup);
    }

    public static void CloseByButton(this TestGame game, PopupType popup, string button = "Close")
    {
        game.RunUntil(() => game.IsOpen(popup) && game.CanTap(button));
        game.Tap(button);
        game.RunUntil(() => !game.IsOpen(popup));
    }

    /// <summary>The second click lands on whatever has come to lie under the pointer.</summary>
    public static void DoubleClick(this TestGame game, string target)
    {
        var point = game.PointOf(target);
        game.Tap(point);
        game.Run(seconds: 0.15f);
        game.Tap(point);
    }

    /// <summary>Lifts the input blocker between two clicks, so that the second tries the popup's own guard.</summary>
    public static void TapTwiceUnblocked(this TestGame game, string target)
    {
        var point = game.PointOf(target);
        game.Tap(point);
        game.Await(UIRoot.SetUiState(game.Get<UIRoot>().uiInputBlocker, false));
        game.Tap(point);
    }

    /// <summary>Lets every reward land, and checks that the header then shows what the save holds.</summary>
    public static void RunUntilAtRest(this TestGame game)
    {
        game.Run(seconds: 4);
        Assert.Equal((game.Coins, game.AmountOf(CurrencyType.Gems)), (game.HeaderCoins, game.HeaderGems));
    }
}
