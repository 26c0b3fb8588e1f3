namespace Ruvelle.Engine.UI;

/// <summary>Fades an object and everything below it, or takes them out of the pointer's reach.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Opacity from 0 to 1. An invisible group still takes the pointer.</summary>
    public float Alpha { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>When off, the group still stops the pointer, but nothing in it hears of it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through the group.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>What the groups on and above an object come to together.</summary>
    internal static (float Alpha, bool Interactable, bool BlocksPointer) Over(SceneObject? part)
    {
        var (alpha, interactable, blocksPointer) = (1f, true, true);
        for (; part is not null; part = part.Parent)
        {
            if (part.Find<CanvasGroup>() is not { Enabled: true } group)
                continue;
            alpha *= group.Alpha;
            interactable &= group.Interactable;
            blocksPointer &= group.BlocksPointer;
        }

        return (alpha, interactable, blocksPointer);
    }
}
