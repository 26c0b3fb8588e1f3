namespace Ruvelle.Engine.Loop;

/// <summary>What the game asks of whoever shows it. A host without a window has no use for it.</summary>
public sealed class DisplayWishes
{
    /// <summary>Frames per second to aim for; none leaves the pace to the display.</summary>
    public int? FrameRate { get; set; }

    public bool KeepScreenAwake { get; set; }
}
