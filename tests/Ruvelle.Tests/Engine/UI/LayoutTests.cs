/*
 * Checks the rectangles, glyphs and allocations that the UI layout produces. Trees are built from
 * UiRect, put on screen by the test world, and compared in screen pixels with AssertCovers, which
 * takes left, bottom, width and height with y growing upwards. Text tests go through GlyphsOf and
 * look at the label's laid-out glyphs instead. The last test measures running frames and expects
 * no memory to be allocated.
 */
using Ruvelle.Engine.UI;

namespace Ruvelle.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void Rectangles_keep_to_their_anchors_and_read_in_pixels_as_soon_as_anything_above_changes()
    {
        // PivotAt comes last and moves the pivot without moving the rectangle, so the badge still
        // hangs by its top right corner. The bar's corner is at (1160, 240), the move is doubled
        // to (-40, -20), and a 200 by 100 badge ending at (1120, 220) starts at (920, 120).
        var badge = new UiRect("Badge", Place.TopRight(100, 50).Move(-20, -10).PivotAt(Anchor.Center));
        var bar = new UiRect("Bar", Place.BottomEdge(120).Inset(left: 30, right: 60)) { Children = [badge] };
        new UiRect("Root", new ScreenCanvas { ReferenceSize = new Vector2(640, 360) }) { Children = [bar] }.EnterWorld();
        bar.AssertCovers(60, 0, 1100, 240);
        badge.AssertCovers(920, 120, 200, 100);

        // The new size allows a scale of 1000/640 across but 1 upwards, and the smaller one wins.
        // No frame runs between these changes and the assertions, so reading a rectangle has to
        // bring it up to date.
        test.World.Ui.Resize(new Vector2(1000, 360));
        bar.Height = 200;
        badge.AssertCovers(820, 140, 100, 50);

        // Position places the pivot in screen pixels. With the pivot in the middle, a 100 by 50
        // badge starts 50 to the left and 25 below.
        badge.Position = new Vector3(500, 300, 0);
        badge.AssertCovers(450, 275, 100, 50);
    }

    [Fact]
    public void A_row_shares_its_spare_room_by_weight_and_passes_over_what_is_hidden_or_ignored()
    {
        // Padding and two gaps leave 560 of the 600 pixels. Rigid takes 100 and greedy prefers 60,
        // so 400 are spare: filler, with a weight of 1, gets 100 and greedy, with 3, gets 300 on
        // top of its 60. A gap spent on the hidden or the ignored child would shift these numbers.
        var rigid = new UiRect("Rigid", Place.Center(100, 40));
        var filler = new UiRect("Filler");
        var greedy = new UiRect("Greedy", Place.Center(7, 20), new LayoutElement { PreferredWidth = 60, FlexibleWidth = 3 });
        var ignored = new UiRect("Ignored", new LayoutElement { Ignore = true });
        test.Show(new UiRect("Row", Place.BottomLeft(600, 100), new Row { Padding = 10, Spacing = 10, Alignment = Anchor.Top })
        {
            Children = [rigid, new UiRect("Hidden") { Active = false }, filler, ignored, greedy],
        });

        rigid.AssertCovers(10, 50, 100, 40);
        filler.AssertCovers(120, 10, 100, 80);
        greedy.AssertCovers(230, 70, 360, 20);
        ignored.AssertCovers(0, 0, 600, 100);
    }

    [Fact]
    public void A_fitted_column_grows_in_one_frame_round_a_grid_and_wrapped_text()
    {
        // Three cells of 90 with gaps of 10 fit exactly into 290, so five cells need two rows, 110
        // high. The text wraps into two lines of 40, which makes the column 190. The two cells of
        // the last row are centred, hence the 50 at the left.
        var cells = Enumerable.Range(0, 5).Select(_ => new UiRect("Cell")).ToArray();
        var grid = new Grid { CellSize = new Vector2(90, 50), Spacing = new Vector2(10) };
        var label = new Label("aaaa aaaa aaaa", new TextStyle(40) { Wrap = true, LineHeight = 1 });
        var column = new UiRect("Column", Place.TopLeft(290, 0), new Column(), new FitToContent { Height = true })
        {
            Children =
            [
                new UiRect("Text", label, new FitToContent { Height = true }),
                new UiRect("Grid", grid, new FitToContent { Height = true }) { Children = cells },
            ],
        };
        // The fitted heights depend on one another, from the text and the grid up to the column,
        // and must settle within this one showing.
        test.Show(column);

        column.AssertCovers(0, 530, 290, 190);
        cells[2].AssertCovers(200, 590, 90, 50);
        cells[3].AssertCovers(50, 530, 90, 50);
        Assert.Equal(1, label.Block.Scale);
    }

    /// <summary>
    /// A percentage is taken of the style's size, not of the surrounding tag: 50% inside 80 gives
    /// 20, half of 40. A stray closing tag vanishes, while an unknown or empty one is kept as
    /// letters. Spaces make no glyph.
    /// </summary>
    [Theory]
    [InlineData("a<size=80>b<size=50%>c</size>d</size>e", "abcde", new float[] { 40, 80, 20, 80, 40 })]
    [InlineData("</size>1<2 <x>", "1<2<x>", new float[] { 40, 40, 40, 40, 40, 40 })]
    [InlineData("<size=>a", "<size=>a", new float[] { 40, 40, 40, 40, 40, 40, 40, 40 })]
    public void Size_tags_nest_and_anything_else_is_text(string text, string letters, float[] sizes)
    {
        var glyphs = GlyphsOf(text, Place.Fill);

        Assert.Equal(letters, string.Concat(glyphs.Select(glyph => glyph.Letter)));
        Assert.Equal(sizes, glyphs.Select(glyph => glyph.Size));
    }

    [Fact]
    public void Tags_colour_letters_and_break_lines()
    {
        var glyphs = GlyphsOf("a<br><color=#FFEB00>b</color>\nc", Place.Fill);

        // A glyph outside a colour tag has no colour of its own, so null is expected rather than
        // the style's colour.
        Assert.Equal([null, Color.Hex(0xFFEB00), null], glyphs.Select(glyph => glyph.Color));
        Assert.True(glyphs[0].Position.Y > glyphs[1].Position.Y && glyphs[1].Position.Y > glyphs[2].Position.Y);
    }

    [Fact]
    public void Text_shrinks_just_enough_to_stay_in_its_rectangle()
    {
        var glyphs = GlyphsOf("1234567890", Place.Center(120, 60));

        Assert.InRange(glyphs[0].Position.X, 0, 4);
        // Twice the last position minus the one before is where an eleventh digit would start,
        // which is the right end of the text. The lower bound of 116 catches text that shrinks
        // more than it needs to.
        Assert.InRange(2 * glyphs[^1].Position.X - glyphs[^2].Position.X, 116, 120);
    }

    [Fact]
    public void A_frame_with_a_moving_pointer_and_a_running_counter_allocates_nothing()
    {
        var gap = new UiRect("Gap", Place.Top(9, 2000));
        var counter = new Label("", new TextStyle(40));
        var content = new UiRect("Content", Place.TopEdge(0), new Column(), new FitToContent { Height = true })
        {
            Children = [new UiRect("Counter", counter, new FitToContent { Height = true }), gap],
        };
        test.Show(new UiRect("List", new ScrollView(), new Mask()) { Children = [content] });
        test.World.Input.PressPointer(new Vector2(50));

        // ToList makes the first fifty frames really run as a warm-up. Without it, Skip may pass
        // over them without calling BytesOfFrame, and first-time allocations would land in the
        // sum.
        Assert.Equal(0, Enumerable.Range(100, 100).Select(BytesOfFrame).ToList().Skip(50).Sum());

        long BytesOfFrame(int frame)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            // The start runs from 0 to 6, so three characters always fit in the ten digits, and
            // the text differs from one frame to the next. Passing a span keeps the test itself
            // from allocating a string.
            counter.SetText("0123456789".AsSpan(frame % 7, 3));
            test.World.Input.MovePointer(new Vector2(50, frame));
            test.World.RunFrame(TestWorld.FrameSeconds);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    private Glyph[] GlyphsOf(string text, Place place)
    {
        var label = new Label(text, new TextStyle(40));
        test.Show(new UiRect("Label", place, label));
        return label.Block.Glyphs.ToArray();
    }
}
