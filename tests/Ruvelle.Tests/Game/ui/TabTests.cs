/*
 * Checks that a tab row lights the tapped tab at once while the old page stays until the new one
 * is ready. It then calls the pages directly with data they don't expect.
 */
using Ruvelle.Engine.UI;
using Ruvelle.Game.UI;
using Ruvelle.Tools.TestScenes;

namespace Ruvelle.Tests;

public sealed class TabTests
{
    [Fact]
    public void A_tapped_tab_lights_at_once_and_its_page_takes_over_when_it_is_ready()
    {
        using var game = TestGame.Start();
        var tabs = new TabsScene(Place.Center(1000, 600));
        TestScene.Show(game, tabs.Root);
        Assert.True(game.Shows("Cars on"));
        game.Tap("Slings tab");
        game.Run(seconds: 1);

        game.Tap("Tracks tab");
        Assert.Equal(TabsScene.Tab.Tracks, tabs.Row.GetActiveTab<TabsScene.Tab>());
        Assert.True(game.Shows("Tracks on") && game.Shows("Slings off") && game.Shows("All about Slings"));
        game.Run(seconds: 1);
        Assert.True(game.Shows("All about Tracks") && !game.Shows("All about Slings"));

        // Data of the wrong type fails before the shown page is touched.
        Assert.Throws<InvalidCastException>(() => game.Await(tabs.Pages.SetActiveTab(0, new OtherData())));
        Assert.True(game.Shows("All about Tracks"));
        // Index 5 does not throw, but hides the current page.
        game.Await(tabs.Pages.SetActiveTab(5, new OtherData()));
        Assert.False(game.Shows("All about Tracks"));
    }

    private sealed class OtherData : ITabData;
}
