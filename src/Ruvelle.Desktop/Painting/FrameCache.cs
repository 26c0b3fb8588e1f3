namespace Ruvelle.Desktop.Painting;

/// <summary>Keeps things that are costly to make for as long as frames keep asking for them.</summary>
/// <param name="lifetimeFrames">How many frames an item outlives its last use.</param>
internal sealed class FrameCache<TKey, TItem>(int lifetimeFrames) : IDisposable
    where TKey : notnull
    where TItem : IDisposable
{
    /// <summary>Dragging the window's edge makes every picture anew each frame; past this, the old ones go at once.</summary>
    private const long BudgetBytes = 64 << 20;

    private const int FramesBetweenSweeps = 30;

    private readonly Dictionary<TKey, Entry> entries = [];
    private long bytes;
    private int frame;

    public TItem Get<TState>(TKey key, TState state, Func<TKey, TState, TItem> make)
    {
        if (!entries.TryGetValue(key, out var entry))
        {
            entries[key] = entry = new Entry(make(key, state));
            bytes += entry.Bytes;
        }

        entry.LastUse = frame;
        return entry.Item;
    }

    public TItem Get(TKey key, Func<TKey, TItem> make) => Get(key, make, static (key, make) => make(key));

    public void EndFrame()
    {
        if (bytes > BudgetBytes)
            DropUnusedSince(frame);
        else if (frame % FramesBetweenSweeps == 0)
            DropUnusedSince(frame - lifetimeFrames);
        frame++;
    }

    public void Dispose() => DropUnusedSince(int.MaxValue);

    private void DropUnusedSince(int oldestKept)
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.LastUse >= oldestKept)
                continue;
            entries.Remove(key);
            bytes -= entry.Bytes;
            entry.Item.Dispose();
        }
    }

    private sealed class Entry(TItem item)
    {
        public TItem Item => item;

        public long Bytes { get; } = item is Raster raster ? raster.Bytes : 0;

        public int LastUse { get; set; }
    }
}
