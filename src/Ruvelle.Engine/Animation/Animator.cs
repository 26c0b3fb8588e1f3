namespace Ruvelle.Engine.Animation;

/// <summary>
/// Plays the clips that its layers choose from named parameters. Setting a parameter that no layer names does nothing.
/// <code>
/// new Animator(new AnimatorLayer()
///     .While("claimable", new Clip(Track.Scale(badge, (0, 1), (0.4f, 1.1f), (0.8f, 1))) { Loops = true })
///     .On("Shake", new Clip(Track.Turn(badge, Vectors.Forward, (0, 0), (0.1f, 8), (0.2f, -8), (0.3f, 0)))))
/// </code>
/// </summary>
public sealed class Animator : Component
{
    /// <summary>Unless set, the animator starts afresh each time its object is shown again.</summary>
    public bool keepStateWhileInactive;

    public bool unscaledTime;

    private readonly AnimatorLayer[] layers;
    private readonly List<string> firedTriggers = [];

    /// <summary>
    /// What each slot of the rig animates. An array of its own, so that a copied animator moves the copied objects.
    /// </summary>
    private readonly object[] targets;

    private readonly Rig rig;
    private Dictionary<string, float> parameters;
    private LayerPlayer[]? players;
    private Vector3[]? rest;
    private Vector3[] written = [];
    private (SceneObject Part, Vector3 Position, Quaternion Rotation)[] builtPose = [];

    public Animator(params AnimatorLayer[] layers)
    {
        this.layers = layers;
        rig = new Rig(layers);
        targets = [.. rig.Slots.Select(slot => slot.Target)];
        parameters = layers.SelectMany(layer => layer.Parameters).Distinct().ToDictionary(name => name, _ => 0f);
    }

    /// <summary>Whether a triggered or named clip is under way.</summary>
    public bool IsPlaying => players is not null && Array.Exists(players, static player => player.IsInterrupted);

    /// <summary>A copy raises no events: they would call the original's listeners.</summary>
    internal bool IsCopy { get; private set; }

    private LayerPlayer[] Players => players ??= CreatePlayers();

    /// <summary>An animator that plays one clip for as long as its object is shown.</summary>
    public static Animator Playing(Clip clip, bool unscaledTime = false) =>
        new(new AnimatorLayer().Idle(clip)) { unscaledTime = unscaledTime };

    public bool HasParameter(string name) => parameters.ContainsKey(name);

    /// <summary>The seconds that a named clip lasts, or none when there is no such clip.</summary>
    public float? LengthOf(string clipName) =>
        layers.Select(layer => layer.NamedClips.GetValueOrDefault(clipName)?.Length).FirstOrDefault(length => length is not null);

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public int GetInteger(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value)
    {
        if (HasParameter(name))
            parameters[name] = value;
    }

    public void SetInteger(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>Fires in the animator's next update.</summary>
    public void SetTrigger(string name)
    {
        ResetTrigger(name);
        firedTriggers.Add(name);
    }

    public void ResetTrigger(string name) => firedTriggers.Remove(name);

    /// <summary>Plays a named clip from its start; false when there is no such clip.</summary>
    public bool Play(string clipName)
    {
        var found = false;
        foreach (var player in Players)
            found |= player.TryPlay(clipName);
        return found;
    }

    /// <summary>Ends every triggered and named clip.</summary>
    public void Stop()
    {
        foreach (var player in Players)
            player.Stop();
    }

    /// <summary>Clears the parameters and clips, and puts every object below back as it was built, whoever moved it.</summary>
    public void Rebind()
    {
        ResetState();
        foreach (var (part, position, rotation) in builtPose)
            (part.LocalPosition, part.LocalRotation) = (position, rotation);
    }

    internal bool Holds(Condition? condition) => condition is null || GetInteger(condition.Parameter) == condition.Value;

    internal void Advance()
    {
        foreach (var player in Players)
            player.Choose(firedTriggers);
        firedTriggers.Clear();

        var moved = false;
        foreach (var player in Players)
            moved |= player.Advance(unscaledTime ? Time.UnscaledDelta : Time.Delta);
        if (moved)
            WriteSlots();
    }

    protected internal override void OnCopied()
    {
        IsCopy = true;
        parameters = new Dictionary<string, float>(parameters);
        players = null;
    }

    protected override void OnCreated() =>
        builtPose = [.. Owner.Tree().Skip(1).Select(part => (part, part.LocalPosition, part.LocalRotation))];

    protected override void OnEnabled() => World.Current.Animators.Add(this);

    protected override void OnDisabled()
    {
        World.Current.Animators.Remove(this);
        if (!Owner.IsActiveInWorld && !keepStateWhileInactive)
            ResetState();
    }

    private LayerPlayer[] CreatePlayers()
    {
        written = [.. rig.Slots.Select((slot, i) => slot.Property.Read(targets[i]))];
        rest ??= [.. written];
        return [.. layers.Select(layer => new LayerPlayer(this, layer, rig, rest))];
    }

    private void ResetState()
    {
        foreach (var name in parameters.Keys)
            parameters[name] = 0;
        firedTriggers.Clear();
        if (players is null)
            return;

        foreach (var player in players)
            player.Reset();
        WriteSlots();
    }

    /// <summary>Writes only what changed, so a property at rest is free for other code to move.</summary>
    private void WriteSlots()
    {
        for (var slot = 0; slot < targets.Length; slot++)
        {
            var value = rest![slot];
            foreach (var player in Players)
                value += player.Offsets[slot];
            if (value != written[slot])
                rig.Slots[slot].Property.Write(targets[slot], written[slot] = value);
        }
    }
}
