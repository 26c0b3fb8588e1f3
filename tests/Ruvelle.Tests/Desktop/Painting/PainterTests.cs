/*
 * Draws small interface scenes in a hidden window and checks single pixels of the captured frame.
 * Each test shows its rects in the test world, and Pixels draws that world anew before it reads,
 * so a change made between two calls shows in the second. Window, world and painter are new for
 * each test, as xUnit builds the class again for each.
 */
using Ruvelle.Desktop.Hosting;
using Ruvelle.Engine.UI;
using SkiaSharp;

namespace Ruvelle.Tests;

[Collection(WindowFactAttribute.Collection)]
public sealed class PainterTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly GameWindow window = new(new(1280, 720), hidden: true);
    private readonly TestWorld test = new();
    private readonly FramePainter painter;

    public PainterTests() => painter = new FramePainter(window);

    public void Dispose()
    {
        // The painter was made from the window, so it goes first and the window last.
        painter.Dispose();
        test.Dispose();
        window.Dispose();
    }

    [GlFact]
    public void A_wide_box_has_round_corners_an_outline_and_a_lip_along_its_whole_length()
    {
        var style = new BoxStyle(Color.White) { Radius = 30, Outline = Red, OutlineWidth = 4, Lip = Blue, LipHeight = 10 };
        test.Show(new UiRect("Box", Place.BottomLeft(1000, 100), new Box(style)));

        // The outline takes the lowest 4 pixels and the lip the next 10, so y 2 is red, y 9 blue
        // and y 50 the white fill.
        Assert.Equal(
            [SKColors.Red, SKColors.Blue, SKColors.White, SKColors.Red], Pixels((500, 2), (500, 9), (500, 50), (998, 50)));
        // The corner's arc is centred on 970, 70, and 998, 98 is about 40 away from there, beyond
        // the radius of 30.
        Assert.Equal([SKColors.Black, SKColors.Black], Pixels((998, 98), (1001, 50)));
    }

    [GlFact]
    public void Fills_masks_groups_and_sorting_decide_what_shows()
    {
        var sprite = new Sprite("flag", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2">
              <rect width="2" height="2" fill="blue"/><rect width="2" height="1" fill="red"/>
            </svg>
            """);
        var (lifted, faint) = (new Canvas { OverrideSorting = true, SortingOrder = 1 }, new CanvasGroup { Alpha = 0.2f });
        test.Show(
            new UiRect("Lifted", Place.BottomLeft(10, 10), lifted, new Box(Color.White)),
            new UiRect("Dial", Place.BottomLeft(100, 100), new Image(sprite) { FillMode = FillMode.Radial, FillAmount = 0.75f }),
            new UiRect("Mask", Place.BottomLeft(100, 100).Move(200, 0), new Mask { Radius = 40 }, faint)
            {
                Children = [new UiRect("Sheet", Place.Fill.Inset(-50), new Box(Red))],
            });

        // At 0.75 the dial leaves its top left quarter empty. The lifted box comes before the
        // dial, and only its sorting order puts it on top at 5, 5.
        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Black, SKColors.White], Pixels((75, 75), (25, 25), (25, 75), (5, 5)));
        // Alpha 0.2 over black gives 0.2 * 255 = 51. The sheet reaches 50 beyond the mask on each
        // side, so 320, 50 is black only because the mask cuts it off.
        Assert.Equal([new SKColor(51, 0, 0), SKColors.Black, SKColors.Black], Pixels((250, 50), (202, 98), (320, 50)));
    }

    [GlFact]
    public void A_label_is_drawn_anew_when_its_text_or_colour_changes()
    {
        var label = new Label("I", new TextStyle(200) { Outline = Blue, OutlineWidth = 20 });
        test.Show(new UiRect("Label", label));
        Assert.Equal([SKColors.White, SKColors.Blue], Pixels((640, 360), (670, 360)));

        label.Color = Red;
        Assert.Equal([SKColors.Red, SKColors.Blue], Pixels((640, 360), (670, 360)));

        label.Text = "I  I";
        Assert.Equal([SKColors.Black], Pixels((640, 360)));
    }

    [GlFact]
    public void A_counter_looks_like_any_other_label_and_allocates_nothing_once_its_digits_are_known()
    {
        var style = new TextStyle(60) { Outline = Blue, OutlineWidth = 5, ShadowDrop = 4 };
        var (counter, still) = (new Label("", style), new Label("35", style));
        test.Show(
            new UiRect("Counter", Place.BottomLeft(200, 100), counter),
            new UiRect("Still", Place.BottomLeft(200, 100).Move(200, 0), still));
        // Counting from 10 to 32 draws each digit from 0 to 9 at least once, so 33 to 35 bring no
        // new digit while allocations are measured.
        Count(from: 10, to: 32);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Count(from: 33, to: 35);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        (int X, int Y)[] points = [.. from x in Enumerable.Range(0, 200) from y in Enumerable.Range(0, 100) select (x, y)];
        // The counter now reads 35, like the label 200 pixels to its right, so each point is
        // compared with its twin there.
        var pairs = Pixels(points).Zip(Pixels([.. points.Select(point => (point.X + 200, point.Y))]));
        Assert.All(pairs, pair => Assert.InRange(pair.First.Blue - pair.Second.Blue, -4, 4));

        void Count(int from, int to)
        {
            for (var number = from; number <= to; number++)
            {
                counter.SetText([(char)('0' + number / 10), (char)('0' + number % 10)]);
                painter.Draw(test.World);
            }
        }
    }

    /// <summary>Paints a frame over black, and reads pixels counted from the bottom left.</summary>
    private SKColor[] Pixels(params (int X, int Y)[] points)
    {
        painter.Draw(test.World);
        using var frame = painter.Capture();
        using var screen = SKBitmap.FromImage(frame);
        // The bitmap counts rows from the top, so y 0 is row 719 of 720.
        return [.. points.Select(point => screen.GetPixel(point.X, screen.Height - 1 - point.Y))];
    }
}
