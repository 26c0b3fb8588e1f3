/*
 * Drives an infinite list in a headless game with simulated drags, pulls and focus calls, and
 * compares the screen with a plain list of the same items. Show must run first in a test, as it
 * builds the scene, sets the scroll axis and gives the list its count. Tests that insert or remove
 * change scene.Items before they tell the list. AssertIsPartOfPlainList then works out where each
 * item would lie if no view were reused, and checks those in sight.
 */
using System.Globalization;
using Ruvelle.Engine.UI;
using Ruvelle.Tools.Headless;
using Ruvelle.Tools.TestScenes;
using static Ruvelle.Game.UI.InfiniteScroll;

namespace Ruvelle.Tests;

public sealed class InfiniteScrollTests : IDisposable
{
    private const float View = 700;
    private const float Padding = 10;

    private readonly TestGame game = TestGame.Start(new HeadlessOptions { ScreenSize = new Vector2(1920, 1080) });
    private InfiniteScrollScene scene = null!;
    /// <summary>
    /// Unit vector towards later items: down for a vertical list, as Y grows upwards here, and
    /// right for a horizontal one.
    /// </summary>
    private Vector2 along;

    private Vector2 Centre => scene.Root.ScreenBounds.Center;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Any_mix_of_dragging_loading_and_removing_shows_what_a_plain_list_would(bool vertical)
    {
        Show(vertical, count: 60);
        // The fixed seed makes each run the same. Inserted numbers start at 123 and go up by 3 for
        // each batch of 3, so no two items share a label.
        var (random, nextNumber) = (new Random(7), 120);

        for (var turn = 0; turn < 300; turn++)
        {
            var at = random.Next(scene.Items.Count);
            switch (random.Next(8))
            {
                case 0:
                    var atStart = random.Next(2) == 0;
                    scene.Items.InsertRange(atStart ? 0 : scene.Items.Count, Enumerable.Range(nextNumber += 3, 3));
                    scene.List.ApplyDataTo(scene.Items.Count, newCount: 3, atStart ? Direction.Top : Direction.Bottom);
                    break;
                case 1 or 2:
                    scene.Items.RemoveAt(at);
                    scene.List.Recycle(at);
                    break;
                case 3: game.Await(scene.List.FocusOnIndex(at, duration: 0.1f, CancellationToken.None)); break;
                default: game.Drag(Centre, along * random.Next(-340, 340), seconds: 0.1f); break;
            }

            game.RunFrames(random.Next(1, 20));
            AssertIsPartOfPlainList();
        }
    }

    [Theory]
    [InlineData(true, Direction.Top, Direction.Bottom)]
    [InlineData(false, Direction.Left, Direction.Right)]
    public void Only_a_long_pull_past_either_end_asks_for_more_and_only_once(bool vertical, Direction start, Direction end)
    {
        Show(vertical, count: 100);
        // 210 is too short to count, so no pull is recorded; 340 is enough, as the label shows
        // before the release.
        Pull(210, "Pull to refresh");
        Assert.Empty(scene.Pulls);
        Pull(340, "Release to load");

        // No frame runs between these calls, and the second must not undo the first: item 99 has
        // to stop at 700 - 10 = 690.
        scene.List.MoveToSide(end);
        scene.List.MoveToSide(start);
        game.Run(seconds: 1);
        Assert.Equal(View - Padding, StartOf(99) + InfiniteScrollScene.LengthOf(99), tolerance: 0.6);
        Pull(-340, "Release to load");

        Assert.Equal([start, end], scene.Pulls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_focused_item_stays_in_place_when_one_before_it_is_removed(bool vertical)
    {
        Show(vertical, count: 100);
        game.Await(scene.List.FocusOnIndex(50, duration: 0.3f, CancellationToken.None));
        Assert.Equal(0, StartOf(50), tolerance: 0.1);

        scene.Items.RemoveAt(20);
        scene.List.Recycle(20);
        // With 99 items left the last index is 98, so this asks for one past the end, and the list
        // must stay put.
        game.Await(scene.List.FocusOnIndex(scene.Items.Count, duration: 0.3f, CancellationToken.None));
        game.Run(seconds: 1);

        // Old item 50 now has index 49. Views are named by index, while their labels show the
        // item's number.
        Assert.Equal(0, StartOf(49), tolerance: 0.1);
        Assert.Equal("50", ViewOf(49).FindBelow<Label>()!.Text);
    }

    [Fact]
    public void A_cancelled_focus_leaves_a_list_that_still_scrolls()
    {
        Show(vertical: true, count: 100);
        using var source = new CancellationTokenSource();
        var focus = scene.List.FocusOnIndex(90, duration: 1, source.Token);
        game.Run(seconds: 0.3f);

        source.Cancel();
        Assert.ThrowsAny<OperationCanceledException>(() => game.Await(focus));
        game.Drag(Centre, along * -340, seconds: 0.1f);
        game.Run(seconds: 1);

        AssertIsPartOfPlainList();
    }

    [Fact]
    public void A_list_is_emptied_only_by_recycling_all_and_keeps_its_place_with_new_views()
    {
        Show(vertical: true, count: 100);
        game.Await(scene.List.FocusOnIndex(50, duration: 0.1f, CancellationToken.None));
        var oldView = ViewOf(50);

        // A count of zero does not clear the list: the views are replaced, but item 50 keeps its
        // place.
        scene.List.InitData(0);
        scene.List.RefreshViews();
        game.RunFrames();
        Assert.True(oldView.IsDestroyed);
        Assert.Equal(0, StartOf(50), tolerance: 0.1);

        scene.List.RecycleAll();
        // The drag would make a list that still had items show them again.
        game.Drag(Centre, along * -340, seconds: 0.1f);
        Assert.DoesNotContain(Content.Children, view => view.Active);
    }

    [Theory]
    [InlineData(ReparentSorting.First, -1)]
    [InlineData(ReparentSorting.Last, 1)]
    public void Sorted_views_stay_in_the_order_of_their_items_whichever_way_the_list_goes(ReparentSorting sorting, int order)
    {
        Show(vertical: true, count: 100);
        scene.List.Sorting = sorting;

        // Going to 50 and then back to 47 makes views join at both ends of the content.
        foreach (var item in new[] { 50, 47 })
        {
            game.Await(scene.List.FocusOnIndex(item, duration: 0.3f, CancellationToken.None));
            var items = Content.Children.Select(view => int.Parse(view.Name, CultureInfo.InvariantCulture)).ToList();
            // An order of -1 reverses the sort, so First expects falling indexes and Last rising
            // ones.
            Assert.Equal(items.OrderBy(shown => shown * order), items);
        }
    }

    private void Show(bool vertical, int count)
    {
        scene = new InfiniteScrollScene(Place.Center(View, View), vertical, count);
        along = vertical ? -Vector2.UnitY : Vector2.UnitX;
        TestScene.Show(game, scene.Root);
        scene.List.InitData(count);
    }

    private void Pull(float distance, string label)
    {
        game.Press(Centre);
        game.Slide(Centre, Centre + along * distance);
        Assert.True(game.Shows(label));
        game.Release(Centre + along * distance);
        game.Run(seconds: 1);
        Assert.False(game.Shows(label));
    }

    private UiRect Content => scene.Root.Get<ScrollView>().Content;

    /// <summary>
    /// Single fails the test if no active view, or more than one, bears the item's index.
    /// </summary>
    private UiRect ViewOf(int item) =>
        (UiRect)Content.Children.Single(view => view.Active && view.Name == item.ToString(CultureInfo.InvariantCulture));

    private float StartOf(int item) => StartOf(ViewOf(item));

    /// <summary>
    /// Projects the offset between the two top left corners on the scroll axis. In a vertical list,
    /// a corner 30 below the view's top gives (0, -30) · (0, -1) = 30; one scrolled out above gives
    /// a negative number.
    /// </summary>
    private float StartOf(UiRect area) =>
        Vector2.Dot(area.ScreenBounds.PointAt(Anchor.TopLeft) - scene.Root.ScreenBounds.PointAt(Anchor.TopLeft), along);

    private void AssertIsPartOfPlainList()
    {
        var start = StartOf(Content) + Padding;
        foreach (var (item, number) in scene.Items.Index())
        {
            var length = InfiniteScrollScene.LengthOf(number);
            // Items that reach 1 unit or less into the view are skipped, since rounding decides
            // whether they have a view.
            if (start + length > 1 && start < View - 1)
            {
                Assert.Equal(start, StartOf(item), tolerance: 0.1);
                Assert.Equal(number.ToString(CultureInfo.InvariantCulture), ViewOf(item).FindBelow<Label>()!.Text);
            }

            start += length + scene.List.ItemSpacing;
        }

        // Inactive views count too, so this fails if views pile up instead of being reused.
        Assert.InRange(Content.Children.Count, 1, 16);
    }
}
