using MessagePack;

namespace Ruvelle.Game.Data;

/// <summary>The offer that clearing a chapter opened.</summary>
[MessagePackObject]
public sealed class ProgressionBundleEntry
{
    [Key(0)]
    public int ChapterIndex { get; set; }

    [Key(1)]
    public bool Dismissed { get; set; }

    [Key(2)]
    public long ChapterClearedAt { get; set; }
}
