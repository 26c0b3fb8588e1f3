using Ruvelle.Content.Kit;
using Ruvelle.Content.Look;
using Ruvelle.Content.Screens;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tools.TestScenes;

/// <summary>Lays controls that no screen of the game uses over the running game, to be tested and photographed there.</summary>
public static class TestScene
{
    public static UiRect Show(HeadlessGame game, params UiRect[] parts)
    {
        var canvas = UiOrder.Root(UiOrder.Overlays);
        var scene = new UiRect("Test scene", canvas, new Box(Palette.Primary)) { Children = parts };
        LifetimeScope.Find<GameLifetimeScope>()!.Container.InjectTree(scene);
        scene.EnterWorld();
        game.RunFrames();
        return scene;
    }

    /// <summary>A dark window with an empty content, for <paramref name="scroll"/> to move.</summary>
    public static UiRect Viewport(Place place, ScrollView scroll) =>
        new("Viewport", place, Boxes.Pill(radius: 20), new Mask { Radius = 20 }, scroll) { Children = [new UiRect("Content")] };

    /// <summary>A card with a caption, as one item of a list.</summary>
    public static UiRect Tile(Place place, out Label caption) => new("Tile", place)
    {
        Children = [new UiRect("Card", Place.Fill.Inset(3), Boxes.Card(Palette.Coins, radius: 18), caption = Texts.Loud(""))],
    };
}
