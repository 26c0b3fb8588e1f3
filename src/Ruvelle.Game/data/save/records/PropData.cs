using MessagePack;

namespace Ruvelle.Game.Data;

/// <summary>The track props destroyed in this chapter, which do not come back.</summary>
[MessagePackObject]
public sealed class PropData
{
    [Key(0)]
    public HashSet<int> DestroyedProps { get; set; } = [];

    public bool IsDestroyed(int index) => DestroyedProps.Contains(index);

    /// <summary>A prop with a negative index is not remembered.</summary>
    public void MarkPropDestroyed(int index)
    {
        if (index >= 0)
            DestroyedProps.Add(index);
    }
}
