/*
 * Collects batches with their placements, then draws them in ascending order with as few instanced
 * calls as that order allows. Add only records; Flush sorts indices into the items, uploads the
 * placements in sorted order, draws each run of equal batches and empties the lists for reuse.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Ruvelle.Desktop.Rendering;

/// <summary>The things to draw in one pass. Neighbours in the order that share a batch become one call.</summary>
internal sealed class DrawList(GL gl) : IDisposable
{
    private readonly List<(Batch Batch, Placement Placement)> items = [];
    private readonly List<long> orders = [];
    private readonly List<int> sorted = [];
    private readonly List<Placement> placements = [];
    private readonly uint buffer = gl.GenBuffer();

    /// <param name="order">The lowest is drawn first.</param>
    public void Add(in Batch batch, in Placement placement, long order)
    {
        // Must come before the item is added, while the count is still its index.
        sorted.Add(items.Count);
        orders.Add(order);
        items.Add((batch, placement));
    }

    /// <summary>Draws everything, and leaves the list empty.</summary>
    /// <param name="prepare">Called before the first call and whenever the look changes.</param>
    public unsafe void Flush(Action<Look> prepare, Handover handover)
    {
        SortAndUpload();
        var all = CollectionsMarshal.AsSpan(items);
        // Batches A, A, B give a run from 0 to 2 and one from 2 to 3.
        for (int first = 0, end = 0; first < sorted.Count; first = end)
        {
            ref var batch = ref all[sorted[first]].Batch;
            while (end < sorted.Count && all[sorted[end]].Batch == batch)
                end++;
            if (first == 0 || batch.Look != all[sorted[first - 1]].Batch.Look)
                prepare(batch.Look);

            batch.Mesh.Bind();
            // Placement number i in the buffer belongs to sorted item i, so the run's instances
            // start at first.
            Placement.Describe(gl, first);
            // The index offset is in bytes: a first index of 6 becomes 24.
            gl.DrawElementsInstanced(
                PrimitiveType.Triangles, (uint)batch.IndexCount, DrawElementsType.UnsignedInt,
                (void*)(batch.FirstIndex * sizeof(int)), (uint)(end - first));
            handover.Drew(batch.IndexCount / 3 * (end - first));
        }

        items.Clear();
        orders.Clear();
        sorted.Clear();
    }

    public void Dispose() => gl.DeleteBuffer(buffer);

    private void SortAndUpload()
    {
        // The sort isn't stable: items of equal order may change places, so different batches with
        // the same order can break up each other's runs.
        CollectionsMarshal.AsSpan(orders).Sort(CollectionsMarshal.AsSpan(sorted));
        placements.Clear();
        foreach (var index in sorted)
            placements.Add(items[index].Placement);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Placement>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(placements), BufferUsageARB.StreamDraw);
    }
}
