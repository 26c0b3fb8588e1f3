namespace Ruvelle.Engine.Awaiting;

/// <summary>The jobs that wait for one stage of the frame, in the order they began to wait.</summary>
internal sealed class WaitQueue
{
    private readonly Queue<(Action Continuation, int FirstFrame)> waiting = new();

    public void Add(Action continuation, int firstFrame) => waiting.Enqueue((continuation, firstFrame));

    /// <summary>Resumes those whose frame has come. One that waits again is left for the stage's next turn.</summary>
    public void Resume(int frame)
    {
        for (var left = waiting.Count; left > 0; left--)
        {
            var entry = waiting.Dequeue();
            if (entry.FirstFrame > frame)
                waiting.Enqueue(entry);
            else
                entry.Continuation();
        }
    }
}
