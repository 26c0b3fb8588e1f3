using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.UI;

namespace Ruvelle.Content.Screens;

/// <summary>The user interface of the game scene.</summary>
public static class GameUi
{
    public static UiRect Build(GameLifetimeScope scope)
    {
        var ui = SceneUi.Build(UIRoot.RootType.Game, Screens(scope));
        scope.gameUIRoot = ui.Get<UIRoot>();
        scope.safeAreaAdjuster = ui.Get<SafeAreaAdjuster>();
        return ui;
    }

    /// <summary>What lies in the safe area, from back to front. Each sets the fields of the scope that name its parts.</summary>
    private static UiRect[] Screens(GameLifetimeScope scope) =>
    [
        JoystickPad.Build(scope),
        GameHud.Build(scope),
        Alerts(scope),
    ];

    private static UiRect Alerts(GameLifetimeScope scope)
    {
        // To one side, because these also come in mid-run, when the player needs to see the road; and clear of the middle,
        // where a popup that opens over them has its title.
        var top = new UiRect("Top", Place.TopLeft(540, 130).Move(30, -150));
        var bottom = new UiRect("Bottom", Place.Bottom(1200, 260).Move(0, 80));
        scope.alertWindow = new AlertWindow { topHolder = top, botHolder = bottom };
        return new UiRect("Alerts", UiOrder.Layer(UiOrder.Alerts), new CanvasGroup { BlocksPointer = false }, scope.alertWindow)
        {
            Children = [top, bottom],
        };
    }
}
