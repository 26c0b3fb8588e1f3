/*
 * Drives a real window with synthetic X input and checks what reaches the engine. Each step sends
 * a command and then runs frames until the effect shows, because the events arrive at their own
 * pace. The steps build on one another: later ones rely on the size, the focus and the pointer's
 * place set earlier.
 */
using Ruvelle.Desktop.Hosting;
using Ruvelle.Engine.Input;
using Ruvelle.Engine.UI;
using Ruvelle.Tools.Windowed;
using SkiaSharp;

namespace Ruvelle.Tests;

[Collection(WindowFactAttribute.Collection)]
public sealed class WindowTests
{
    [WindowFact]
    public void The_window_shows_the_interface_and_passes_on_clicks_keys_text_its_size_and_being_hidden()
    {
        using var test = new TestWorld();
        using var window = new GameWindow(new System.Drawing.Size(640, 360));
        window.Show();
        using var painter = new FramePainter(window);
        var events = new EventPump(window, test.World);
        var id = XDisplay.WindowOf(Environment.ProcessId);
        var (button, clicks) = (new Button(), 0);
        button.Clicked += () => clicks++;
        test.Show(new UiRect("Button", Place.TopRight(100, 50), button, new Box(new Color(1, 0, 0), radius: 8)));

        XDisplay.Do($"windowsize --sync {id} 800 400 windowfocus --sync {id}");
        // The button hangs on the right edge and spans x 700 to 800 only at the new size, so the
        // click at 750, 25 has to wait for it.
        RunUntil(() => Screen.Size == new Vector2(800, 400), "the new size");

        // The right click after the twenty left ones must not count, so the total stays at 20.
        XDisplay.Do($"mousemove --window {id} 750 25 click --repeat 20 --delay 0 1 click 3 keydown Left");
        RunUntil(() => Keyboard.Horizontal < 0, "the key");
        XDisplay.Do($"keyup Left");
        RunUntil(() => Keyboard.Horizontal == 0, "the key's release");
        Assert.Equal(20, clicks);

        painter.Draw(test.World);
        using var frame = painter.Capture();
        using var pixels = SKBitmap.FromImage(frame);
        Assert.Equal((SKColors.Red, SKColors.Black), (pixels.GetPixel(750, 25), pixels.GetPixel(750, 375)));

        var field = new InputField { Label = new Label("", new TextStyle(20)) };
        test.Show(new UiRect("Field", field, field.Label));
        // The pointer is still at 750, 25, so the click lands there, now on the field.
        XDisplay.Do($"click 1");
        RunUntil(() => field.IsEditing, "the editing");
        XDisplay.Do($"type 42");
        RunUntil(() => field.Text == "42", "the text");

        XDisplay.Do($"windowunmap {id}");
        RunUntil(() => test.World is { IsPaused: true, HasFocus: false }, "the pause");
        XDisplay.Do($"windowmap {id}");
        RunUntil(() => !test.World.IsPaused, "the end of the pause");

        // The pump belongs inside the wait: without it the window's events would not reach the
        // world, and the condition could not come true.
        void RunUntil(Func<bool> condition, string what) => XDisplay.WaitUntil(
            () =>
            {
                test.RunFrames(1);
                events.Pump();
                window.Present();
                return condition();
            },
            what);
    }
}
