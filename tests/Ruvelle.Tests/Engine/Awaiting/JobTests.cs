/*
 * Checks how jobs and timed waits complete, fail and get cancelled, with game time moved by hand
 * in a TestWorld. A test starts its jobs first, then runs the world for a chosen span and looks at
 * what completed or was logged. Cancelling a pending wait takes effect when the world next runs,
 * so the order of cancelling, running and asserting matters.
 */
namespace Ruvelle.Tests;

public sealed class JobTests
{
    [Fact]
    public void A_forgotten_job_reports_its_error_but_not_its_cancellation()
    {
        using var world = new TestWorld();
        using var source = new CancellationTokenSource();
        FailAfter(0.5f, CancellationToken.None).Forget();
        FailAfter(0.5f, source.Token).Forget();

        source.Cancel();
        // Both waits last 0.5 s. At 0.45 s a reported cancellation would already be in the log; at
        // 0.55 s the job without a token has thrown, giving the single "late".
        world.Run(seconds: 0.45f);
        Assert.Empty(world.Logged);
        world.Run(seconds: 0.1f);

        Assert.Equal(["late"], world.TakeExceptions());

        static async Job FailAfter(float seconds, CancellationToken token)
        {
            await Wait.Seconds(seconds, token);
            throw new InvalidOperationException("late");
        }
    }

    [Fact]
    public void A_wait_that_may_be_cancelled_ends_quietly_when_the_throwing_one_would_fail()
    {
        using var world = new TestWorld();
        using var source = new CancellationTokenSource();
        var (throwing, quiet, uncancelled) = (
            Wait.Seconds(1, source.Token),
            Wait.SecondsWhile(1, unscaled: false, source.Token, Live),
            Wait.SecondsWhile(0.5f, unscaled: true, CancellationToken.None, Live));
        world.Run(seconds: 0.25f);
        source.Cancel();
        Assert.False(throwing.IsCompleted || quiet.IsCompleted);

        world.RunFrames(1);
        Assert.True(throwing.IsCompleted && quiet.IsCompleted);
        Assert.IsType<OperationCanceledException>(Record.Exception(() => throwing.GetAwaiter().GetResult()), exactMatch: false);
        Assert.Null(Record.Exception(() => quiet.GetAwaiter().GetResult()));
        // With its token already cancelled, the quiet wait is complete at once and needs no frame.
        Assert.True(Wait.SecondsWhile(1, unscaled: false, source.Token, Live).IsCompleted);

        world.Run(seconds: 0.2f);
        Assert.False(uncancelled.IsCompleted);
        world.Run(seconds: 0.1f);
        Assert.True(uncancelled.IsCompleted);

        static bool Live(CancellationToken token) => !token.IsCancellationRequested;
    }

    [Fact]
    public void Waiting_for_frames_and_steps_allocates_nothing()
    {
        using var world = new TestWorld();
        var turns = 0;
        Spin().Forget();
        // A warm-up second lets one-time allocations happen before the count starts. It also adds
        // turns, hence a range and not exactly 100.
        world.Run(seconds: 1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            world.World.RunFrame(Time.Step);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.InRange(turns, 100, 200);

        async Job Spin()
        {
            for (; ; turns++)
            {
                await Wait.NextStep();
                await Wait.NextUpdate();
            }
        }
    }
}
