namespace Ruvelle.Engine.Awaiting;

/// <summary>The cancellation of a flow of which only the latest start may run.</summary>
public sealed class RestartableToken
{
    private CancellationTokenSource? source;

    /// <summary>From a restart until it is cancelled.</summary>
    public bool IsLive => source is not null;

    /// <summary>Cancels the token given out before, and gives a new one.</summary>
    public CancellationToken Restart()
    {
        Cancel();
        return (source = new CancellationTokenSource()).Token;
    }

    public void Cancel()
    {
        using var ended = source;
        source = null;
        ended?.Cancel();
    }
}
