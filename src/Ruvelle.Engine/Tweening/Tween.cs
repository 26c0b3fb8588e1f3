namespace Ruvelle.Engine.Tweening;

/// <summary>
/// A change spread over time. A new tween plays at once, in game time, and is gone once it has completed or been killed.
/// Awaiting it waits for either end. Its options are in <see cref="TweenOptions"/>.
/// </summary>
public abstract partial class Tween
{
    /// <summary>As a number of loops: until killed.</summary>
    public const int Endless = int.MaxValue;

    /// <summary>Frame lengths are floats: without some slack, a tween could end one frame after a wait of equal length.</summary>
    private const double SlackSeconds = 1e-6;

    private JobSource<bool>? ended;
    private double elapsed;
    private int round;
    private bool hasBegun;
    private bool paused;

    private protected Tween() => World.Current.Tweens.Add(this);

    /// <summary>Neither completed nor killed yet.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPlaying => IsActive && !paused;

    /// <summary>Seconds from start to end, with the delay and every loop.</summary>
    public float Duration => Delay + RoundSeconds * Loops;

    internal Ease Ease { get; set; }

    internal float Delay { get; set; }

    internal int Loops { get; set; } = 1;

    internal LoopKind LoopKind { get; set; }

    internal bool IsUnscaled { get; set; }

    internal IDestructible? Owner { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Completed { get; set; }

    internal Action? Killed { get; set; }

    internal bool IsAtEnd { get; private set; }

    private protected abstract float RoundSeconds { get; }

    public void Play() => paused = false;

    public void Pause() => paused = true;

    /// <summary>Stops where it is. Harmless on a tween that has ended.</summary>
    public void Kill()
    {
        if (!IsActive)
            return;

        IsActive = false;
        World.Current.Tweens.Remove(this);
        KillParts();
        Call(Killed);
        ended?.TryComplete(true);
    }

    /// <summary>Jumps to the end. An endless tween has none, and just stops.</summary>
    public void Complete()
    {
        if (Loops != Endless)
            Seek(Duration);
        Kill();
    }

    public Job.Awaiter GetAwaiter() => (IsActive ? (Job)(ended ??= new()).Job : Job.Completed).GetAwaiter();

    /// <summary>
    /// Waits for the end. A cancellation kills the tween, or completes it, at once, and ends the wait as cancelled.
    /// </summary>
    public async Job WaitAsync(CancellationToken token, bool completeOnCancel = false)
    {
        using (token.Register(completeOnCancel ? Complete : Kill))
            await this;
        token.ThrowIfCancellationRequested();
    }

    internal void Advance()
    {
        if (Owner is { IsDestroyed: true })
            Kill();
        if (!IsPlaying)
            return;

        elapsed += IsUnscaled ? Time.UnscaledDelta : Time.Delta;
        Seek(elapsed);
        if (IsAtEnd)
            Kill();
    }

    /// <summary>Shows the tween as it is <paramref name="time"/> seconds after its start.</summary>
    internal void Seek(double time)
    {
        var reachesEnd = Loops != Endless && time + SlackSeconds >= Duration;
        if (!IsActive || (IsAtEnd && reachesEnd) || (!hasBegun && time + SlackSeconds < Delay))
            return;

        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
        }

        ShowRounds(reachesEnd ? (double)RoundSeconds * Loops : Math.Max(0, time - Delay));
        Call(Updated);
        IsAtEnd = reachesEnd;
        if (reachesEnd && IsActive)
            Call(Completed);
    }

    /// <summary>Called when the tween first moves: the moment to read where it starts from.</summary>
    private protected virtual void Begin() { }

    private protected abstract void Show(float secondsIntoRound);

    /// <summary>How far through its round the tween is, eased: 0 at the start, 1 at the end, and 1 for a round of no length.</summary>
    private protected float EasedShare(float secondsIntoRound) =>
        Ease.Evaluate(RoundSeconds > 0 ? secondsIntoRound / RoundSeconds : 1);

    private protected virtual void Rewind() { }

    private protected virtual void KillParts() { }

    private static void Call(Action? callback)
    {
        if (callback is not null)
            Log.Guard(callback);
    }

    private void ShowRounds(double time)
    {
        var due = RoundSeconds > 0 ? (int)Math.Min(time / RoundSeconds, Loops - 1) : 0;
        for (; round < due; round++)
        {
            ShowInRound(RoundSeconds);
            if (LoopKind == LoopKind.Restart)
                Rewind();
        }

        round = due;
        ShowInRound((float)(time - (double)round * RoundSeconds));
    }

    private void ShowInRound(float seconds) =>
        Show(LoopKind == LoopKind.Yoyo && round % 2 == 1 ? RoundSeconds - seconds : seconds);
}
