/*
 * Builds a row of tab buttons above a sheet of pages, one of each per enum value. A click goes
 * from the row's listener to the page group, which receives the index and fresh data for the page.
 * The page's setup waits before it shows the text, so there is a stretch of loading to observe
 * after each switch.
 */
using Ruvelle.Content.Kit;
using Ruvelle.Content.Look;
using Ruvelle.Engine.UI;
using Ruvelle.Game.UI;

namespace Ruvelle.Tools.TestScenes;

/// <summary>Three tabs whose pages take a moment to get ready.</summary>
public sealed class TabsScene
{
    public const float PageLoadSeconds = 0.2f;

    public TabsScene(Place place)
    {
        // Buttons and pages are both made in the order of the enum's values, so one index means
        // the same tab in both arrays.
        var buttons = Enum.GetValues<Tab>().Select(TabButton).ToArray();
        var pages = Enum.GetValues<Tab>().Select(_ => BuildPage()).ToArray();
        Row = new TabButtons { tabButtons = buttons };
        Pages = new TabViewGroup { tabViews = pages };
        Root = new UiRect("Tabs", place, Row, Pages)
        {
            Children =
            [
                new UiRect("Sheet", Place.Fill.Inset(top: 110), Boxes.Panel())
                {
                    // The pages hang under the sheet, while the group that switches them is a
                    // component of the root.
                    Children = [.. pages.Select(page => page.Owner)],
                },
                Widgets.Line("Row", Place.TopEdge(100), [.. buttons.Select(button => button.button.Area)]),
            ],
        };
        Row.AddListener(index =>
        {
            // A page is set up only if the row reports that the tab changed. The job is not
            // awaited, so the listener returns while the page may still be loading.
            if (Row.SetActiveTab(index))
                Pages.SetActiveTab(index, new PageData($"All about {(Tab)index}")).Forget();
        });
    }

    /// <summary>
    /// The values double as array indices, and the listener casts an index back to a name: 1 gives
    /// "All about Slings". Keep them counting up from 0 without gaps.
    /// </summary>
    public enum Tab
    {
        Cars,
        Slings,
        Tracks,
    }

    public UiRect Root { get; }

    public TabButtons Row { get; }

    public TabViewGroup Pages { get; }

    private static TabButtonView TabButton(Tab tab)
    {
        var on = new UiRect($"{tab} on", Boxes.Candy(Palette.Go));
        var off = new UiRect($"{tab} off", Boxes.Candy(Palette.Disabled));
        var place = Place.Center(240, 100);
        var button = Buttons.Around($"{tab} tab", place, on, off, Widgets.AboveLip(Buttons.Caption(place, $"{tab}")));
        return button.Area.Add(new TabButtonView { button = button, activeState = [on], inActiveState = [off] });
    }

    /// <summary>
    /// Starts inactive and with an empty caption, which stays empty until the first setup has
    /// finished.
    /// </summary>
    private static Page BuildPage() =>
        new UiRect("Page", Texts.Calm("", Texts.Large).As(out var text)) { Active = false }.Add(new Page { text = text });

    public sealed record PageData(string Text) : ITabData;

    private sealed class Page : TabView<PageData>
    {
        public required Label text;

        public override async Job Setup(PageData data)
        {
            await Wait.Seconds(PageLoadSeconds);
            text.Text = data.Text;
        }
    }
}
