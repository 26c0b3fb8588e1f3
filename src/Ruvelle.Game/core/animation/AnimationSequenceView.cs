namespace Ruvelle.Game.Core;

/// <summary>Plays a list of animations as one timeline. Starting it again cancels the run that is being awaited.</summary>
public sealed class AnimationSequenceView : Component
{
    public SequenceData[] sequences = [];

    private readonly RestartableToken cts = new();

    public enum SequenceType
    {
        Append = 0,
        InitState = 1,
        Insert = 2,
        Join = 3,
        Wait = 4,
    }

    public Job AnimateSequence() => StartSequence(cts.Restart());

    /// <summary>A fresh timeline, for the caller to play or to put into one of its own.</summary>
    public Sequence GetSequence()
    {
        cts.Cancel();
        return BuildTimeline();
    }

    public void InitState()
    {
        foreach (var step in sequences)
            step.Animation?.InitState();
    }

    private static Sequence AddStep(Sequence timeline, SequenceData step) => step.SequenceType switch
    {
        SequenceType.Append => timeline.Append(step.Animation?.Create().Build()),
        SequenceType.InitState => timeline.AppendCallback(() => step.Animation?.InitState()),
        SequenceType.Insert => timeline.Insert(step.Target, step.Animation?.Create().Build()),
        SequenceType.Join => timeline.Join(step.Animation?.Create().Build()),
        _ => timeline.AppendInterval(step.Target),
    };

    private Job StartSequence(CancellationToken token) => BuildTimeline().WaitAsync(token);

    private Sequence BuildTimeline() => sequences.Aggregate(new Sequence().BoundTo(Owner), AddStep);

    /// <summary>One step of the timeline.</summary>
    /// <param name="Target">In seconds: when an inserted step starts, or how long a wait lasts.</param>
    public sealed record SequenceData(SequenceType SequenceType, TweenAnimationBase? Animation = null, float Target = 0)
    {
        /// <summary>Whether a step of this type uses its animation.</summary>
        public bool showAnim => SequenceType != SequenceType.Wait;

        /// <summary>Whether a step of this type uses its target.</summary>
        public bool showTarget => SequenceType is SequenceType.Wait or SequenceType.Insert;
    }
}
