/*
 * Puts the continuation of an await in a stage's queue, which calls it on the first turn whose
 * frame is not below firstFrame, so 0 means the very next turn.
 */
namespace Ruvelle.Engine.Awaiting;

/// <summary>A wait for the next turn of a stage of the frame. It allocates nothing.</summary>
public readonly struct StageWait : IFrameAwaiter
{
    private readonly WaitQueue queue;
    private readonly int firstFrame;
    private readonly CancellationToken token;

    internal StageWait(WaitQueue queue, int firstFrame, CancellationToken token)
    {
        this.queue = queue;
        this.firstFrame = firstFrame;
        this.token = token;
    }

    /// <summary>
    /// With a token cancelled beforehand the await skips the queue, and GetResult throws at once.
    /// </summary>
    public bool IsCompleted => token.IsCancellationRequested;

    public StageWait GetAwaiter() => this;

    public void GetResult() => token.ThrowIfCancellationRequested();

    public void OnCompleted(Action continuation) => queue.Add(continuation, firstFrame);

    public void UnsafeOnCompleted(Action continuation) => queue.Add(continuation, firstFrame);
}
