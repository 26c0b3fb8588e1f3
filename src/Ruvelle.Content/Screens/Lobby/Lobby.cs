/*
 * Builds the lobby scene and registers its builder under the address by which the scene is loaded.
 * Build makes the pages and the HUD, stacks them over the backdrop through SceneUi, and then gives
 * the finished parts to the lifetime scope on the scene's root. The pages, header, play button and
 * footer are placed by shared heights, so a change to one shifts its neighbours.
 */
using Ruvelle.Content.Art;
using Ruvelle.Content.Kit;
using Ruvelle.Content.Look;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;

namespace Ruvelle.Content.Screens;

/// <summary>The lobby scene: its pages before a landscape, between the header and the play button and footer.</summary>
public static class Lobby
{
    private const float PlayHeight = 124;

    public static void Register(AssetCatalog catalog) => catalog.AddTemplate(SceneLoader.LobbyAddress, Build);

    private static SceneObject Build()
    {
        var pages = new SectionWindow { sections = LobbyPages.Build() };
        var pagesPlace = Place.Fill.Inset(bottom: LobbyFooter.Height + PlayHeight + 2 * GameHud.Margin);
        var hud = new LobbyHud { headerView = TopBar(), footer = LobbyFooter.Build(), playButton = PlayButton() };
        // The screens are drawn in this order, with the HUD on top. SceneUi puts them in the safe
        // area, so the backdrop opts out of it to reach the screen's edges.
        var ui = SceneUi.Build(
            UIRoot.RootType.Lobby,
            new UiRect("Backdrop", new IgnoreSafeArea(), new Image(Sprites.Get("Lobby/backdrop")) { Mode = ImageMode.Cover }),
            new UiRect("Pages", pagesPlace, pages) { Children = [.. pages.sections.Select(section => section.Owner)] },
            new UiRect("HUD", hud) { Children = [hud.headerView.Owner, hud.playButton.Owner, hud.footer.Owner] });

        // The scope comes last because it takes references into the finished tree.
        var scope = new LobbyLifetimeScope
        {
            parentScope = typeof(CoreLifetimeScope),
            objectsToInject = [ui],
            uiRoot = ui.Get<UIRoot>(),
            safeAreaAdjuster = ui.Get<SafeAreaAdjuster>(),
            sectionWindow = pages,
            lobbyHud = hud,
        };
        return new SceneObject(SceneLoader.LobbyAddress) { Components = [scope], Children = [ui] };
    }

    private static HeaderView TopBar()
    {
        var logoPlace = Place.TopLeft(420, 130).Move(GameHud.Margin, -8);
        var logo = new UiRect("Logo", logoPlace, new Image(Sprites.Get(Sprites.LogoAddress)));
        // A rect without size: it gives the header view a point at the top centre and shows
        // nothing.
        var nowhere = new UiRect("Empty target", Place.Top(0, 0));
        var balances = Header.Balances();

        // The lobby has no settings button, so the balances move up into its corner.
        var corner = new UiRect("Balances", Place.Fill.Move(120, 0)) { Children = [.. balances.Select(view => view.Area)] };
        return new UiRect("Header") { Children = [logo, nowhere, corner] }
            .Add(new HeaderView { emptyTarget = nowhere, currencyViews = balances });
    }

    private static CustomButton PlayButton()
    {
        // Less the margins, the top is at 150 - 8 + 124 = 266, which is 8 below the 274 where the
        // pages end.
        var place = Place.Bottom(440, PlayHeight).Move(0, LobbyFooter.Height + 2 * GameHud.Margin - 8).PivotAt(Anchor.Center);
        var button = Buttons.Text("Play", place, Palette.Go, "PLAY", Icons.Play);
        // The pulse goes on the button's first child, so the button's own area keeps its size.
        var face = button.Owner.Children[0];
        face.Add(Motions.Pulsing(face, peak: 1.05f));
        return button;
    }
}
