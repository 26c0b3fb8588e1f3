/*
 * Drives tweens and sequences through a TestWorld whose clock moves when a test runs it, so
 * positions can be worked out by hand. Tweens write into the shared value field through Set,
 * callbacks append to calls, and the tests compare both after a stretch of game time. xUnit builds
 * a new instance for each test case, so value starts at 0 and calls starts empty.
 */
namespace Ruvelle.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly List<string> calls = [];
    private float value;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Expected values are the curves at t = 0.25. The default ease gives 1 - 0.75² = 0.4375, and
    /// InBack dips below zero because it pulls back before it moves.
    /// </summary>
    [Theory]
    [InlineData(default(Ease), 0.4375f)]
    [InlineData(Ease.Linear, 0.25f)]
    [InlineData(Ease.InOutQuad, 0.125f)]
    [InlineData(Ease.OutCubic, 0.578125f)]
    [InlineData(Ease.InOutQuint, 0.015625f)]
    [InlineData(Ease.InOutSine, 0.146447f)]
    [InlineData(Ease.InBack, -0.064137f)]
    [InlineData(Ease.OutBack, 0.817410f)]
    public void A_tween_follows_its_ease_and_lands_exactly(Ease ease, float afterAQuarter)
    {
        var tween = Tween.Between(0, 1, 1, Set).WithEase(ease);

        world.Run(0.25f);
        Assert.Equal(afterAQuarter, value, 1e-4f);
        world.Run(0.75f);

        Assert.Equal(1, value);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void The_start_value_is_read_when_the_tween_begins_to_move()
    {
        // While paused, the two seconds use up none of the delay. After Play, 0.25 s of delay
        // passes, value becomes 10, then the other 0.25 s passes and 0.5 s of movement follows:
        // halfway from 10 to 20 is 15. Had the start been read at creation, the result would be
        // 10.
        var tween = Linear(to: 20, seconds: 1).WithDelay(0.5f).Paused();
        world.Run(2);
        tween.Play();
        world.Run(0.25f);
        value = 10;

        world.Run(0.75f);

        Assert.Equal(15, value, 1e-3f);
    }

    [Fact]
    public void Only_an_unscaled_tween_moves_while_game_time_stands_still()
    {
        Time.Scale = 0;
        var (scaled, unscaled) = (Tween.Timer(0.1f), Tween.Timer(0.1f).Unscaled());

        world.Run(1);

        Assert.Equal((true, false), (scaled.IsActive, unscaled.IsActive));
    }

    /// <summary>
    /// Half a second into a one-second tween to 10 the value is 5. Complete jumps to the end and
    /// runs both callbacks, while the other endings leave the value where it is and run the kill
    /// callback alone.
    /// </summary>
    [Theory]
    [InlineData("complete", 10, "complete kill")]
    [InlineData("kill", 5, "kill")]
    [InlineData("destroy owner", 5, "kill")]
    [InlineData("kill owner's", 5, "kill")]
    [InlineData("cancel", 5, "kill")]
    public void However_a_tween_ends_its_callbacks_run_once_and_its_waiter_resumes(string ending, float endValue, string expected)
    {
        using var source = new CancellationTokenSource();
        var owner = new SceneObject("Owner").EnterWorld();
        var tween = Linear(to: 10, seconds: 1).BoundTo(owner).OnComplete(Note("complete")).OnKill(Note("kill"));
        var wait = tween.WaitAsync(source.Token);
        world.Run(0.5f);

        Action end = ending switch
        {
            "complete" => tween.Complete,
            "kill" => tween.Kill,
            "destroy owner" => owner.Destroy,
            "kill owner's" => owner.KillTweens,
            _ => source.Cancel,
        };
        end();
        // More time and a second Complete must change nothing, since the tween has already ended.
        world.Run(1);
        tween.Complete();

        Assert.Equal(endValue, value, 1e-3f);
        Assert.Equal(expected, string.Join(' ', calls));
        // GetResult rethrows a cancellation as it is, so the token's ending can be told from the
        // others, whose waiters resume normally.
        Assert.Equal(ending == "cancel", Record.Exception(wait.GetAwaiter().GetResult) is OperationCanceledException);
    }

    [Fact]
    public void A_long_frame_skips_no_part_of_a_sequence()
    {
        new Sequence()
            .Append(Linear(to: 10, seconds: 0.02f))
            .AppendCallback(() => calls.Add($"at {value}"))
            .AppendInterval(0.03f)
            .Append(Linear(to: 20, seconds: 0.1f));

        // One frame of 0.1 s covers 0.02 s of the first tween, the callback and the 0.03 s
        // interval. The 0.05 s left over is half of the last tween, from 10 to 15. The callback
        // must see exactly 10, so the first tween has to land before it runs.
        world.RunFrames(1, frameSeconds: 0.1f);

        Assert.Equal(["at 10"], calls);
        Assert.Equal(15, value, 1e-3f);
    }

    [Theory]
    [InlineData(LoopKind.Restart, 2.5f, 20)]
    [InlineData(LoopKind.Yoyo, 15, 0)]
    public void A_looped_sequence_restarts_or_runs_back(LoopKind kind, float earlyInRoundTwo, float atTheEnd)
    {
        // A round lasts 1.5 s, so 1.75 s is 0.25 s into the second. Restart is then a quarter of
        // the way from 0 to 10, at 2.5, which needs the first start value to be remembered. Yoyo
        // plays the half-second tween backwards from 20 and is at 15.
        new Sequence().Append(Linear(to: 10, seconds: 1)).Append(Linear(to: 20, seconds: 0.5f)).WithLoops(2, kind);

        world.Run(1.75f);
        Assert.Equal(earlyInRoundTwo, value, 1e-3f);
        world.Run(2);

        Assert.Equal(atTheEnd, value);
    }

    [Fact]
    public void An_endless_sequence_calls_back_once_in_every_round()
    {
        // Rounds last 0.5 s, so by 1.25 s two have ended and a third has begun. An end and the
        // next start fall on the same moment and must keep their order.
        new Sequence().AppendCallback(Note("start")).AppendInterval(0.5f).AppendCallback(Note("end")).WithLoops(Tween.Endless);

        world.Run(1.25f);

        Assert.Equal(["start", "end", "start", "end", "start"], calls);
    }

    [Fact]
    public void A_tween_that_throws_is_reported_once_and_stops_no_other()
    {
        // The setter would throw again on a later frame, so a single report means the tween is
        // dropped after its first exception.
        Tween.Between(0, 1, 1, _ => throw new InvalidOperationException("broken"));
        Linear(to: 10, seconds: 0.5f);

        world.Run(0.5f);

        Assert.Equal(["broken"], world.TakeExceptions());
        Assert.Equal(10, value);
    }

    [Fact]
    public void Rotating_takes_the_short_way()
    {
        var turned = new SceneObject("Turned");
        // From 0 to 340 degrees the short way is 20 backwards, so halfway is -10, read as 350.
        turned.RotateTo(new Vector3(0, 340, 0), 1).WithEase(Ease.Linear);

        world.Run(0.5f);

        Assert.Equal(350, turned.Angles.Y, 0.01f);
    }

    private void Set(float next) => value = next;

    /// <summary>
    /// Reads its start from value through the getter, which lets the steps of a sequence begin
    /// where the step before them ended.
    /// </summary>
    private Tween Linear(float to, float seconds) => Tween.To(() => value, Set, to, seconds).WithEase(Ease.Linear);

    private Action Note(string call) => () => calls.Add(call);
}
