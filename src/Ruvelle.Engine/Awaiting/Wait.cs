namespace Ruvelle.Engine.Awaiting;

/// <summary>
/// The things a <see cref="Job"/> can wait for. A cancelled wait throws <see cref="OperationCanceledException"/> when its
/// stage next comes round, never inside the call that cancelled it.
/// </summary>
public static class Wait
{
    /// <summary>Resumes in the update of the frame after this one.</summary>
    public static StageWait NextFrame(CancellationToken token = default) =>
        new(World.Current.UpdateWaits, Time.Frame + 1, token);

    /// <summary>Resumes in the next update, which is this frame's if it has not come yet.</summary>
    public static StageWait NextUpdate(CancellationToken token = default) => new(World.Current.UpdateWaits, 0, token);

    /// <summary>Resumes in the next physics step, after the components and before the simulation.</summary>
    public static StageWait NextStep(CancellationToken token = default) => new(World.Current.StepWaits, 0, token);

    /// <summary>Waits in game time, and for at least one frame.</summary>
    public static Job Seconds(float seconds, CancellationToken token = default) => Count(seconds, unscaled: false, token);

    /// <summary>Waits whatever the time scale, and for at least one frame.</summary>
    public static Job UnscaledSeconds(float seconds, CancellationToken token = default) => Count(seconds, unscaled: true, token);

    /// <summary>
    /// Waits as <see cref="Seconds"/> or <see cref="UnscaledSeconds"/> does while <paramref name="goesOn"/> holds, and ends
    /// without an error in the frame that it stops holding: for a loop that is stopped often, where an exception each time
    /// would cost more than the wait.
    /// </summary>
    public static async Job SecondsWhile<TState>(float seconds, bool unscaled, TState state, Func<TState, bool> goesOn)
    {
        var elapsed = 0.0;
        while (goesOn(state))
        {
            await NextFrame();
            elapsed += unscaled ? Time.UnscaledDelta : Time.Delta;
            if ((float)elapsed >= seconds)
                break;
        }
    }

    /// <summary>Waits in real time, of which even a very long frame counts in full, and for at least one frame.</summary>
    public static async Job RealSeconds(float seconds, CancellationToken token = default)
    {
        var end = Time.RealNow + seconds;
        do
            await NextFrame(token);
        while (Time.RealNow < end);
    }

    /// <summary>Tests the condition once a frame, first in the next update and never at once.</summary>
    public static async Job While(Func<bool> condition, CancellationToken token = default)
    {
        do
            await NextUpdate(token);
        while (condition());
    }

    /// <inheritdoc cref="While"/>
    public static Job Until(Func<bool> condition, CancellationToken token = default) => While(() => !condition(), token);

    /// <summary>Waits for jobs that already run side by side, and passes on the first error once all have ended.</summary>
    public static Job All(params IEnumerable<Job> jobs) =>
        jobs is IReadOnlyList<Job> list && AllSucceeded(list) ? Job.Completed : AllOf(jobs.ToArray());

    private static bool AllSucceeded(IReadOnlyList<Job> jobs)
    {
        for (var i = 0; i < jobs.Count; i++)
        {
            if (!jobs[i].HasSucceeded)
                return false;
        }

        return true;
    }

    private static async Job AllOf(Job[] jobs)
    {
        Job? firstFailed = null;
        foreach (var job in jobs)
        {
            try
            {
                await job;
            }
            catch (Exception)
            {
                if (firstFailed is null)
                    firstFailed = job;
                else
                    job.Forget();
            }
        }

        await (firstFailed ?? Job.Completed);
    }

    /// <summary>Waits for work on another thread, and resumes on the main thread.</summary>
    public static async Job For(Task task, CancellationToken token = default)
    {
        while (!task.IsCompleted)
            await NextUpdate(token);
        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="For(Task, CancellationToken)"/>
    public static async Job<T> For<T>(Task<T> task, CancellationToken token = default)
    {
        await For((Task)task, token);
        return task.Result;
    }

    private static async Job Count(float seconds, bool unscaled, CancellationToken token)
    {
        var elapsed = 0.0;
        do
        {
            await NextFrame(token);
            elapsed += unscaled ? Time.UnscaledDelta : Time.Delta;
        }
        while ((float)elapsed < seconds);
    }
}
