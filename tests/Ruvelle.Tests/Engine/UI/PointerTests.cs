/*
 * Feeds pointer, wheel and keyboard input to a test world and checks which components hear it and
 * how buttons, lists, sliders and fields react. Ear and ClickEar write what they receive into the
 * shared heard list, so its order is the order of the events. Input is queued on the world and
 * takes effect as frames run, which the helpers Click and Drag do for most tests. Positions are in
 * screen pixels with y upwards, and most gestures start at Middle.
 */
using Ruvelle.Engine.Input;
using Ruvelle.Engine.UI;

namespace Ruvelle.Tests;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = new(640, 360);

    private readonly TestWorld test = new();
    private readonly List<string> heard = [];

    /// <summary>
    /// Each name picks a cover in the test's switch, and the flag says whether the button beneath
    /// still gets the click.
    /// </summary>
    public static TheoryData<string, bool> Covers => new()
    {
        { "box", false },
        { "box in a see-through group", false },
        { "button in a frozen group", false },
        { "label", true },
        { "box in a group that lets the pointer through", true },
        { "box on a disabled canvas", true },
        { "box on a lower canvas", true },
        { "box outside its mask", true },
        { "box scaled to nothing", true },
    };

    public void Dispose() => test.Dispose();

    [Theory]
    [MemberData(nameof(Covers))]
    public void A_click_within_one_frame_reaches_a_button_unless_something_blocks_it(string cover, bool reaches)
    {
        var box = new UiRect("Box", new Box(Color.White));
        // The cover is shown after the button and so lies on top of it. The listening covers,
        // frozen and cut, would show up in heard if an event reached them.
        test.Show(Listening("button", Place.Center(200, 100)), cover switch
        {
            "box" => box,
            "box in a see-through group" => Over(new CanvasGroup { Alpha = 0 }, box),
            "button in a frozen group" => Over(new CanvasGroup { Interactable = false }, Listening("frozen", Place.Fill)),
            "label" => new UiRect(cover, new Label("Go", new TextStyle(40))),
            "box in a group that lets the pointer through" => Over(new CanvasGroup { BlocksPointer = false }, box),
            "box on a disabled canvas" => Over(new Canvas { Enabled = false }, Over(new Canvas { OverrideSorting = true }, box)),
            "box on a lower canvas" => Over(new Canvas { OverrideSorting = true, SortingOrder = -1 }, box),
            "box outside its mask" => new UiRect(cover, Place.Left(9, 9), new Mask())
            {
                Children = [Listening("cut", Place.Left(999, 9))],
            },
            _ => new UiRect(cover) { LocalScale = Vector3.Zero, Children = [box] },
        });

        test.Click(Middle);

        Assert.Equal(reaches ? ["button down", "button up", "button click"] : [], heard);

        static UiRect Over(Component component, UiRect child) => new("Cover", component) { Children = [child] };
    }

    [Fact]
    public void A_button_is_clicked_through_its_children_but_not_by_a_release_elsewhere()
    {
        var button = Listening("button", Place.Center(200, 100));
        // The face lies on top and is what the pointer hits, so the press has to pass up to its
        // parent.
        button.AddChild(new UiRect("Face", new Box(Color.White)));
        test.Show(button);

        // The button spans 540 to 740 across. A release at 940 is outside and gives no click, one
        // at 690 is inside and does.
        test.Drag(Middle, new Vector2(300, 0));
        Assert.Equal(["button down", "button up"], heard);

        test.Drag(Middle, new Vector2(50, 0));
        Assert.Equal("button click", heard[^1]);
    }

    /// <summary>
    /// Five pixels are too few for a drag, so the entry is clicked. A hundred upwards scroll the
    /// list by the full distance and turn the release into a drop. A mostly sideways drag does not
    /// move this vertical list and still counts as a click.
    /// </summary>
    [Theory]
    [InlineData(0, 5, "entry click", 0)]
    [InlineData(0, 100, "entry drop", 100)]
    [InlineData(100, 20, "entry click", 0)]
    public void Dragging_along_a_list_scrolls_it_instead_of_clicking_its_button(float x, float y, string last, float scrolled)
    {
        var list = ShowList();
        list.Content.AddChild(Listening("entry", Place.Fill));

        test.Drag(Middle, new Vector2(x, y), release: false);
        Assert.Equal(scrolled, list.Content.AnchoredPosition.Y, 0.01f);

        test.World.Input.ReleasePointer(Middle + new Vector2(x, y));
        test.RunFrames(1);
        Assert.Equal(last, heard[^1]);
        // The press must be ended exactly once, whether the list took over the drag or not.
        Assert.Single(heard, "entry up");
    }

    [Fact]
    public void A_flung_list_glides_on_until_it_is_touched()
    {
        var list = ShowList();

        test.Drag(Middle, new Vector2(0, 100));
        test.RunFrames(20);
        // The click catches the list in mid-glide. At least 50 of the 150 pixels must come from
        // the glide, as the drag itself accounts for 100.
        test.Click(Middle);
        var stoppedAt = list.Content.AnchoredPosition.Y;
        test.Run(1);

        Assert.InRange(stoppedAt, 150, 400);
        Assert.Equal(stoppedAt, list.Content.AnchoredPosition.Y);
    }

    [Fact]
    public void A_button_that_is_hidden_while_it_is_held_comes_back_at_its_full_size()
    {
        var face = new UiRect("Face");
        var button = new UiRect("Button", new Button { Face = face }) { Children = [face] };
        test.Show(button);
        test.Drag(Middle, by: Vector2.Zero, release: false);
        Assert.True(face.LocalScale.X < 1);

        // The button is hidden before the pointer is released, so it must not depend on a release
        // while visible to undo the shrinking of its face.
        button.Active = false;
        test.World.Input.ReleasePointer(Middle);
        test.RunFrames(1);

        Assert.Equal(Vector3.One, face.LocalScale);
    }

    /// <summary>
    /// At the top, a pull of 200 downwards moves an elastic list by only part of that distance and
    /// a clamped one not at all.
    /// </summary>
    [Theory]
    [InlineData(ScrollEnds.Elastic, -110, -50)]
    [InlineData(ScrollEnds.Clamped, 0, 0)]
    public void A_list_pulled_past_its_end_comes_back_to_it(ScrollEnds ends, float least, float most)
    {
        var list = ShowList();
        list.Ends = ends;

        test.Drag(Middle, new Vector2(0, -200), release: false);
        Assert.InRange(list.Content.AnchoredPosition.Y, least, most);

        test.World.Input.ReleasePointer(Middle - new Vector2(0, 200));
        test.Run(1);
        // A normalized position of 1 is the top and 0 is the bottom.
        Assert.Equal(1, list.NormalizedPosition.Y);
    }

    [Fact]
    public void The_wheel_scrolls_to_the_end_and_no_further()
    {
        var list = ShowList();
        var lowest = 1f;
        // Keeps the lowest position reported on the way, so an overshoot that is corrected before
        // the end still fails the test.
        list.ValueChanged += position => lowest = MathF.Min(lowest, position.Y);

        test.World.Input.TurnWheel(Middle, new Vector2(0, -50));
        test.Run(1);
        Assert.Equal(0, lowest, 1e-4f);
        // The list covers 160 to 560 upwards, so content starting at 160 has its lower edge
        // exactly on the list's.
        list.Content.AssertCovers(440, 160, 400, 2000);

        list.NormalizedPosition = Vector2.One;
        Assert.Equal(Vector2.Zero, list.Content.AnchoredPosition);
    }

    [Fact]
    public void A_drag_is_dropped_on_what_lies_under_its_end()
    {
        var list = ShowList();
        list.Owner.Add(new Ear("list", heard));

        // The list reaches up to 560. The first drag ends at 460 and drops on it, the second ends
        // at 660, outside, and must add no drop.
        test.Drag(Middle, new Vector2(0, 100));
        test.Drag(Middle, new Vector2(0, 300));

        Assert.Single(heard, "list drop");
    }

    /// <summary>
    /// The slider spans 440 to 840, so a pointer at 740 is three quarters along: 7.5 of 10, or 2.5
    /// when counted from the right. Each unit is 40 pixels of fill.
    /// </summary>
    [Theory]
    [InlineData(SliderDirection.LeftToRight, 7.5f, 440)]
    [InlineData(SliderDirection.RightToLeft, 2.5f, 740)]
    public void A_slider_follows_the_pointer(SliderDirection direction, float value, float fillStart)
    {
        var slider = new Slider { Max = 10, Direction = direction, Fill = new UiRect("Fill").As(out var fill) };
        test.Show(new UiRect("Slider", Place.Center(400, 40), slider) { Children = [fill] });

        // The pointer leaves the 40-pixel-high slider by 200 upwards, and the slider keeps
        // following it.
        test.Drag(Middle, new Vector2(100, 200));

        Assert.Equal(value, slider.Value);
        fill.AssertCovers(fillStart, 340, 40 * value, 40);
    }

    [Fact]
    public void A_field_takes_the_keys_from_a_click_until_enter_escape_or_a_click_elsewhere()
    {
        var field = new InputField { Label = new Label("7", new TextStyle(40)), WholeNumbersOnly = true };
        field.EditingEnded += heard.Add;
        test.Show(new UiRect("Field", Place.Center(200, 60), field, field.Label));
        var input = test.World.Input;

        test.Click(field.Area);
        // The first key replaces the old 7. The x and the second minus are refused, leaving -123,
        // and Backspace makes it -12.
        input.TypeText("-1x2-3");
        input.PressKey(Key.A);
        input.PressKey(Key.Backspace);
        input.PressKey(Key.Enter);
        test.Click(field.Area);
        input.TypeText("9");
        // Escape drops the 9 and brings back -12, and the end of editing is still announced with
        // that text.
        input.PressKey(Key.Escape);
        test.Click(field.Area);
        input.TypeText("5");
        test.Click(Vector2.Zero);
        // The click elsewhere has ended the editing, so this 6 must not arrive.
        input.TypeText("6");
        test.RunFrames(1);

        Assert.Equal(["-12", "-12", "5"], heard);
        // A was pressed during editing and never released, yet Horizontal stays 0: a key taken by
        // the field does not steer.
        Assert.Equal(("5", 0), (field.Text, Keyboard.Horizontal));
    }

    [Fact]
    public void A_key_counts_as_pressed_for_one_frame_and_steers_while_it_is_held()
    {
        // C goes down and up before a frame runs. It must still count as pressed in that frame,
        // though it is no longer held.
        test.World.Input.PressKey(Key.Left);
        test.World.Input.PressKey(Key.C);
        test.World.Input.ReleaseKey(Key.C);
        test.RunFrames(1);
        Assert.Equal((true, false, -1), (Keyboard.WasPressed(Key.C), Keyboard.IsHeld(Key.C), Keyboard.Horizontal));

        // Left is already held, so pressing it again is no new press. D pulls the other way and
        // brings Horizontal to 0.
        test.World.Input.PressKey(Key.Left);
        test.World.Input.PressKey(Key.D);
        test.RunFrames(1);
        Assert.Equal((false, false, 0), (Keyboard.WasPressed(Key.C), Keyboard.WasPressed(Key.Left), Keyboard.Horizontal));
    }

    private UiRect Listening(string name, Place place) => new(name, place, new Ear(name, heard), new ClickEar(name, heard));

    /// <summary>
    /// Shows a 400 by 400 list with 2000 pixels of content, which leaves 1600 to scroll, starting
    /// at the top.
    /// </summary>
    private ScrollView ShowList()
    {
        var list = new ScrollView();
        var content = new UiRect("Content", Place.TopEdge(2000));
        test.Show(new UiRect("List", Place.Center(400, 400), list, new Mask()) { Children = [content] });
        return list;
    }

    private sealed class Ear(string name, List<string> heard) : Component, IPressListener, IDropListener
    {
        public void OnPointerDown(PointerEvent pointer) => heard.Add($"{name} down");

        public void OnPointerUp(PointerEvent pointer) => heard.Add($"{name} up");

        public void OnDrop(PointerEvent pointer) => heard.Add($"{name} drop");
    }

    private sealed class ClickEar(string name, List<string> heard) : Component, IClickListener
    {
        public void OnClick(PointerEvent pointer) => heard.Add($"{name} click");
    }
}
