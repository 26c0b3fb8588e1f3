/*
 * Picks one clip at a time for a layer and turns it into an offset for each slot. Choose finds the
 * state that applies and lets fired triggers interrupt it; Advance then moves the time, samples
 * the clip into Offsets, and returns to the current state once an interruption runs out. Each
 * change of clip goes through Start, which keeps the offsets shown last as the beginning of the
 * fade.
 */
namespace Ruvelle.Engine.Animation;

/// <summary>Where one layer of an animator stands, and how far that moves each slot from its rest value.</summary>
internal sealed class LayerPlayer(Animator animator, AnimatorLayer layer, Rig rig, Vector3[] rest)
{
    private const int NoState = -1;

    private readonly Vector3[] blendFrom = new Vector3[rest.Length];
    private int state = NoState;
    private Clip? clip;
    private float time;
    private float blendSeconds;
    private bool interrupted;
    private bool settled = true;
    /// <summary>
    /// True until the first Choose after a reset, so that the first state shows at once instead of
    /// fading in.
    /// </summary>
    private bool isFresh = true;

    public Vector3[] Offsets { get; } = new Vector3[rest.Length];

    /// <summary>
    /// A clip that holds its last frame stops counting once it settles, so a change of state can
    /// then replace it.
    /// </summary>
    public bool IsInterrupted => interrupted && !settled;

    private string? PositionParameter => interrupted || state == NoState ? null : layer.States[state].Position;

    public void Reset()
    {
        Array.Clear(Offsets);
        (state, clip, interrupted, settled, isFresh) = (NoState, null, false, true, true);
    }

    public bool TryPlay(string name)
    {
        if (!layer.NamedClips.TryGetValue(name, out var named))
            return false;
        Interrupt(named);
        return true;
    }

    public void Stop()
    {
        if (interrupted)
            EnterState();
    }

    public void Choose(List<string> firedTriggers)
    {
        var previous = state;
        state = FindState();
        // During an interruption the new state is only noted; EnterState picks it up when the clip
        // runs out or is stopped.
        if (state != previous && !IsInterrupted)
            EnterState();
        isFresh = false;

        foreach (var trigger in firedTriggers)
            Fire(trigger);
    }

    /// <summary>Tells whether the offsets may have changed.</summary>
    public bool Advance(float seconds)
    {
        if (settled)
            return false;

        // Taken before EnterState can swap the clip and zero the time, as the events below belong
        // to the clip that played this step.
        var (playing, before) = (clip, time);
        time += seconds;
        Sample();
        if (HasRunOut())
        {
            settled = true;
            if (interrupted && !playing!.Holds)
                EnterState();
        }

        if (playing is not null && !animator.IsCopy)
            RaiseEvents(playing, before, before + seconds);
        return true;
    }

    private static void RaiseEvents(Clip playing, float from, float to)
    {
        foreach (var (at, call) in playing.Events)
        {
            var repeats = playing is { Loops: true, Length: > 0 };
            // The first pass at or after the step's start: an event at 0.2 in a loop of 1 second,
            // from 2.9, gives 0.2 + 3 * 1 = 3.2.
            var next = repeats ? at + MathF.Ceiling((from - at) / playing.Length) * playing.Length : at;
            if (next >= from && next < to)
                Log.Guard(call);
        }
    }

    /// <summary>
    /// Strictly past the length, so that the last step still covers an event at the very end. A
    /// clip that follows a parameter keeps being sampled, since its position can change at any
    /// time.
    /// </summary>
    private bool HasRunOut() =>
        time >= blendSeconds && PositionParameter is null && (clip is null || (!clip.Loops && time > clip.Length));

    private int FindState()
    {
        for (var i = 0; i < layer.States.Count; i++)
        {
            if (animator.Holds(layer.States[i].When))
                return i;
        }

        return NoState;
    }

    private void Fire(string trigger)
    {
        foreach (var rule in layer.Triggers)
        {
            if (rule.Trigger != trigger || !animator.Holds(rule.When))
                continue;
            Interrupt(rule.Clip);
            return;
        }
    }

    private void Interrupt(Clip next)
    {
        Start(next, next.Blend ?? 0);
        interrupted = true;
    }

    private void EnterState()
    {
        var next = state == NoState ? null : layer.States[state].Clip;
        Start(next, isFresh ? 0 : next?.Blend ?? layer.Blend);
        interrupted = false;
    }

    private void Start(Clip? next, float blend)
    {
        Offsets.CopyTo(blendFrom, 0);
        (clip, time, blendSeconds, settled) = (next, 0, blend, false);
    }

    private void Sample()
    {
        Array.Clear(Offsets);
        if (clip is not null)
        {
            var position = PositionParameter is { } parameter ? animator.GetFloat(parameter)
                : clip is { Loops: true, Length: > 0 } ? time % clip.Length
                : time;
            foreach (var track in clip.Tracks)
            {
                var slot = rig.SlotOf(track);
                Offsets[slot] += track.OffsetAt(position, rest[slot]);
            }
        }

        // Without a fade blendSeconds is 0, and this returns before the division.
        if (time >= blendSeconds)
            return;
        var share = Ease.OutQuad.Evaluate(time / blendSeconds);
        for (var slot = 0; slot < Offsets.Length; slot++)
            Offsets[slot] = Vector3.Lerp(blendFrom[slot], Offsets[slot], share);
    }
}
