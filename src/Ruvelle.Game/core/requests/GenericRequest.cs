namespace Ruvelle.Game.Core;

/// <summary>A one-shot "done" that one part hands to another and then awaits.</summary>
public sealed class GenericRequest
{
    private bool finished;

    public void OnFinish() => finished = true;

    public Job WaitUntil() => Wait.Until(() => finished);
}
