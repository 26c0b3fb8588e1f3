/*
 * Checks a scroller that shows a long list, in one or more lanes, with a small set of reused
 * cells. Each test starts its own game, and Show puts up the scene and waits until the scroller is
 * initialized with it as the data source. After a change to scene.Items the scroller has to be
 * told by RefreshData or ReloadData. AssertStaysPlainWhileItSettles does the former and then,
 * frame by frame, has AssertIsPartOfPlainList compare the cells with positions worked out from the
 * item indexes alone.
 */
using System.Globalization;
using Ruvelle.Engine.UI;
using Ruvelle.Tools.Headless;
using Ruvelle.Tools.TestScenes;
using static Ruvelle.Game.UI.PooledScroller;

namespace Ruvelle.Tests;

public sealed class PooledScrollerTests
{
    private const float View = 500;
    /// <summary>
    /// Distance from the start of one row to the start of the next.
    /// </summary>
    private const float Pitch = ScrollerScene.CellSize + ScrollerScene.Spacing;

    /// <summary>
    /// Each direction is tried with a single lane, which is centred, and with several, which start
    /// at the edge.
    /// </summary>
    public static TheoryData<DirectionType, int> Shapes => new()
    {
        { DirectionType.Vertical, 1 },
        { DirectionType.Vertical, 3 },
        { DirectionType.Horizontal, 1 },
        { DirectionType.Horizontal, 4 },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Any_mix_of_dragging_adding_and_removing_shows_what_a_plain_list_would(DirectionType direction, int lanes)
    {
        using var game = StartGame();
        var scene = Show(game, direction, lanes, count: 60);
        var (random, nextNumber, centre) = (new Random(lanes), 1000, scene.Root.ScreenBounds.Center);

        for (var turn = 0; turn < 250; turn++)
        {
            // The upper bound of Next is exclusive, so this can be one past the last item: a valid
            // place to insert, an empty range to remove, and an index that Focus has to cope with.
            var at = random.Next(scene.Items.Count + 1);
            switch (random.Next(7))
            {
                // A batch has at most 39 numbers and batches start 40 apart, so no number is used
                // twice.
                case 0: scene.Items.InsertRange(at, Enumerable.Range(nextNumber += 40, random.Next(40))); break;
                // Can remove nothing or all the items from here on, so the list may become empty.
                case 1: scene.Items.RemoveRange(at, random.Next(scene.Items.Count - at + 1)); break;
                case 2: scene.Scroller.Focus(at); break;
                default: game.Drag(centre, Along(direction) * random.Next(-400, 400), seconds: 0.1f); break;
            }

            AssertStaysPlainWhileItSettles(game, scene, lanes, frames: random.Next(1, 30));
        }
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_items_follow_the_pointer_through_every_recycling_and_reach_the_end(DirectionType direction, int lanes)
    {
        using var game = StartGame();
        // The extra item stands alone in row 40, so the end is also tested with a row that is not
        // full.
        var scene = Show(game, direction, lanes, count: 40 * lanes + 1);
        var centre = scene.Root.ScreenBounds.Center;
        scene.Scroller.GetActiveCells(out var cellsAtFirst);

        game.Press(centre);
        // The pointer moves against the scroll direction by ten rows, which must bring the first
        // item of row 10 exactly to the view's start.
        game.Slide(centre, centre - Along(direction) * 10 * Pitch, seconds: 1);
        Assert.Equal(0, StartOf(scene, 10 * lanes), tolerance: 0.1);
        game.Release(centre);

        for (var fling = 0; fling < 12; fling++)
            game.Drag(centre, Along(direction) * -400, seconds: 0.2f);
        game.Run(seconds: 3);
        // The last cell stops a whole pitch before the view's end, so the spacing after it counts
        // as part of the content.
        Assert.Equal(View - Pitch, StartOf(scene, 40 * lanes), tolerance: 0.1);
        scene.Scroller.GetActiveCells(out var cells);
        // Compares the cell objects themselves as sets: the order may change, but no cell may be
        // added or lost on the way.
        Assert.Equal(cellsAtFirst.ToHashSet(), cells.ToHashSet());
    }

    /// <summary>
    /// Items 0 and 999 can't be centred without showing space beyond the list, so they stop at its
    /// ends.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(500, (View - ScrollerScene.CellSize) / 2)]
    [InlineData(999, View - Pitch)]
    public void A_focused_item_is_as_near_the_middle_as_the_ends_allow(int item, float start)
    {
        using var game = StartGame();
        var scene = Show(game, DirectionType.Vertical, lanes: 1, count: 1000);

        scene.Scroller.Focus(item);
        game.Run(seconds: 1);

        Assert.Equal(start, StartOf(scene, item), tolerance: 0.1);
        scene.Scroller.GetActiveCells(out var cells);
        Assert.Equal(9, cells.Count);
    }

    [Fact]
    public void Reloading_starts_over_with_the_parked_cells()
    {
        using var game = StartGame();
        var scene = Show(game, DirectionType.Vertical, lanes: 1, count: 100);
        scene.Scroller.Focus(50);

        game.Await(scene.Scroller.ReloadData());

        Assert.Equal(0, StartOf(scene, 0), tolerance: 0.1);
        // Inactive cells are included, so the count would rise if reloading built new cells
        // instead of taking the parked ones.
        Assert.Equal(9 + 1, scene.Root.FindAllBelow<ScrollerScene.Cell>(includeInactive: true).Count());
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Items_added_while_the_end_shows_leave_the_picture_as_it_is(DirectionType direction, int lanes)
    {
        // 61 items leave one in the last row when there are 3 or 4 lanes, so the new items first
        // fill up that row and then add others.
        using var game = StartGame();
        var scene = Show(game, direction, lanes, count: 61);
        scene.Scroller.Focus(60);
        var start = StartOf(scene, 60);

        scene.Items.AddRange(Enumerable.Range(61, 100));
        AssertStaysPlainWhileItSettles(game, scene, lanes, frames: 30);

        // The content has grown, so a position kept as a fraction of its length would have moved
        // the item.
        Assert.Equal(start, StartOf(scene, 60), tolerance: 0.1);
    }

    [Fact]
    public void The_paddings_lie_round_the_items_and_are_all_that_an_empty_list_has()
    {
        using var game = StartGame();
        var scene = Show(game, DirectionType.Vertical, lanes: 1, count: 0);
        (scene.Scroller.TopPadding, scene.Scroller.BottomPadding) = (30, 50);
        game.Await(scene.Scroller.ReloadData());
        // With no items only the paddings are left: 30 + 50 = 80.
        Assert.Equal(80, scene.Scroller.Content.Height);

        scene.Items.AddRange(Enumerable.Range(0, 100));
        scene.Scroller.RefreshData();
        Assert.Equal(30, StartOf(scene, 0), tolerance: 0.1);
        scene.Scroller.Focus(99);
        Assert.Equal(View - Pitch - 50, StartOf(scene, 99), tolerance: 0.1);
    }

    [Fact]
    public void Initializing_twice_at_once_builds_one_set_of_cells()
    {
        using var game = StartGame();
        var scene = Show(game, DirectionType.Vertical, lanes: 1, count: 100);

        // Show has already initialized the scroller once, so these two calls also have to replace
        // or keep the cells that are there.
        game.Await(Wait.All(scene.Scroller.Initialize(), scene.Scroller.Initialize()));

        Assert.Equal(9, scene.Scroller.Content.Children.Count);
    }

    private static TestGame StartGame() => TestGame.Start(new HeadlessOptions { ScreenSize = new Vector2(1920, 1080) });

    private static Vector2 Along(DirectionType direction) => direction == DirectionType.Vertical ? -Vector2.UnitY : Vector2.UnitX;

    private static ScrollerScene Show(TestGame game, DirectionType direction, int lanes, int count)
    {
        var scene = new ScrollerScene(Place.Center(View, View), direction, lanes, count);
        TestScene.Show(game, scene.Root);
        game.Await(scene.Scroller.Initialize(scene));
        return scene;
    }

    /// <summary>From the view's top left corner to that of the item's cell.</summary>
    private static Vector2 CornerOf(ScrollerScene scene, int item)
    {
        Assert.True(scene.Scroller.TryGetCellByIndex(item, out var cell), $"No cell shows item {item}.");
        var area = ((ScrollerScene.Cell)cell).Area;
        return area.ScreenBounds.PointAt(Anchor.TopLeft) - scene.Root.ScreenBounds.PointAt(Anchor.TopLeft);
    }

    private static float StartOf(ScrollerScene scene, int item) =>
        Vector2.Dot(CornerOf(scene, item), Along(scene.Scroller.Direction));

    private static void AssertStaysPlainWhileItSettles(TestGame game, ScrollerScene scene, int lanes, int frames)
    {
        scene.Scroller.RefreshData();
        for (var frame = 0; frame < frames; frame++)
        {
            game.RunFrames();
            // GetActiveCells returns false for an empty list, and the comparison below needs at
            // least one cell to start from.
            Assert.Equal(scene.Items.Count > 0, scene.Scroller.GetActiveCells(out var cells));
            if (cells.Count > 0)
                AssertIsPartOfPlainList(scene, lanes, [.. cells.Cast<ScrollerScene.Cell>()]);
        }
    }

    private static void AssertIsPartOfPlainList(ScrollerScene scene, int lanes, List<ScrollerScene.Cell> cells)
    {
        // Finds where item 0 would lie, seen or not, from the first active cell. The division is
        // between integers and gives the row: with 3 lanes, item 7 is in row 2, so two pitches are
        // taken off its start.
        var listStart = StartOf(scene, cells[0].GetIndex()) - cells[0].GetIndex() / lanes * Pitch;
        for (var item = 0; item < scene.Items.Count; item++)
        {
            var start = listStart + item / lanes * Pitch;
            // Skips items that are out of sight or reach less than 1 unit into the view. For the
            // others, StartOf fails if no cell shows them.
            if (start + ScrollerScene.CellSize < 1 || start > View - 1)
                continue;

            Assert.Equal(start, StartOf(scene, item), tolerance: 0.1);
            var caption = cells.Single(cell => cell.GetIndex() == item).caption;
            Assert.Equal(scene.Items[item].ToString(CultureInfo.InvariantCulture), caption.Text);
            // The offset across the lanes grows to the right in a vertical list and downwards in a
            // horizontal one, where Y has to be negated.
            var across = scene.Scroller.Vertical ? CornerOf(scene, item).X : -CornerOf(scene, item).Y;
            // Lanes touch, with no spacing between them: with 3 lanes, item 7 is in lane 7 % 3 =
            // 1, one cell size from the edge.
            var lane = lanes > 1 ? item % lanes * ScrollerScene.CellSize : (View - ScrollerScene.CellSize) / 2;
            Assert.Equal(lane, across, tolerance: 0.1);
        }
    }
}
