namespace Ruvelle.Engine.Physics;

/// <summary>Remembers which colliders met in the last step, so that only a new meeting is announced.</summary>
/// <param name="tell">Tells one component that a collider has come, if it listens for that.</param>
internal sealed class Meetings(Action<Component, Collider> tell)
{
    private readonly List<(float When, Collider Host, Collider Visitor)> news = [];
    private HashSet<(Collider, Collider)> earlier = [];
    private HashSet<(Collider, Collider)> current = [];

    /// <param name="when">The share of the step that had passed.</param>
    public void Note(Collider host, Collider visitor, float when = 0)
    {
        if (!current.Add((host, visitor)) || earlier.Contains((host, visitor)))
            return;

        var place = news.Count;
        while (place > 0 && news[place - 1].When > when)
            place--;
        news.Insert(place, (when, host, visitor));
    }

    /// <summary>Ends the step: announces its new meetings in the order they happened.</summary>
    public void Announce()
    {
        foreach (var (_, host, visitor) in news)
        {
            // An earlier listener may have taken either of them away.
            if (!host.IsRunning || !visitor.IsRunning)
                continue;
            TellComponents(host.Owner, visitor);
            if (!host.IsTrigger && host.Body is { } body && body.Owner != host.Owner)
                TellComponents(body.Owner, visitor);
        }

        news.Clear();
        (earlier, current) = (current, earlier);
        current.Clear();
    }

    private void TellComponents(SceneObject owner, Collider visitor)
    {
        for (var i = 0; i < owner.Components.Count; i++)
        {
            try
            {
                tell(owner.Components[i], visitor);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
