using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Ruvelle.Engine.Awaiting;

/// <summary>
/// Work that spans frames. Whoever awaits it resumes inline, on the main thread, the moment it ends; any number may.
/// </summary>
[AsyncMethodBuilder(typeof(JobBuilder))]
public abstract class Job
{
    private ExceptionDispatchInfo? failure;
    private Action? continuations;
    private bool isForgotten;

    private protected Job() { }

    public static Job Completed { get; } = From(true);

    /// <summary>Ended, whether with a result, an error or a cancellation.</summary>
    public bool IsCompleted { get; private set; }

    internal bool HasSucceeded => IsCompleted && failure is null;

    public static Job<T> From<T>(T result)
    {
        var job = new Job<T>();
        job.TryComplete(result);
        return job;
    }

    public Awaiter GetAwaiter() => new(this);

    /// <summary>Lets the job run on its own: an error is logged and dropped, a cancellation is no error.</summary>
    public void Forget()
    {
        if (IsCompleted)
            ReportFailure();
        else
            isForgotten = true;
    }

    internal bool TryEnd(Exception? exception)
    {
        if (IsCompleted)
            return false;

        IsCompleted = true;
        failure = exception is null ? null : ExceptionDispatchInfo.Capture(exception);
        var waiting = continuations;
        continuations = null;
        waiting?.Invoke();
        if (isForgotten)
            ReportFailure();
        return true;
    }

    private protected void ContinueWith(Action continuation) => continuations += continuation;

    private protected void ThrowUnlessSucceeded()
    {
        if (!IsCompleted)
            throw new InvalidOperationException("The job is still running.");
        failure?.Throw();
    }

    private void ReportFailure()
    {
        if (failure?.SourceException is { } exception and not OperationCanceledException)
            Log.Exception(exception);
    }

    public readonly struct Awaiter(Job job) : IFrameAwaiter
    {
        public bool IsCompleted => job.IsCompleted;

        public void GetResult() => job.ThrowUnlessSucceeded();

        public void OnCompleted(Action continuation) => job.ContinueWith(continuation);

        public void UnsafeOnCompleted(Action continuation) => job.ContinueWith(continuation);
    }
}

/// <summary>A <see cref="Job"/> that ends with a value.</summary>
[AsyncMethodBuilder(typeof(JobBuilder<>))]
public class Job<T> : Job
{
    private T result = default!;

    internal Job() { }

    /// <summary>The value of a job that has ended; throws its error if it failed.</summary>
    public T Result
    {
        get
        {
            ThrowUnlessSucceeded();
            return result;
        }
    }

    public new Awaiter GetAwaiter() => new(this);

    internal bool TryComplete(T value)
    {
        if (!IsCompleted)
            result = value;
        return TryEnd(null);
    }

    public new readonly struct Awaiter(Job<T> job) : IFrameAwaiter
    {
        public bool IsCompleted => job.IsCompleted;

        public T GetResult() => job.Result;

        public void OnCompleted(Action continuation) => job.ContinueWith(continuation);

        public void UnsafeOnCompleted(Action continuation) => job.ContinueWith(continuation);
    }
}
