namespace Ruvelle.Engine.Awaiting;

/// <summary>A job that is ended by hand. Only the first ending counts.</summary>
public sealed class JobSource<T>
{
    public Job<T> Job { get; } = new();

    public bool TryComplete(T result) => Job.TryComplete(result);

    public bool TryFail(Exception exception) => Job.TryEnd(exception);

    public bool TryCancel(CancellationToken token = default) => Job.TryEnd(new OperationCanceledException(token));
}
