/*
 * Lays a sheet of its own over a running game and counts clicks, to check how Tap finds a button
 * and when it refuses.
 */
using Ruvelle.Engine.UI;

namespace Ruvelle.Tests;

public sealed class HeadlessGameTests
{
    [Fact]
    public void A_tap_reaches_a_button_by_its_label_or_path_but_not_under_a_cover()
    {
        using var game = TestGame.Start();
        var clicks = 0;
        // The highest sorting order keeps the game's own canvases from covering the knob.
        new UiRect("Sheet", new ScreenCanvas { SortingOrder = int.MaxValue })
        {
            Children =
            [
                new UiRect("Knob", Place.Center(200, 80), new Button().As(out var button))
                {
                    // Tapped below as "Poke me": the size tag is no part of the label that Tap
                    // matches.
                    Children = [new UiRect("Text", new Label("<size=20>Poke</size> me", new TextStyle(30)))],
                },
                new UiRect("Cover", new Box(Color.Black)) { Active = false }.As(out var cover),
            ],
        }.EnterWorld();
        button.Clicked += () => clicks++;

        game.Tap("Poke me");
        game.Tap("Sheet/Knob");
        cover.Active = true;

        Assert.Equal(2, clicks);
        Assert.Contains("covered by Sheet/Cover", Record.Exception(() => game.Tap("Poke me"))?.Message);
        Assert.Contains("is not on the screen", Record.Exception(() => game.Tap("Poke you"))?.Message);
    }
}
