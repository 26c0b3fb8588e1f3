using System.Globalization;
using Ruvelle.Engine.UI;
using Ruvelle.Game.UI;

namespace Ruvelle.Tools.TestScenes;

/// <summary>An infinite list of numbers, each as long as <see cref="LengthOf"/> says.</summary>
public sealed class InfiniteScrollScene
{
    public InfiniteScrollScene(Place place, bool vertical, int count)
    {
        Items = [.. Enumerable.Range(0, count)];
        Root = TestScene.Viewport(place, new ScrollView { Vertical = vertical, Horizontal = !vertical });
        List = Root.Add(new InfiniteScroll
        {
            ItemTemplate = new Template(() => TestScene.Tile(Place.Fill, out _)),
            Type = vertical ? 0 : 1,
            OnFill = (index, view) => view.FindBelow<Label>()!.Text = Items[index].ToString(CultureInfo.InvariantCulture),
            OnPull = Pulls.Add,
        });
        List.OnHeight += index => LengthOf(Items[index]);
        List.OnWidth += index => LengthOf(Items[index]);
    }

    public UiRect Root { get; }

    public InfiniteScroll List { get; }

    public List<int> Items { get; }

    public List<InfiniteScroll.Direction> Pulls { get; } = [];

    /// <summary>Runs of short items between runs of long ones, so that the average size misleads.</summary>
    public static int LengthOf(int number) => number / 12 % 2 == 0 ? 60 : 160 + number % 3 * 70;
}
