using Ruvelle.Content.Art;
using Ruvelle.Content.Kit;
using Ruvelle.Content.Look;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;

namespace Ruvelle.Content.Screens;

/// <summary>The two full-screen views of the game scene, the header, and the component that switches between them.</summary>
public static class GameHud
{
    /// <summary>The gap between the screen's edge and whatever stands at it.</summary>
    internal const float Margin = 28;

    private const float CornerButtonWidth = 100;
    private const float CornerButtonHeight = 104;

    internal static Place LeftCorner => Place.TopLeft(CornerButtonWidth, CornerButtonHeight).Move(Margin, -Margin / 2);

    public static UiRect Build(GameLifetimeScope scope)
    {
        var hud = new InGameHud { gameState = RunScreen.Build(), upgradeState = UpgradeScreen.Build(), header = Header.Build() };
        scope.inGameHud = hud;
        hud.gameState.Owner.Active = hud.upgradeState.Owner.Active = false;
        return new UiRect("HUD", hud)
        {
            Children = [hud.gameState.Owner, hud.upgradeState.Owner, hud.header.Owner, FlyingRewards.Build(scope, hud.header)],
        };
    }

    internal static CustomButton SettingsButton()
    {
        var corner = Place.TopRight(CornerButtonWidth, CornerButtonHeight).Move(-Margin, -Margin / 2);
        return Buttons.Icon("Settings", corner, Palette.Panel, Icons.Settings);
    }
}
