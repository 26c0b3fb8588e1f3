using MessagePack;

namespace Ruvelle.Game.Data;

/// <summary>The names of the tutorials that have been shown.</summary>
[MessagePackObject]
public sealed class TutorialData
{
    [Key(0)]
    public HashSet<string> Tutorials { get; set; } = [];
}
