namespace Ruvelle.Engine.Storage;

/// <summary>
/// A text file that is replaced atomically on a worker thread, so that no frame waits for the disk. Of several texts that
/// queue up only the last is written.
/// </summary>
/// <param name="onFailure">Hears of a failed write on the main thread, at the next write or flush.</param>
public sealed class BackgroundFile(string path, Action<Exception> onFailure)
{
    private Task writing = Task.CompletedTask;
    private string? pending;
    private Exception? failure;

    public void Write(string text)
    {
        ReportFailure();
        if (Interlocked.Exchange(ref pending, text) is null)
            writing = writing.ContinueWith(_ => WritePending(), TaskScheduler.Default);
    }

    /// <summary>Waits until the last text is on disk.</summary>
    public void Flush()
    {
        writing.Wait();
        ReportFailure();
    }

    private void WritePending()
    {
        try
        {
            AtomicFile.Write(path, Interlocked.Exchange(ref pending, null)!);
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Volatile.Write(ref failure, exception);
        }
    }

    private void ReportFailure()
    {
        if (Interlocked.Exchange(ref failure, null) is { } exception)
            onFailure(exception);
    }
}
