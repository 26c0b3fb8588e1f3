namespace Ruvelle.Engine.Animation;

/// <summary>
/// Rules that choose one clip at a time. The layer rests in the first <see cref="While"/> that holds, else in its idle clip,
/// else in the built pose; a triggered or named clip interrupts that. Naming a parameter in a rule defines it.
/// </summary>
public sealed class AnimatorLayer
{
    /// <summary>Seconds that the layer takes to fade into the clip it rests in.</summary>
    public float Blend { get; init; } = 0.1f;

    internal List<(Condition? When, Clip Clip, string? Position)> States { get; } = [];

    internal List<(string Trigger, Condition? When, Clip Clip)> Triggers { get; } = [];

    internal Dictionary<string, Clip> NamedClips { get; } = [];

    internal IEnumerable<Clip> Clips =>
        [.. States.Select(state => state.Clip), .. Triggers.Select(rule => rule.Clip), .. NamedClips.Values];

    internal IEnumerable<string> Parameters => States.SelectMany(state => new[] { state.When?.Parameter, state.Position })
        .Concat(Triggers.SelectMany(rule => new[] { rule.Trigger, rule.When?.Parameter }))
        .OfType<string>();

    public AnimatorLayer While(Condition condition, Clip clip)
    {
        States.Insert(States.FindLastIndex(state => state.When is not null) + 1, (condition, clip, null));
        return this;
    }

    /// <summary>Plays from the moment the animator wakes, whenever no other rule applies.</summary>
    public AnimatorLayer Idle(Clip clip)
    {
        States.Add((null, clip, null));
        return this;
    }

    /// <summary>An idle clip that a float parameter holds at a position: its key times are values of the parameter.</summary>
    public AnimatorLayer Follow(string parameter, Clip clip)
    {
        States.Add((null, clip, parameter));
        return this;
    }

    /// <summary>
    /// Plays the clip from its start when the trigger fires. Of several rules for a trigger, the first that holds wins.
    /// </summary>
    public AnimatorLayer On(string trigger, Clip clip, Condition? when = null)
    {
        Triggers.Add((trigger, when, clip));
        return this;
    }

    /// <summary>Offers the clip to <see cref="Animator.Play"/>.</summary>
    public AnimatorLayer Named(string name, Clip clip)
    {
        NamedClips.Add(name, clip);
        return this;
    }
}
