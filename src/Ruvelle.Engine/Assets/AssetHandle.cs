namespace Ruvelle.Engine.Assets;

/// <summary>
/// One load, carried out in the next update. Awaiting the handle gives the asset or throws the failure; awaiting
/// <see cref="Done"/> never throws.
/// </summary>
public sealed class AssetHandle<T>
    where T : class
{
    private readonly JobSource<T> outcome = new();
    private readonly Action? release;

    internal AssetHandle(Func<T> make, Action? release = null)
    {
        this.release = release;
        Done = Run(make);
    }

    public Job Done { get; }

    public bool IsDone => outcome.Job.IsCompleted;

    /// <summary>From 0 to 1.</summary>
    public float Progress => IsDone ? 1 : 0;

    /// <summary>False once the handle has been released.</summary>
    public bool IsValid { get; private set; } = true;

    public bool Succeeded => Result is not null;

    public T? Result { get; private set; }

    public Exception? Failure { get; private set; }

    public Job<T>.Awaiter GetAwaiter() => outcome.Job.GetAwaiter();

    /// <summary>Gives the asset back. The loader forgets it when its last handle has done so.</summary>
    public void Release()
    {
        if (!IsValid)
            return;
        IsValid = false;
        release?.Invoke();
    }

    private async Job Run(Func<T> make)
    {
        await Wait.NextUpdate();
        try
        {
            Result = make();
        }
        catch (Exception exception)
        {
            Failure = exception;
            outcome.TryFail(exception);
            return;
        }

        outcome.TryComplete(Result);
    }
}
