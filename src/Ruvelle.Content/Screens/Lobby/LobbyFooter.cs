/*
 * Builds the lobby's footer from the list of tabs in LobbyTab. Tab makes a button that holds a
 * locked, an inactive and an active panel on top of one another, and a SectionButton receives all
 * three to switch between. Build lays the buttons in a row over the bar and passes the same array
 * to the footer view, so the order of the list is the order on screen.
 */
using Ruvelle.Content.Art;
using Ruvelle.Content.Kit;
using Ruvelle.Content.Look;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;

namespace Ruvelle.Content.Screens;

/// <summary>The bar of tabs along the bottom of the lobby. The selected tab rises out of it in its page's colour.</summary>
internal static class LobbyFooter
{
    /// <summary>
    /// Lobby places the play button and the lower edge of the pages by this height as well.
    /// </summary>
    public const float Height = 150;

    /// <summary>How far the bar and its tabs reach below the screen, which hides their lower corners.</summary>
    private const float Overhang = 40;

    public static FooterView Build()
    {
        SectionButton[] tabs = [.. LobbyTab.All.Select(Tab)];
        var bar = new BoxStyle(Palette.Night.Lighter(0.06f))
        {
            FaceBottom = Palette.Ink,
            Outline = Palette.Ink,
            OutlineWidth = 7,
        };
        return new UiRect("Footer", Place.BottomEdge(Height))
        {
            Children =
            [
                new UiRect("Bar", Place.Fill.Inset(left: -Overhang, right: -Overhang, bottom: -Overhang), new Box(bar)),
                new UiRect("Tabs", Place.Bottom(1640, Height), new Row { Spacing = 12 })
                {
                    Children = [.. tabs.Select(tab => tab.Area)],
                },
            ],
        }.Add(new FooterView { tabButtons = tabs });
    }

    private static SectionButton Tab(LobbyTab tab)
    {
        var glow = Boxes.Glow(Palette.Coins, radius: 28);
        // The glow has a canvas of its own that starts disabled, so enabling that canvas is enough
        // to show it.
        var highlight = new UiRect("Highlight", Place.Fill.Inset(24), new Canvas { Enabled = false }, glow);
        var active = Raised(tab);
        var (inactive, locked) = (Flat("Inactive", tab.Icon, tab.Title), Flat("Locked", Icons.Lock, tab.Title));
        var target = new UiRect("Target", Place.Center(0, 0).Move(0, 20));
        // Children are drawn in this order, so the glow lies behind the panels and the active
        // panel covers the flat ones.
        var button = Buttons.Around($"{tab.Title} tab", Place.Fill, highlight, locked, inactive, active, target);
        var face = button.Owner.Children[0];
        locked.Active = false;
        // The layout element goes on the button's area because that rect is the direct child of
        // the row in Build. The bounce goes on the face inside it, so it does not disturb the row.
        return button.Area.Add(new SectionButton
        {
            TabType = tab.Type,
            button = button,
            lockedPanel = locked,
            activePanel = active,
            inactivePanel = inactive,
            layout = button.Area.Add(new LayoutElement()),
            target = target,
            highlight = highlight.Get<Canvas>(),
            anim = face.Add(new Animator(new AnimatorLayer().Named(LandingSpot.BounceClip, new Clip(Motions.Bump(face, 1.12f))))),
        });
    }

    private static UiRect Flat(string name, Sprite icon, string title) => new(name)
    {
        Children =
        [
            Widgets.Icon(icon, Place.Top(88, 88).Move(0, -14)),
            new UiRect("Title", Place.BottomEdge(46).Move(0, 4), Texts.Loud(title, Texts.Small)),
        ],
    };

    private static UiRect Raised(LobbyTab tab)
    {
        var icon = Widgets.Icon(tab.Icon, Place.Top(116, 116).Move(0, 26).PivotAt(Anchor.Center));
        // The tile stands 16 above the footer and the icon 26, which makes the selected tab rise.
        // The motions turn and swell the icon about its centre pivot.
        return new UiRect("Active", Motions.Entrance(Motions.Bump(icon, 1.25f), Motions.Wiggle(icon, 8)))
        {
            Children =
            [
                new UiRect("Tile", Place.Fill.Inset(top: -16, bottom: -Overhang), Boxes.Candy(tab.Color, radius: 34)),
                icon,
                new UiRect("Title", Place.BottomEdge(58).Move(0, 4), Texts.Loud(tab.Title, 42)),
            ],
        };
    }
}
