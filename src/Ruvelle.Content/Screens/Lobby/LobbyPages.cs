/*
 * Builds the lobby's pages as fixed pictures and texts, with no buttons of their own. Each page is
 * a sheet with a ribbon, a hint and a body, and the body holds either a line of cards or shelves
 * of upgrade tiers. Page wraps the content and returns the section that Lobby gives to its section
 * window. A page and its footer tab are tied by the type in the shared LobbyTab.
 */
using Ruvelle.Content.Art;
using Ruvelle.Content.Kit;
using Ruvelle.Content.Look;
using Ruvelle.Engine.UI;
using Ruvelle.Game.UI;

namespace Ruvelle.Content.Screens;

/// <summary>The lobby's five pages. They show what the game holds; buying and claiming happen between runs.</summary>
internal static class LobbyPages
{
    private const float SheetWidth = 1640;
    /// <summary>
    /// The body keeps 580 - 72 - 88 = 420 of this. Two shelves with a gap of 24 get 198 each, which
    /// holds the tiles' pictures of 164.
    /// </summary>
    private const float SheetHeight = 580;
    private const float CardGap = 24;

    /// <summary>
    /// The pages are listed by hand in the order of LobbyTab.All. A new tab needs an entry in both
    /// places, since neither is made from the other.
    /// </summary>
    public static Section[] Build() =>
    [
        Page(LobbyTab.Shop, "Stock up in the shop, between runs.", Line(
            Feature("Gems", "From a pinch to a truckload", Sprites.Get("ShopCurrencies/shop_gem_5"), Palette.Gems),
            Feature("Coins", "Swap your gems for coins", Sprites.Get("ShopCurrencies/shop_coin_2"), Palette.Primary),
            Feature("Bundles", "A head start in one box", Icons.Gift, Palette.Turquoise),
            Feature("No Ads", "No breaks between runs", Icons.NoAds, Palette.Offer))),
        Page(LobbyTab.LoadOut, "Your car and your sling grow as you upgrade them.", Shelves(
            Shelf("upgrade_car", Palette.Primary, 1, 3, 5, 7, 9, 12),
            Shelf("upgrade_sling", Palette.Turquoise, 1, 2, 3, 4, 5, 6))),
        Page(LobbyTab.Campaign, "Launch, steer and upgrade your way to the finish gate!", Line(
            Chapter("Level 1", "Sunny Meadows", "Lobby/meadows", Palette.Go),
            Arrow(size: 84),
            Chapter("Level 2", "Red Canyon", "Lobby/canyon", Palette.Offer))),
        Page(LobbyTab.Talent, "Spend the coins of every run on four talents.", Line(
            Feature("Slingshot", "Launches you harder", Sprites.Get("Upgrades/upgrade_sling_5"), Palette.Turquoise),
            Feature("Car", "Keeps you rolling longer", Sprites.Get("Upgrades/upgrade_car_9"), Palette.Primary),
            Feature("Income", "Pays more for every metre", Sprites.Get("Upgrades/upgrade_income_4"), Palette.Lavender),
            Feature("Booster", "Fires nitro when you need it", Sprites.Get("Upgrades/upgrade_booster_3"), Palette.Offer))),
        Page(LobbyTab.Summon, "Free rewards are waiting at the start line.", Line(
            Feature("Coin chest", "Fills up again by itself", Icons.ChestOpen, Palette.Lavender),
            Feature("Daily gift", "A new one every day", Icons.Calendar, Palette.Primary),
            Feature("Tasks", "Earn points for prizes", Icons.Tasks, Palette.Go),
            Feature("Energy", "A free refill every day", Icons.EnergyPack, Palette.Offer))),
    ];

    private static SimpleSectionTab Page(LobbyTab tab, string hint, UiRect content)
    {
        // The insets run left, top, right, bottom. The ribbon hangs 50 into the sheet and the hint
        // ends 80 above its bottom, so 72 and 88 keep the body clear of both.
        var sheet = new UiRect("Sheet", Place.Center(SheetWidth, SheetHeight).Move(0, -72), Boxes.Panel())
        {
            Children =
            [
                new UiRect("Body", Place.Fill.Inset(44, 72, 44, 88)) { Children = [content] },
                new UiRect("Hint", Place.BottomEdge(56).Move(0, 24), Texts.Calm(hint)),
                Widgets.Ribbon(Place.Top(480, 112).Move(0, 62), tab.Color, tab.Title, out _),
            ],
        };
        var page = new UiRect($"{tab.Title} page", new Canvas()) { Children = [sheet] };
        // The section holds the page's own canvas, so it can reach that page's drawing without
        // touching the others.
        return page.Add(new SimpleSectionTab { SectionType = tab.Type, canvas = page.Get<Canvas>() });
    }

    private static UiRect Line(params UiRect[] cards) => new("Cards", new Row { Spacing = CardGap }) { Children = cards };

    private static UiRect Shelves(params UiRect[] rows) => new("Shelves", new Column { Spacing = CardGap }) { Children = rows };

    /// <summary>Some tiers of an upgrade line, each leading to the next.</summary>
    private static UiRect Shelf(string line, Color color, params int[] tiers)
    {
        // Every tier yields an arrow and then its tile, and Skip(1) drops the arrow before the
        // first. Tiers 1, 3, 5 become tile 1, arrow, tile 3, arrow, tile 5. The tier ends the
        // sprite's name, as in upgrade_car_3, so a picture must exist for each number listed.
        var steps = tiers.SelectMany(tier => new[] { Arrow(size: 44), Tile(Sprites.Get($"Upgrades/{line}_{tier}"), color) });
        return new UiRect("Shelf", new Row { Spacing = 8 }) { Children = [.. steps.Skip(1)] };
    }

    private static UiRect Arrow(float size) => Widgets.Icon(Icons.Chevron, Place.Center(size, size));

    private static UiRect Tile(Sprite picture, Color color) => new("Tile", Boxes.Card(color))
    {
        Children = [Widgets.AboveLip(Lit(picture, Place.Center(164, 164)))],
    };

    /// <summary>
    /// From the bottom up, the promise box spans 26 to 122 and the title 122 to 192, so they touch.
    /// Moving or resizing the box means moving the title too.
    /// </summary>
    private static UiRect Feature(string title, string promise, Sprite picture, Color color) => new(title, Boxes.Card(color))
    {
        Children =
        [
            Lit(picture, Place.Top(210, 210).Move(0, -22)),
            new UiRect("Title", Place.BottomEdge(70).Move(0, 122), Texts.Loud(title, Texts.Large)),
            new UiRect("Promise", Place.BottomEdge(96).Move(0, 26).Inset(left: 18, right: 18), new Box(Palette.Panel, radius: 18))
            {
                Children = [new UiRect("Text", Place.Fill.Inset(Insets.Symmetric(36, 4)), Texts.Calm(promise, Texts.Small))],
            },
        ],
    };

    /// <summary>
    /// The glow reaches 12% of the height past the picture on every side: 210 gives about 25. The
    /// place must have a fixed size, because SizeDelta is not the height of a stretched rect.
    /// </summary>
    private static UiRect Lit(Sprite picture, Place place) => new("Picture", place)
    {
        Children =
        [
            new UiRect("Glow", Place.Fill.Inset(-0.12f * place.SizeDelta.Y), new Image(Icons.Glow)),
            Widgets.Icon(picture, Place.Fill),
        ],
    };

    /// <summary>
    /// The title takes 14 to 90 above the bottom, so the postcard stops at 92. The tag and the flag
    /// come after the postcard and are drawn over it.
    /// </summary>
    private static UiRect Chapter(string level, string title, string postcard, Color color) => new(title, Boxes.Card(color))
    {
        Children =
        [
            new UiRect("Postcard", Place.Fill.Inset(16, 16, 16, 92), new Image(Sprites.Get(postcard))),
            Widgets.Tag("Level", Place.TopLeft(190, 60).Move(32, -32), color, level, out _),
            new UiRect("Title", Place.BottomEdge(76).Move(0, 14), Texts.Loud(title, Texts.Large)),
            Widgets.Icon(Icons.FinishFlag, Place.BottomRight(120, 120).Move(-22, 28)),
        ],
    };
}
