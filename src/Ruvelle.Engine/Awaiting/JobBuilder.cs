/*
 * Runs an async method inline until its first unfinished await, and gives the caller a job for the
 * rest. At that await the state machine is copied into a new job on the heap, whose resume action
 * moves the copy on whenever an awaiter calls back. Setting the result or the exception then ends
 * that same job. The plain builder wraps one of bool, and calls that succeed without waiting share
 * one completed job.
 */
using System.ComponentModel;
using System.Runtime.CompilerServices;

namespace Ruvelle.Engine.Awaiting;

/// <summary>What the compiler uses to make an <c>async Job&lt;T&gt;</c> method. One allocation per call that waits.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public struct JobBuilder<T>
{
    private Job<T>? job;

    public Job<T> Task => job ??= new Job<T>();

    internal readonly bool HasWaited => job is not null;

    public static JobBuilder<T> Create() => default;

    public readonly void Start<TMachine>(ref TMachine machine)
        where TMachine : IAsyncStateMachine => machine.MoveNext();

    public readonly void SetStateMachine(IAsyncStateMachine machine) { }

    public void SetResult(T result) => Task.TryComplete(result);

    public void SetException(Exception exception) => Task.TryEnd(exception);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : IFrameAwaiter
        where TMachine : IAsyncStateMachine => AwaitUnsafeOnCompleted(ref awaiter, ref machine);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : IFrameAwaiter
        where TMachine : IAsyncStateMachine
    {
        // Only the first wait gets in here. Later ones run in the copy, whose builder already
        // holds the job, so its progress is not overwritten.
        if (job is not Suspended<TMachine> suspended)
        {
            // This builder is a field of the machine, so it must know its job before the machine is copied.
            job = suspended = new Suspended<TMachine>();
            suspended.Machine = machine;
        }

        awaiter.UnsafeOnCompleted(suspended.Resume);
    }

    private sealed class Suspended<TMachine> : Job<T>
        where TMachine : IAsyncStateMachine
    {
        public TMachine Machine = default!;

        /// <summary>
        /// Steps the field itself: a struct machine reached through a property would advance a
        /// temporary copy and lose the step. One delegate serves every wait of the call.
        /// </summary>
        public Suspended() => Resume = () => Machine.MoveNext();

        public Action Resume { get; }
    }
}

/// <summary>What the compiler uses to make an <c>async Job</c> method. A call that never waits allocates nothing.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public struct JobBuilder
{
    private JobBuilder<bool> inner;

    public Job Task => inner.HasWaited ? inner.Task : Job.Completed;

    public static JobBuilder Create() => default;

    public readonly void Start<TMachine>(ref TMachine machine)
        where TMachine : IAsyncStateMachine => machine.MoveNext();

    public readonly void SetStateMachine(IAsyncStateMachine machine) { }

    public void SetResult()
    {
        if (inner.HasWaited)
            inner.SetResult(true);
    }

    /// <summary>
    /// Makes the job if there was no wait, so that Task returns the failure and not the shared
    /// completed job.
    /// </summary>
    public void SetException(Exception exception) => inner.SetException(exception);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : IFrameAwaiter
        where TMachine : IAsyncStateMachine => inner.AwaitUnsafeOnCompleted(ref awaiter, ref machine);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : IFrameAwaiter
        where TMachine : IAsyncStateMachine => inner.AwaitUnsafeOnCompleted(ref awaiter, ref machine);
}
