/*
 * Plays the UI animations on a simulated clock and reads scale or position at chosen moments. An
 * animation is placed in the world, built through its Create chain or put in a timeline, and
 * advances only when a test runs the world. Most checks fall at a point where the value can be
 * worked out by hand, such as the middle of a linear move. The rest cover cancelling, killing,
 * disabling and missing data.
 */
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using static Ruvelle.Game.Core.AnimationSequenceView;

namespace Ruvelle.Tests;

public sealed class TweenAnimationTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly UiRect rect = new("Rect", Place.Center(10, 10));

    private float Scale => rect.LocalScale.X;

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_pop_waits_its_delay_swells_returns_and_then_calls_back()
    {
        var done = 0;
        world.Place(new StaticScalePopAnimation { mainRect = rect, duration = 0.2f })
            .Create().WithDelay(0.5f).OnComplete(() => done++).Build();

        // The 0.5 s delay plus 0.2 s of swelling ends exactly at the peak. The duration covers one
        // direction only, so the return takes another 0.2 s, and the callback waits for it.
        world.Run(0.7f);
        Assert.Equal(1.1f, Scale, 1e-4f);
        Assert.Equal(0, done);
        world.Run(0.2f);

        Assert.Equal((1, 1), (Scale, done));
    }

    [Fact]
    public void A_pulse_repeats_freezes_when_disabled_and_starts_afresh()
    {
        var pulse = world.Place(new StaticScalePopWithPauseAnimation { mainRect = rect });

        world.Run(1.2f + 4.4f);
        Assert.Equal(1.1f, Scale, 1e-3f);
        // Disabling holds the scale where it is, here at the peak, through a full second. Enabling
        // puts it back to 1 at once, before another frame runs.
        pulse.Enabled = false;
        world.Run(1);
        Assert.Equal(1.1f, Scale, 1e-3f);
        pulse.Enabled = true;

        Assert.Equal(1, Scale);
    }

    [Fact]
    public void A_timeline_appends_joins_waits_and_inserts()
    {
        var (a, b, c, d) = (Slide(1), Slide(0.5f), Slide(1), Slide(0.5f));
        // a and the joined b start at 0, the wait covers 1 to 1.25, and c runs from 1.25 to 2.25.
        // d is inserted at time 0 although it is listed after c, and the last step resets a once c
        // has ended.
        var timeline = Timeline(
            new(SequenceType.Append, a), new(SequenceType.Join, b), new(SequenceType.Wait, Target: 0.25f),
            new(SequenceType.Append, c), new(SequenceType.Insert, d, Target: 0), new(SequenceType.InitState, a));

        var run = timeline.AnimateSequence();
        world.Run(0.25f);
        Assert.Equal([25, 50, 0, 50], Positions());
        world.Run(1.5f);
        // At 1.75 s, c is halfway through its second, while the others have arrived.
        Assert.Equal([100, 100, 50, 100], Positions());
        world.Run(0.5f);

        Assert.True(run.IsCompleted);
        // a is back at 0 because InitState ran as the final step of the timeline.
        Assert.Equal([0, 100, 100, 100], Positions());

        float[] Positions() => [.. new[] { a, b, c, d }.Select(slide => MathF.Round(slide.mainRect.AnchoredPosition.X))];
    }

    [Fact]
    public void Starting_a_timeline_again_cancels_the_first_run_and_killing_it_ends_at_full_scale()
    {
        var timeline = Timeline(
            new SequenceData(SequenceType.Append, new StaticScaleAnimation { mainRect = rect, duration = 1 }));
        var first = timeline.AnimateSequence();
        world.Run(0.5f);

        // Building the sequence again is enough to cancel the earlier run and to put the scale
        // back to its start of 0, even though no time passes.
        var second = timeline.GetSequence();
        Assert.Throws<OperationCanceledException>(first.GetAwaiter().GetResult);
        Assert.Equal(0, Scale);
        second.Kill();

        // Killing jumps to the end value, so an interrupted animation does not leave the rect
        // invisible at scale 0.
        Assert.Equal(1, Scale);
    }

    [Fact]
    public void A_slide_in_needs_its_data_and_comes_from_beyond_the_screen()
    {
        var slide = world.Place(new SlideInAnimation { mainRect = rect });
        // Without data the step adds no time and logs one error instead of throwing.
        Assert.Equal(0, Timeline(new SequenceData(SequenceType.Append, slide)).GetSequence().Duration);
        Assert.Equal("[SlideInAnimation] BuildTween() not implemented.", Assert.Single(world.Logged).Message);

        slide.InitState();
        slide.Create().WithData(new SlideInData(1, Ease.Linear)).Build();
        world.Run(0.5f);

        // Half of a linear one second slide leaves the rect halfway between a full screen width
        // and its resting place at 0.
        Assert.Equal(Screen.Width / 2, rect.AnchoredPosition.X, 0.01f);
    }

    [Fact]
    public void A_move_follows_its_target_and_never_passes_it()
    {
        var target = new UiRect("Target") { LocalPosition = new Vector3(100, 0, 0) };
        world.Place(new MoveAnimation { mainRect = rect, duration = 1, moveEase = Ease.OutBack, endModifier = 2 })
            .Create().WithData(new MoveData { EndTransform = target }).Build();

        world.Run(0.3f);
        // The target moves during the animation, so the end point has to be read again as it runs
        // and not fixed at the start.
        target.LocalPosition = new Vector3(0, 200, 0);
        world.Run(0.3f);

        // The standard OutBack curve is already past its end, at about 1.1, after 0.6 of the
        // duration. Exact equality here shows that the overshoot is cut off at the target.
        Assert.Equal(target.Position, rect.Position);
    }

    /// <summary>
    /// Moves 100 units at constant speed, so the x position reads directly as the percentage of the
    /// duration that has passed.
    /// </summary>
    private static StaticMoveAnimation Slide(float seconds) => new()
    {
        mainRect = new UiRect("Slid"),
        endPosition = new Vector2(100, 0),
        moveEase = Ease.Linear,
        duration = seconds,
    };

    private AnimationSequenceView Timeline(params SequenceData[] steps) =>
        world.Place(new AnimationSequenceView { sequences = steps });
}
