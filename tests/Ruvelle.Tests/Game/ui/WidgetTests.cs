/*
 * Tests small interface components one at a time in a bare test world rather than a whole game.
 * Each test attaches a component to an element, shows it, moves time or the pointer on, and reads
 * the result from the label, the element or the animator. xUnit creates a new instance of the
 * class for each case, so the world and the label are never shared between cases.
 */
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.UI;
using static Ruvelle.Game.UI.SwipeDetection;

namespace Ruvelle.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly Label label = new("", new TextStyle(40));

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_disabled_button_sinks_but_is_not_clicked()
    {
        var animator = new Animator(new AnimatorLayer().While(CustomButton.ButtonHoldAnim, new Clip()));
        var button = new CustomButton { animator = animator, Enabled = false };
        // Any click would throw, so the test needs no counter.
        button.onClick += () => throw new InvalidOperationException("Clicked.");
        test.Show(new UiRect("Button", button, animator));

        // Presses without moving or letting go, so the held state can be read before the release
        // below.
        test.Drag(Vector2.One, Vector2.Zero, release: false);
        Assert.True(animator.GetBool(CustomButton.ButtonHoldAnim));

        test.World.Input.ReleasePointer(Vector2.One);
        test.RunFrames(1);
        Assert.False(animator.GetBool(CustomButton.ButtonHoldAnim));
    }

    [Fact]
    public void A_countdown_ticks_down_hides_itself_and_calls_back_once()
    {
        var view = test.Place(new CooldownView { time = label, disableOnEnd = true });
        var ended = 0;

        view.Setup(DateTimeExtensions.UnixNow + 62, () => ended++);
        Assert.Equal("1m 2s", label.Text);
        test.Run(10.5f);
        // Ten whole seconds off 62 leave 52; 53 is allowed in case the label is one tick behind.
        Assert.Matches("^5[23]s$", label.Text);
        test.Run(60);
        Assert.Equal(("", false, 1), (label.Text, view.Owner.Active, ended));

        view.disableOnEnd = false;
        view.Owner.Active = true;
        // An end time that has long passed must not call back, so the count stays at 1.
        view.Setup(0, () => ended++);
        test.Run(2);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void An_amount_counts_from_its_start_to_its_end_and_slows_down()
    {
        test.Place(new AmountValueAnimation { amountText = label }).BuildTween(new AmountData(EndVal: 900, StartVal: 100));
        Assert.Equal("100", label.Text);
        test.Run(0.5f);
        // Even counting would pass 500 halfway; about 800 is already seven eighths of the way from
        // 100 to 900, so the rest must go more slowly.
        Assert.Matches("^(79|80).$", label.Text);
        test.Run(0.6f);
        Assert.Equal("900", label.Text);
    }

    /// <summary>
    /// The move must be longer than 20 sideways and greater across than up or down: 21 counts and
    /// 20 does not, nor does 25 by 25. A positive x reports Left.
    /// </summary>
    [Theory]
    [InlineData(25, 24, SwipeDirection.Left)]
    [InlineData(-21, 0, SwipeDirection.Right)]
    [InlineData(25, 25, SwipeDirection.None)]
    [InlineData(20, 0, SwipeDirection.None)]
    public void Only_a_long_sideways_move_is_a_swipe(float x, float y, SwipeDirection expected)
    {
        var (detection, reported) = (new SwipeDetection(), SwipeDirection.None);
        detection.swipeEvent += direction => reported = direction;
        test.Show(new UiRect("Banner", detection));

        test.Drag(new Vector2(100), new Vector2(x, y));

        Assert.Equal(expected, reported);
    }

    /// <summary>
    /// Amounts are held between 0 and 1, and the bar also has a minimum. For -1 the bar keeps 0.1 *
    /// 200 = 20, while the marker, which has no minimum, stays at 0. For 1.5 they stop at the full
    /// 200 and at -50, the track's height downwards.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 200, -50)]
    [InlineData(0.5f, 100, -25)]
    [InlineData(-1, 20, 0)]
    public void A_bar_and_its_marker_stay_within_their_track(float amount, float fillWidth, float markerY)
    {
        var (fill, marker) = (new UiRect("Fill", Place.LeftEdge(0)), new UiRect("Marker", Place.Top(9, 9)));
        var bar = new FillObject { fillObject = fill, minValue = 0.1f };
        var slide = new SlideObject { slideObject = marker, slideDirection = SliderDirection.TopToBottom };
        test.Show(new UiRect("Track", Place.Center(200, 50), bar, slide) { Children = [fill, marker] });

        bar.SetFill(amount);
        slide.SetSlide(amount);

        Assert.Equal((new Vector2(fillWidth, 50), markerY), (fill.Size, marker.AnchoredPosition.Y));
    }

    [Fact]
    public void An_animation_object_shows_only_while_a_clip_that_it_has_plays()
    {
        var spark = new UiRect("Spark");
        var animator = spark.Add(new Animator(new AnimatorLayer().Named("pop", new Clip(Track.Scale(spark, (0, 0), (0.5f, 1))))));
        var player = spark.Add(new PlayAnimationObject { animation = animator });
        test.Show(spark);

        player.PlayAnimation("unknown").Forget();
        Assert.False(spark.Active);
        player.PlayAnimation("pop").Forget();
        // The clip lasts 0.5 s, so the object is still shown at 0.4 s and hidden by 0.6 s.
        test.Run(0.4f);
        Assert.True(spark.Active);
        test.Run(0.2f);
        Assert.False(spark.Active);
    }

    [Fact]
    public void A_tiled_picture_drifts_in_real_time_and_wraps()
    {
        var image = new RawImage { UvRect = new Rect(0, 0, 4, 2) };
        test.Place(new TiledImageMovement { rawImage = image, scrollSpeed = new Vector2(-1.25f, 0) });
        Time.Scale = 0;

        test.Run(1);

        // One second at -1.25 gives -1.25, and wrapping takes off the whole tile but keeps the
        // sign, leaving -0.25.
        Assert.Equal(-0.25f, image.UvRect.Min.X, 1e-3f);
        Assert.Equal(new Vector2(4, 2), image.UvRect.Size);
    }

    [Fact]
    public void The_safe_area_avoids_a_notch_but_not_the_bottom_and_a_child_can_ignore_it()
    {
        test.World.Ui.Resize(new Vector2(2400, 1080), new Rect(80, 40, 2320, 1000));
        var backdrop = new UiRect("Backdrop", new IgnoreSafeArea());
        var area = new UiRect("Area") { Children = [backdrop] };
        // The null entry checks that an empty slot in the list is passed over.
        var adjuster = new SafeAreaAdjuster { _areasToAdjust = [null, area] };
        using var scope = Container.Build(null, services => services.RegisterInstance(adjuster));
        scope.InjectTree(area);

        adjuster.Initialize();
        test.Show(area);

        // The safe rectangle spans 40 to 1040 in height. The area keeps its top and left limits
        // but reaches down to 0, so its height is 1000 + 40 = 1040.
        area.AssertCovers(80, 0, 2320, 1040);
        backdrop.AssertCovers(0, 0, 2400, 1080);
    }

    /// <summary>
    /// The scale fits 1920 by 1080 into the screen by the tighter side: 1080 / 1920 = 0.5625 for
    /// the upright screen, whose section is then 1080 / 0.5625 = 1920 wide. With a tolerance of
    /// 0.05, a plain 2400 would fail the second case.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1, 1920)]
    [InlineData(2400, 1080, 1, 2399.7f)]
    [InlineData(1080, 2400, 0.5625f, 1920)]
    public void The_canvas_and_its_sections_follow_the_screen(float width, float height, float scale, float sectionWidth)
    {
        var (canvas, section) = (new ScreenCanvas(), new LayoutElement());
        new UiRect("Root", canvas, new UICanvasScaler { _sections = [section] }).EnterWorld();

        test.World.Ui.Resize(new Vector2(width, height));

        Assert.Equal(scale, canvas.ScaleFactor);
        Assert.Equal(sectionWidth, section.PreferredWidth!.Value, 0.05f);
    }
}
