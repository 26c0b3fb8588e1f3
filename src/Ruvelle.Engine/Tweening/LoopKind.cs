namespace Ruvelle.Engine.Tweening;

/// <summary>How a tween gets from the end of one round to the start of the next.</summary>
public enum LoopKind
{
    /// <summary>It jumps back to its start.</summary>
    Restart,

    /// <summary>Every second round runs backwards.</summary>
    Yoyo,
}
