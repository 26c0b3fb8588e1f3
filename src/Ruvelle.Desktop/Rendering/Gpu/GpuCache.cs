/*
 * Prepares an item at its first lookup, keyed by the source's identity rather than equality, and
 * stamps it with the current frame at each lookup. EndFrame advances the frame and periodically
 * disposes what has gone stale.
 */
using System.Runtime.InteropServices;

namespace Ruvelle.Desktop.Rendering;

/// <summary>What has been prepared for drawing, by what it was made from. Whatever goes unused for a while is let go.</summary>
internal sealed class GpuCache<TSource, TPrepared>(Func<TSource, TPrepared> prepare, int framesKept) : IDisposable
    where TSource : class
{
    private const int FramesBetweenSweeps = 30;

    private readonly Dictionary<TSource, (TPrepared Prepared, long LastUse)> entries = new(ReferenceEqualityComparer.Instance);
    private long frame;

    public TPrepared this[TSource source]
    {
        get
        {
            // This ref points into the dictionary's storage, so prepare must not add entries to
            // the same cache.
            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, source, out _);
            entry = (entry.Prepared ?? prepare(source), frame);
            return entry.Prepared;
        }
    }

    public void EndFrame()
    {
        // With framesKept at 60, the sweep at frame 90 drops entries last used before frame 30.
        if (++frame % FramesBetweenSweeps == 0)
            ReleaseUsedBefore(frame - framesKept);
    }

    public void Dispose() => ReleaseUsedBefore(long.MaxValue);

    private void ReleaseUsedBefore(long oldestKept)
    {
        // Dictionary permits Remove during its own enumeration.
        foreach (var (source, entry) in entries)
        {
            if (entry.LastUse < oldestKept && entries.Remove(source))
                (entry.Prepared as IDisposable)?.Dispose();
        }
    }
}
