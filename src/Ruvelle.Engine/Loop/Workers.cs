namespace Ruvelle.Engine.Loop;

/// <summary>The two ways in which a host has slow work done.</summary>
public static class Workers
{
    /// <summary>On another thread, while the frames go on.</summary>
    public static IWorkers Background { get; } = new BackgroundWorkers();

    /// <summary>
    /// At once, inside the call. For a host that runs faster than real time, where the number of frames that pass during
    /// work on another thread would differ from run to run.
    /// </summary>
    public static IWorkers Inline { get; } = new InlineWorkers();

    private sealed class BackgroundWorkers : IWorkers
    {
        public Task Run(Action work) => Task.Run(work);
    }

    private sealed class InlineWorkers : IWorkers
    {
        public Task Run(Action work)
        {
            try
            {
                work();
                return Task.CompletedTask;
            }
            catch (Exception exception)
            {
                return Task.FromException(exception);
            }
        }
    }
}
