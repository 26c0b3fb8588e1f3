namespace Ruvelle.Game.Core;

/// <summary>A one-shot yes or no that one part hands to another and then awaits.</summary>
public sealed class ResultRequest
{
    private bool finished;

    public bool Result { get; private set; }

    public void OnFinish(bool result)
    {
        Result = result;
        finished = true;
    }

    public Job WaitUntil(CancellationToken token = default) => Wait.Until(() => finished, token);
}
